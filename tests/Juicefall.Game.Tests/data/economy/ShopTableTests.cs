using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;

namespace Juicefall.Game.Tests.Data.Economy;

public class ShopTableTests
{
    const string File = "Configuration/ShopData/ShopData";
    const string Header = "id,is_pack_special,reward,name,price,price_origin,is_sale,is_good,is_watch_ads,number_limit,time_delay_ads,cost_resource";

    static ShopData Load(string header, params string[] rows)
    {
        var shop = new ShopData();
        shop.LoadTextAsset(new TextAsset(File, header + "\n" + string.Join("\n", rows)));
        return shop;
    }

    static string Ids(IEnumerable<DataPack> packs) => string.Join(",", packs.Select(pack => pack.id));

    [Fact]
    public void PacksAreFiledByTheirRewardIdAndALaterAdsPackReplacesAnEarlierOne()
    {
        // Packs 4 and 5 are both gem ads packs and compete for one slot, so 5 remains. Pack 7
        // rewards Exp and lands in none of the three lists. FALSE and False in pack 8 show that
        // flags ignore case.
        var shop = Load(Header,
            "1,true,Resources:Gem:100,Pile of Gems,0.99,1.99,true,false,false,0,0,Resources:Gold:5000",
            "2,false,Resources:0:5000,Sack of Gold,1.5,1.5,false,true,false,0,0,Resources:Gem:50",
            "3,false,Resources:Stamina:20,Snack,0,0,false,false,false,0,0,",
            "4,false,Resources:Gem:10,Free Gems,0,0,false,false,true,5,300,",
            "5,false,Resources:Gem:20,More Free Gems,0,0,false,false,true,3,600.5,",
            "6,false,Resources:Gold:10,Free Gold,0,0,false,false,true,5,60,",
            "7,false,Resources:Exp:10,Odd Pack,0,0,false,false,false,0,0,Resources:Gem:1",
            "8,false,Resources:Gem:200,Big Gems,4.99,6.99,FALSE,False,false,0,0,Resources:Gold:90000");

        Assert.Equal(("1,8", "2", "3"), (Ids(shop.dataGemPacks), Ids(shop.dataGoldPacks), Ids(shop.dataStaminaPacks)));
        Assert.Equal((5, 6), (shop.dataAdsPackGem!.id, shop.dataAdsPackGold!.id));
        Assert.Null(shop.dataAdsPackStamina);
        Assert.Equal((3, 600.5f), (shop.dataAdsPackGem.numberLimit, shop.dataAdsPackGem.timeDelayAds));

        var gems = shop.dataGemPacks[0];
        Assert.Equal((true, "Pile of Gems", 0.99f, 1.99f, true, false), (gems.isPackSpecial, gems.name, gems.price, gems.priceOrigin, gems.isSale, gems.isGood));
        // Currency names turn into ids on reading: Gem prints as 1 and Gold as 0.
        Assert.Equal(("Resources:1:100", "Resources:0:5000"), (gems.reward.ToString(), gems.costResource?.ToString()));
        Assert.Null(shop.dataStaminaPacks[0].costResource);
    }

    [Fact]
    public void WithoutACostColumnPacksCostNothing()
    {
        // Header and row both lose the last column, so this is a missing column, unlike pack 3
        // above, whose cost cell is present but empty.
        var shop = Load(Header.Replace(",cost_resource", ""), "1,false,Resources:Gem:100,Gems,1,1,false,false,false,0,0");
        Assert.Null(shop.dataGemPacks.Single().costResource);
    }

    /// <summary>
    /// The price 1|5 fails because | is read as a comma, and 1,5 is not a valid price. Resources
    /// alone is an error in cost_resource, where an empty cell would mean no cost.
    /// </summary>
    [Theory]
    [InlineData("1,maybe,Resources:Gem:1,P,1,1,false,false,false,0,0,", "is_pack_special")]
    [InlineData("1,false,Gem:1,P,1,1,false,false,false,0,0,", "reward")]
    [InlineData("1,false,Resources:Gem:1,P,1|5,1,false,false,false,0,0,", "price")]
    [InlineData("1,false,Resources:Gem:1,P,1,1,false,false,false,x,0,", "number_limit")]
    [InlineData("1,false,Resources:Gem:1,P,1,1,false,false,false,0,0,Resources", "cost_resource")]
    public void ABadCellStopsTheTable(string row, string column)
    {
        var error = Assert.Throws<CSVFormatException>(() => Load(Header, row));
        Assert.Equal((File, 2, column), (error.FileName, error.Line, error.Column));
    }
}
