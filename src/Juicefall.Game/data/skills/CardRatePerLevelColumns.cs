namespace Juicefall.Game.Data.Skills;

/// <summary>The columns of the card-tier rates per level, read by <see cref="CardRatePerLevel"/> and <see cref="RateTierInfo"/> and written by the data generator.</summary>
public static class CardRatePerLevelColumns
{
    /// <summary>The column the rows are grouped by, one run per level.</summary>
    public const string Level = "level";
    public const string Tier = "tier";
    public const string RateTier = "rate_tier";
    public const string BuffRateForSelected = "buff_rate_for_selected";
    public const string BuffRateForNonSelect = "buff_rate_for_non_select";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [Level, Tier, RateTier, BuffRateForSelected, BuffRateForNonSelect];
}
