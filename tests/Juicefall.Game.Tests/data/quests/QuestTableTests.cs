/*
 * Checks the quest and achievement tables, whose rows pair a list of required counts with a list
 * of rewards. Both go through the generic Load, which creates the table and feeds it one
 * TextAsset. Two kinds of trouble are kept apart: lists of unequal length are logged and the
 * record stays without steps, while an unreadable cell throws and names file, line and column.
 * Tests that inspect the log create the engine before loading, so that the message reaches it.
 */
using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Profile.Items;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Tests.Data.Quests;

public class QuestTableTests
{
    /// <summary>
    /// The message logged for unequal lists, in English: the number of rewards must match the
    /// number of requirements. It is compared with whole log lines, so the wording and accents here
    /// must equal the logged text.
    /// </summary>
    const string Pairing = "Số lượng reward phải tương ứng với số lượng yêu cầu";
    const string QuestFile = "Configuration/Quest/QuestData";
    const string QuestHeader = "id,description,type,reset_type,reward_type,reward,number";
    const string AchievementFile = "Configuration/Quest/AchievementData";
    const string AchievementHeader = "id,extras,description,type,reset_type,reward_type,reward,number";

    static T Load<T>(string path, params string[] lines) where T : ITextTable, new()
    {
        var table = new T();
        table.LoadTextAsset(new TextAsset(path, string.Join("\n", lines)));
        return table;
    }

    static string Rewards(IEnumerable<Item> items) => string.Join(" ", items);

    [Fact]
    public void RequiredCountsPairWithRewardsOfTheRowsCurrency()
    {
        using var engine = new GameEngine();
        // Id 3 occurs twice: both records are kept, as the count of 3 shows, but the lookup
        // returns the first. In that row the counts 5, 10 and 20 go with 10, 20 and 50 gems, and
        // the | in the description is read as a comma.
        var quests = Load<QuestData>(QuestFile, QuestHeader,
            "3,Kill {0} fruit|,KillFruit,Daily,Gem,10~20~50,5~10~20",
            "8,Pick {0},PickRandomSkill,None,Gold,100,1",
            "3,Second three,Win,Weekly,Stamina,1,1");

        var kill = quests.GetQuestById(3)!;
        Assert.Equal(("Kill {0} fruit,", QuestType.KillFruit, QuestResetType.Daily), (kill.description, kill.questType, kill.resetType));
        Assert.Equal([5, 10, 20], kill.numberRequire);
        Assert.Equal("Resources:1:10 Resources:1:20 Resources:1:50", Rewards(kill.reward));
        Assert.Equal("Resources:0:100", Rewards(quests.GetQuestById(8)!.reward));
        Assert.Null(quests.GetQuestById(4));
        Assert.Equal(3, quests.quests.Count);
        Assert.DoesNotContain(Pairing, engine.Log.Recent);
    }

    [Fact]
    public void UnequalListsAreLoggedAndLeaveTheRecordWithoutRequirements()
    {
        using var engine = new GameEngine();
        // Quest 1 has two rewards for one count, and achievement 4 has three for two. Each loses
        // both of its lists and logs once, which makes the 2 asserted below, while quest 2 loads
        // normally.
        var quests = Load<QuestData>(QuestFile, QuestHeader, "1,Win {0},Win,Daily,Gem,10~20,5", "2,Play,PlayGame,Daily,Gem,10,5");
        var achievements = Load<AchievementData>(AchievementFile, AchievementHeader, "4,0,Win {0},Win,None,Gold,1~2~3,1~2");

        var lonely = quests.GetQuestById(1)!;
        // The type survives, so the record stays usable for lookups even though it has no steps.
        Assert.Equal((QuestType.Win, 0, 0), (lonely.questType, lonely.numberRequire.Count, lonely.reward.Count));
        Assert.Single(quests.GetQuestById(2)!.numberRequire);
        var steps = achievements.GetAchievementById(4)!;
        Assert.Equal((0, 0), (steps.numberRequires.Count, steps.rewards.Count));
        Assert.Equal(2, engine.Log.Recent.Count(line => line == Pairing));
    }

    [Fact]
    public void AchievementsCarryTheirExtraValueAndStepRewards()
    {
        var achievements = Load<AchievementData>(AchievementFile, AchievementHeader,
            "12,7,Upgrade {0} {1} times,UpgradeArtifact,None,Gem,5~10,1~3",
            "13,0,Survive {0} minutes,Survive,Monthly,Gold,100,30");

        var upgrade = achievements.GetAchievementById(12)!;
        Assert.Equal((7, QuestType.UpgradeArtifact, QuestResetType.None), (upgrade.extraValue, upgrade.achievementType, upgrade.achievementResetType));
        Assert.Equal("Upgrade {0} {1} times", upgrade.description);
        Assert.Equal([1, 3], upgrade.numberRequires);
        Assert.Equal("Resources:1:5 Resources:1:10", Rewards(upgrade.rewards));
        Assert.Equal(QuestResetType.Monthly, achievements.GetAchievementById(13)!.achievementResetType);
        // 7 is the extra value of achievement 12, not an id, so the lookup finds nothing.
        Assert.Null(achievements.GetAchievementById(7));
    }

    /// <summary>
    /// Enum names must match in case, so daily fails where Daily passes. An empty number or extras
    /// cell is an error and not 0, and a row that ends before number fails in the same way.
    /// </summary>
    [Theory]
    [InlineData("quest", "1,D,Kill,Daily,Gem,1,1", "type")]
    [InlineData("quest", "1,D,Win,daily,Gem,1,1", "reset_type")]
    [InlineData("quest", "1,D,Win,Daily,Diamond,1,1", "reward_type")]
    [InlineData("quest", "1,D,Win,Daily,Gem,1~x,1~2", "reward")]
    [InlineData("quest", "1,D,Win,Daily,Gem,1,", "number")]
    [InlineData("quest", "x,D,Win,Daily,Gem,1,1", "id")]
    [InlineData("achievement", "1,,D,Win,None,Gem,1,1", "extras")]
    [InlineData("achievement", "1,0,D,Win,None,Gem,1", "number")]
    public void ABadCellStopsTheTableNamingFileLineAndColumn(string table, string row, string column)
    {
        Action load = table == "quest"
            ? () => Load<QuestData>(QuestFile, QuestHeader, "9,Fine,Win,Daily,Gem,1,1", row)
            : () => Load<AchievementData>(AchievementFile, AchievementHeader, "9,0,Fine,Win,None,Gem,1,1", row);
        var error = Assert.Throws<CSVFormatException>(load);
        Assert.Equal((table == "quest" ? QuestFile : AchievementFile, 3, column), (error.FileName, error.Line, error.Column));
    }
}
