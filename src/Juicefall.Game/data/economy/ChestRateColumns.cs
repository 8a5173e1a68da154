namespace Juicefall.Game.Data.Economy;

/// <summary>The columns of a chest's reward-rate table, read by <see cref="ChestDetail"/> and written by the data generator.</summary>
public static class ChestRateColumns
{
    /// <summary>Also the column the rows are grouped by.</summary>
    public const string Group = "group";
    public const string RateGroup = "rate_group";
    public const string Reward = "reward";
    public const string Rate = "rate";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [Group, RateGroup, Reward, Rate];
}
