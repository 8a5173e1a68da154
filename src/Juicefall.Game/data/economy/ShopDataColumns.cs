namespace Juicefall.Game.Data.Economy;

/// <summary>The columns of the shop table, read by <see cref="DataPack"/> and written by the data generator.</summary>
public static class ShopDataColumns
{
    public const string Id = "id";
    public const string IsPackSpecial = "is_pack_special";
    public const string Reward = "reward";
    public const string Name = "name";
    public const string Price = "price";
    public const string PriceOrigin = "price_origin";
    public const string IsSale = "is_sale";
    public const string IsGood = "is_good";
    public const string IsWatchAds = "is_watch_ads";
    public const string NumberLimit = "number_limit";
    public const string TimeDelayAds = "time_delay_ads";
    /// <summary>May be left out: a missing column or an empty cell is a pack without a cost.</summary>
    public const string CostResource = "cost_resource";

    /// <summary>The columns a table may leave out.</summary>
    public static readonly IReadOnlyList<string> Optional = [CostResource];

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All =
        [Id, IsPackSpecial, Reward, Name, Price, PriceOrigin, IsSale, IsGood, IsWatchAds, NumberLimit, TimeDelayAds, CostResource];
}
