/*
 * Checks the stage reward table and the general settings, two tables that turn cells into Item
 * values. Rewards are spread over numbered pairs of amount and type columns, and the header
 * decides which pairs exist; settings are a single row. Tests load both through DataFixture.Table
 * and compare items by their text, while bad cells must surface as a CSVFormatException with file,
 * line and column.
 */
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.World;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Data.World;

public class StageRewardAndConfigTests
{
    const string RewardFile = "Configuration/WorldMap/DataRewardStage";
    const string ConfigFile = "Configuration/WorldMap/GeneralConfig";

    /// <summary>
    /// Relies on the item's text form of group, id and amount, so "Resources:0:100" is 100 gold and
    /// one string compares a whole list in order.
    /// </summary>
    static string Items(List<Item> items) => string.Join(" ", items);

    [Fact]
    public void RewardsComeFromTheNumberedColumnsTheHeaderHasInRisingOrder()
    {
        // Pair 3 stands before pair 1 and there is no pair 2, yet the win list comes out as 1 then
        // 3: order follows the number in the column name, and gaps are allowed. The lose list
        // likewise starts at 2.
        var table = DataFixture.Table<DataRewardStage>(RewardFile,
            "reward_win_3,reward_win_type_3,stage_id,ads_x_value,revive_price,revive_price_type,reward_win_1,reward_win_type_1,reward_lose_2,reward_lose_type_2",
            "40,1,1,2.5,30,1,100,0,20,0",
            "45,1,2,3,35,0,110,0,25,3");

        var first = table.rewardStages[0];
        Assert.Equal((1, 2.5f, 30, TypeResourcesValue.Gem), (first.stageId, first.multiplyReward, first.revivePrice, first.reviveType));
        Assert.Equal("Resources:0:100 Resources:1:40", Items(first.rewardWin));
        Assert.Equal("Resources:0:20", Items(first.rewardLose));
        Assert.Equal("Resources:3:25", Items(table.rewardStages[1].rewardLose));
    }

    /// <summary>
    /// Once the header names a pair, both halves are required, whether the cell is empty or the row
    /// stops short of it. Ruby fails because a type cell must hold a known currency.
    /// </summary>
    [Theory]
    [InlineData("1,2,30,1,,0", "reward_win_1")]
    [InlineData("1,2,30,1,100", "reward_win_type_1")]
    [InlineData("1,2,30,Ruby,100,0", "revive_price_type")]
    public void ARewardColumnTheHeaderHasMustBeFilled(string line, string column)
    {
        var error = Assert.Throws<CSVFormatException>(() => DataFixture.Table<DataRewardStage>(RewardFile,
            "stage_id,ads_x_value,revive_price,revive_price_type,reward_win_1,reward_win_type_1", line));
        Assert.Equal((RewardFile, 2, column), (error.FileName, error.Line, error.Column));
    }

    const string ConfigHeader = "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina";

    [Fact]
    public void SettingsComeFromTheFirstRowAndTheNewbieCellsBecomeCurrencies()
    {
        // The second row differs in its numbers, so reading it by mistake would break the asserts.
        // In the item list a currency may be given by name or by number: Gold and 0 mean the same.
        var config = DataFixture.Table<GeneralConfig>(ConfigFile,
            ConfigHeader,
            "5,0.0167,Resources:Gold:200~Resources:1:5,50,500,60",
            "9,9,,9,9,9");
        Assert.Equal((5f, 0.0167f), (config.staminaPlay, config.staminaRegenPerSecond));
        Assert.Equal("Resources:0:200 Resources:1:5", Items(config.rewardInterstitial));
        // The newbie cells hold bare amounts; the currency comes from the column, giving ids 1, 0
        // and 2 for gem, gold and stamina.
        Assert.Equal("Resources:1:50 Resources:0:500 Resources:2:60",
            Items([config.newbieGem, config.newbieGold, config.newbieStamina]));
    }

    [Theory]
    [InlineData("5,0.1,Coins:0:5,50,500,60", "reward_interstitial")]
    [InlineData("5,0.1,,50,lots,60", "newbie_gold")]
    public void ABadSettingNamesItsCell(string line, string column)
    {
        var error = Assert.Throws<CSVFormatException>(() => DataFixture.Table<GeneralConfig>(ConfigFile, ConfigHeader, line));
        Assert.Equal((ConfigFile, 2, column), (error.FileName, error.Line, error.Column));
    }

    [Fact]
    public void AnEmptyInterstitialCellGivesNoItemAndSettingsWithoutARowAreAnError()
    {
        Assert.Empty(DataFixture.Table<GeneralConfig>(ConfigFile, ConfigHeader, "5,0.1,,50,500,60").rewardInterstitial);
        var error = Assert.Throws<CSVFormatException>(() => DataFixture.Table<GeneralConfig>(ConfigFile, ConfigHeader));
        Assert.Equal((ConfigFile, 2, "stamina_play"), (error.FileName, error.Line, error.Column));
    }
}
