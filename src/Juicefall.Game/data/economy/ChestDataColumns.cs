namespace Juicefall.Game.Data.Economy;

/// <summary>The columns of the chest table, read by <see cref="ChestData"/> and <see cref="ChestDetail"/> and written by the data generator.</summary>
public static class ChestDataColumns
{
    /// <summary>The chests end at the first row whose id is empty.</summary>
    public const string Id = "id";
    public const string Name = "name";
    public const string IsWatchAds = "is_watch_ads";
    public const string NumberItem = "number_item";
    public const string NumberLimitAds = "number_limit_ads";
    public const string TimeDelayAds = "time_delay_ads";
    public const string ResourcesPrice = "resources_price";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All =
        [Id, Name, IsWatchAds, NumberItem, NumberLimitAds, TimeDelayAds, ResourcesPrice];
}
