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
        id = row.GetInt("id");
        isPackSpecial = TableCells.GetBool(row, "is_pack_special");
        reward = TableCells.GetItem(row, "reward");
        name = row["name"];
        price = row.GetFloat("price");
        priceOrigin = row.GetFloat("price_origin");
        isSale = TableCells.GetBool(row, "is_sale");
        isGood = TableCells.GetBool(row, "is_good");
        isWatchAds = TableCells.GetBool(row, "is_watch_ads");
        numberLimit = row.GetInt("number_limit");
        timeDelayAds = row.GetFloat("time_delay_ads");
        costResource = row.ContainsKey("cost_resource") ? TableCells.GetItemOrNone(row, "cost_resource") : null;
    }
}
