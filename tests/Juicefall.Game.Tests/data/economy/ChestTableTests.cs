/*
 * Checks how chests are built from one chest table and several rate tables, and how rewards are
 * drawn from them. Load passes both to ChestData.FillData, which gives the first chest the first
 * rate table, the second chest the second, and so on; each rate table nests rewards inside
 * weighted groups. Loading works without an engine, while the draw test creates one with a fixed
 * seed. A bad cell throws a CSVFormatException naming the table that holds it.
 */
using Juicefall.Engine;
using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Profile.Items;
using Juicefall.Testing;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Tests.Data.Economy;

public class ChestTableTests
{
    const string ChestFile = "Configuration/ShopData/ChestData";
    const string ChestHeader = "id,name,is_watch_ads,number_item,number_limit_ads,time_delay_ads,resources_price";
    const string RateHeader = "group,rate_group,reward,rate";

    static TextAsset Text(string path, params string[] lines) => new(path, string.Join("\n", lines));

    static TextAsset Rates(int k, params string[] rows) => Text("Configuration/ShopData/ChestRate" + k, [RateHeader, .. rows]);

    static ChestData Load(TextAsset chests, params TextAsset[] rates)
    {
        var data = new ChestData();
        data.FillData(chests, rates);
        return data;
    }

    [Fact]
    public void ChestsEndAtTheFirstEmptyIdAndPairWithRateTablesByPosition()
    {
        // The Spare row has no id and ends the table, so chest 4 is not read although it is
        // complete.
        var chests = Text(ChestFile, ChestHeader,
            "1,Ads Chest,TRUE,2,3,600.5,", "2,Gem Chest,false,5,,,Resources:Gem:300", ",Spare,false,1,,,", "4,Late,false,1,,,");
        // An empty group cell continues the group above, whose weight stands: the 99 in the last
        // row of the first table is ignored and group 2 keeps 30.
        var data = Load(chests,
            Rates(1, "1,70,Artifact:12:2~5,1", ",,Resources:0:100,3", "2,30,Resources:1:10,1", ",99,Artifact:3:1,1"),
            Rates(2, "5,1,Resources:1:50,1"));

        Assert.Equal([1, 2], data.chestDatas.Select(chest => chest.id));
        var ads = data.chestDatas[0];
        Assert.Equal(("Ads Chest", true, 2, 3, 600.5f), (ads.name, ads.isWatchAds, ads.numberItemEarn, ads.numberLimitAds, ads.timeDelay));
        Assert.Null(ads.price);
        Assert.Equal([(1, 70f, 2), (2, 30f, 2)], ads.groupRates.Select(group => (group.groupId, group.rateGroup, group.itemRates.Count)));
        var first = ads.groupRates[0].itemRates;
        Assert.Equal((TypeResources.Artifact, 12, 2, 5, 1f), (first[0].item.type, first[0].item.id, first[0].item.minValue, first[0].item.maxValue, first[0].rate));
        // A single amount fills both bounds, so 100 is held as 100 to 100.
        Assert.Equal((TypeResources.Resources, 0, 100, 100, 3f), (first[1].item.type, first[1].item.id, first[1].item.minValue, first[1].item.maxValue, first[1].rate));

        var bought = data.chestDatas[1];
        // Empty limit and delay cells read as 0, and the currency name Gem is held as id 1.
        Assert.Equal((0, 0f, "Resources:1:300"), (bought.numberLimitAds, bought.timeDelay, bought.price?.ToString()));
    }

    [Fact]
    public void DrawsTakeAGroupThenARewardWithAnAmountBelowTheMaximum()
    {
        using var engine = new GameEngine(new EngineOptions { Seed = 3 });
        // Group 2 has weight 0, which leaves groups 1 and 3 at even odds and about 200 artifacts
        // in 400 draws. Were group 2 to take an equal share, about 133 would be expected, outside
        // the asserted range.
        var data = Load(Text(ChestFile, ChestHeader, "1,Chest,false,3,,,"),
            Rates(1, "1,1,Artifact:12:2~5,1", "2,0,Resources:0:100,1", "3,1,Resources:0:100,1"));
        var rewards = data.chestDatas[0].RandomRewards(400);

        Assert.Equal(400, rewards.Count);
        var artifacts = rewards.Where(item => item.type == TypeResources.Artifact).ToList();
        Assert.All(artifacts, item => Assert.Equal(12, item.id));
        // The upper bound of 2~5 is exclusive, yet the equal bounds of the other reward must still
        // yield 100.
        Assert.Equal([2, 3, 4], artifacts.Select(item => item.value).Distinct().Order());
        // Assert.All passes on an empty sequence, so the remaining rewards go through
        // Expect.NonEmpty first.
        Assert.All(Expect.NonEmpty(rewards.Except(artifacts)), item => Assert.Equal((0, 100), (item.id, item.value)));
        Assert.InRange(artifacts.Count, 160, 240);
    }

    /// <summary>
    /// A reward needs three parts and a numeric id: Gold is refused here, although a chest price
    /// accepts Gem by name. The open range 2~ fails on its empty upper bound.
    /// </summary>
    [Theory]
    [InlineData("Artifact:12", "\"Artifact:12\" is not group:id:amount")]
    [InlineData("Resources:Gold:100", "\"Gold\" is not a whole number")]
    [InlineData("Chest:1:1", "\"Chest\" is not a TypeResources")]
    [InlineData("Artifact:12:2~", "\"\" is not a whole number")]
    public void ABadRewardTemplateNamesItsRateTable(string reward, string problem)
    {
        var error = Assert.Throws<CSVFormatException>(() =>
            Load(Text(ChestFile, ChestHeader, "1,Chest,false,1,,,"), Rates(1, "1,1,Resources:0:5,1", $",,{reward},1")));
        Assert.Equal(("Configuration/ShopData/ChestRate1", 3, "reward"), (error.FileName, error.Line, error.Column));
        Assert.EndsWith(problem, error.Message);
    }

    /// <summary>
    /// The last row is well formed in itself, but as the second chest with only one rate table it
    /// has no partner, and the error falls on its id.
    /// </summary>
    [Theory]
    [InlineData("2,Chest,yes,1,,,", 2, "is_watch_ads")]
    [InlineData("2,Chest,false,one,,,", 2, "number_item")]
    [InlineData("2,Chest,false,1,x,,", 2, "number_limit_ads")]
    [InlineData("2,Chest,false,1,,soon,", 2, "time_delay_ads")]
    [InlineData("2,Chest,false,1,,,Gems", 2, "resources_price")]
    [InlineData("2,Chest,false,1,,,", 1, "id")]
    public void ABadChestRowOrAMissingRateTableStopsTheTable(string row, int rateTables, string column)
    {
        var rates = Enumerable.Range(1, rateTables).Select(k => Rates(k, "1,1,Resources:0:5,1")).ToArray();
        var error = Assert.Throws<CSVFormatException>(() => Load(Text(ChestFile, ChestHeader, "1,First,false,1,,,", row), rates));
        Assert.Equal((ChestFile, 3, column), (error.FileName, error.Line, error.Column));
    }

    [Fact]
    public void ARateTableWithoutRowsIsAnErrorRatherThanAChestThatCannotDraw()
    {
        var error = Assert.Throws<CSVFormatException>(() => Load(Text(ChestFile, ChestHeader, "1,Chest,false,1,,,"), Rates(1)));
        Assert.Equal(("Configuration/ShopData/ChestRate1", 2, "group"), (error.FileName, error.Line, error.Column));
    }
}
