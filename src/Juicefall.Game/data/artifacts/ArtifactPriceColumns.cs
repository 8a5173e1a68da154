namespace Juicefall.Game.Data.Artifacts;

/// <summary>The columns of the artifact price table, read by <see cref="ArtifactPrice"/> and written by the data generator.</summary>
public static class ArtifactPriceColumns
{
    public const string Tier = "tier";
    public const string UpgradePriceType = "upgrade_price_type";
    public const string UpgradePriceValue = "upgrade_price_value";
    public const string NumberFragmentRequire = "number_fragment_require";
    public const string MaxLevel = "max_level";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All =
        [Tier, UpgradePriceType, UpgradePriceValue, NumberFragmentRequire, MaxLevel];
}
