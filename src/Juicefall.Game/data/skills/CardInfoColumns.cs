namespace Juicefall.Game.Data.Skills;

/// <summary>
/// The columns of a card list, read by <see cref="CardInfo"/> and written by the data generator: the global
/// card-tier list and every stage's card pool.
/// </summary>
public static class CardInfoColumns
{
    public const string Tier = "tier";
    public const string Id = "id";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [Tier, Id];
}
