/*
 * Turns one row of the shop table into a pack, reading the cells one by one through the row's
 * typed getters and TableCells. The first cell that is missing or does not convert throws a
 * CSVFormatException, and the fields after it keep their earlier values.
 */
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Economy;

/// <summary>A shop pack: its reward, its cost, and how it is shown; advertisement packs are claimed by watching.</summary>
public sealed class DataPack : IRowRecord
{
    public int id;
    public bool isPackSpecial;
    public Item reward = new();
    public string name = "";
    public float price;
    public float priceOrigin;
    public Item? costResource;
    public bool isSale;
    public bool isGood;
    public bool isWatchAds;
    public int numberLimit;
    public float timeDelayAds;

    public void FillData(CSVRow row)
    {
        id = row.GetInt(ShopDataColumns.Id);
        isPackSpecial = TableCells.GetBool(row, ShopDataColumns.IsPackSpecial);
        reward = TableCells.GetItem(row, ShopDataColumns.Reward);
        name = row[ShopDataColumns.Name];
        price = row.GetFloat(ShopDataColumns.Price);
        priceOrigin = row.GetFloat(ShopDataColumns.PriceOrigin);
        isSale = TableCells.GetBool(row, ShopDataColumns.IsSale);
        isGood = TableCells.GetBool(row, ShopDataColumns.IsGood);
        isWatchAds = TableCells.GetBool(row, ShopDataColumns.IsWatchAds);
        numberLimit = row.GetInt(ShopDataColumns.NumberLimit);
        timeDelayAds = row.GetFloat(ShopDataColumns.TimeDelayAds);
        // The column may be left out of the table, and reading an absent column throws, so its
        // presence is tested first. An absent column and an empty cell both give null, meaning no
        // cost.
        costResource = row.ContainsKey(ShopDataColumns.CostResource) ? TableCells.GetItemOrNone(row, ShopDataColumns.CostResource) : null;
    }
}
