/*
 * Runs one theory over Damages, a list of single edits to the shipped tables. Each case copies the
 * content, applies its edit through ShippedContentCopy.Damage, runs GameDataCheck on the copy and
 * compares the only problem with the expected place and wording. Cases share no files, so their
 * order does not matter. They do depend on the shipped tables' text: changing a value there can
 * mean changing the find text, line or expected column here. The shipped content itself must pass
 * the check, or its own problems would be counted with the damage.
 */
using Juicefall.Game.Data;

namespace Juicefall.Game.Tests.Data.Check;

/// <summary>
/// The shipped content with one file damaged per case, through the start-up check: each damage must give exactly
/// one problem, at the file, line and column of the damage, saying what is wrong there.
/// </summary>
public class DamagedTableTests
{
    /// <summary>
    /// Ends in a slash because cases append the table name directly: Stage + "SpawnEnemyData" is
    /// both the path to damage, which Damage completes with ".csv", and the start of the expected
    /// problem. Cases on other stages write their path in full.
    /// </summary>
    const string Stage = "Configuration/WorldMap/World1/Stage1/";

    // Table (resource path), line (1 = header; 0 for the whole file: "delete", keep the header only, "rows", or
    // "write" a new text), the text to find there and what to put instead; then where the problem must be and a
    // part of what it must say.
    public static TheoryData<string, int, string, string, string, string> Damages => new()
    {
        // A quoted comma in a text cell, in the row form and in the column form.
        { "Configuration/Quest/QuestData", 2, "Squash {0} fruit", "\"Squash {0}, fruit\"", "Configuration/Quest/QuestData, line 2, column 2 \"description\"", "quotes do not protect a comma" },
        { "Configuration/WorldMap/MapCollection", 2, "Sunny Orchard", "\"Sunny, Orchard\"", "Configuration/WorldMap/MapCollection, line 2, column 2 \"map_name\"", "quotes do not protect a comma" },
        { "Configuration/Skill/Skill1_Data", 2, "Multishot", "\"Multi, shot\"", "Configuration/Skill/Skill1_Data, line 2, column 1 \"skill_name\"", "quotes do not protect a comma" },
        { "Configuration/ZoneData", 2, ",0.5", ",0.5,7", "Configuration/ZoneData, line 2, column 7:", "a cell beyond the header's 6 columns" },
        { "Configuration/ShopData/ShopData", 2, "Handful of Gems", "Handful, of Gems", "Configuration/ShopData/ShopData, line 2, column 13:", "beyond the header" },
        // Empty and missing tables.
        { "Configuration/LevelData", 0, "rows", "", "Configuration/LevelData, line 2", "no data row" },
        { "Configuration/WorldMap/GeneralConfig", 0, "rows", "", "Configuration/WorldMap/GeneralConfig, line 2", "no data row" },
        { Stage + "SpawnEnemyData", 0, "rows", "", Stage + "SpawnEnemyData, line 2", "would be won at once" },
        { Stage + "PoolSkillStageData", 0, "rows", "", Stage + "PoolSkillStageData, line 2", "no data row" },
        { "Configuration/ZoneData", 0, "delete", "", "the table Configuration/ZoneData is missing", "" },
        { "Configuration/WorldMap/World2/Stage7/SpawnItemData", 0, "delete", "", "the table Configuration/WorldMap/World2/Stage7/SpawnItemData is missing", "" },
        { "Configuration/ShopData/ChestRate2", 0, "delete", "", "Configuration/ShopData/ChestData, line 3, column 1 \"id\"", "no reward-rate table" },
        // Missing columns.
        { "Configuration/LevelData", 1, ",hp", "", "Configuration/LevelData, line 1, column \"hp\"", "no such column" },
        { Stage + "SpawnEnemyData", 1, "number", "count", Stage + "SpawnEnemyData, line 1, column \"number\"", "no such column" },
        { "Configuration/Skill/Skill2_Data", 1, "evolve_a", "evolve_x", "Configuration/Skill/Skill2_Data, line 1, column \"evolve_a\"", "no such column" },
        // Cells that do not read, where the loaders would keep the row or fall back.
        { "Configuration/LevelData", 4, ",116,", ",abc,", "Configuration/LevelData, line 4, column 3 \"hp\"", "\"abc\" is not a number" },
        { "Configuration/ZoneData", 2, ",-5,", ",abc,", "Configuration/ZoneData, line 2, column 2 \"x_min\"", "is not a number" },
        { "Configuration/DataEnemy/Enemy1", 2, ",10,CharacterTarget,", ",x,CharacterTarget,", "Configuration/DataEnemy/Enemy1, line 2, column 2 \"exp\"", "is not a whole number" },
        { Stage + "SpawnEnemyData", 3, "3~4,0,", "3~4,abc,", Stage + "SpawnEnemyData, line 3, column 2 \"time_start\"", "is not a number" },
        { "Configuration/WorldMap/World1/Stage2/SpawnEnemyData", 2, ",30,-0.455,", ",30,abc,", "Configuration/WorldMap/World1/Stage2/SpawnEnemyData, line 2, column 7 \"bonus_hp\"", "is not a number" },
        { Stage + "PoolSkillStageData", 2, "UNCOMMON", "MYTHIC", Stage + "PoolSkillStageData, line 2, column 1 \"tier\"", "is not a CardTier" },
        // Numbers that are no numbers, or out of their range.
        { "Configuration/DataEnemy/Enemy1", 2, ",8,", ",NaN,", "Configuration/DataEnemy/Enemy1, line 2, column 5 \"hp\"", "\"NaN\" is not a number" },
        { "Configuration/DataEnemy/Enemy2", 2, ",3,6,2,", ",3,6,Infinity,", "Configuration/DataEnemy/Enemy2, line 2, column 6 \"move_speed\"", "\"Infinity\" is not a number" },
        { "Configuration/DataEnemy/Enemy3", 2, ",0.9,", ",1e39,", "Configuration/DataEnemy/Enemy3, line 2, column 9 \"size\"", "\"1e39\" is not a number" },
        { "Configuration/DataEnemy/Enemy3", 2, "4~90~45", "2000000000~90~45", "Configuration/DataEnemy/Enemy3, line 2, column 10 \"config_random_path\"", "2000000000 is not from -360 to 360" },
        { "Configuration/WorldMap/GeneralConfig", 2, "5,", "-5,", "Configuration/WorldMap/GeneralConfig, line 2, column 1 \"stamina_play\"", "-5 is not from 0" },
        { Stage + "SpawnEnemyData", 2, ",1,3,30,", ",1,2000000000,30,", Stage + "SpawnEnemyData, line 2, column 5 \"number\"", "2000000000 is not from 0 to 100" },
        { Stage + "SpawnEnemyData", 4, ",2.3,", ",0.01,", Stage + "SpawnEnemyData, line 4, column 6 \"interval\"", "at least 0.5 s" },
        { Stage + "SpawnEnemyData", 2, ",0.5,", ",-5,", Stage + "SpawnEnemyData, line 2, column 3 \"time_end\"", "-5 is not from -1 to 3600" },
        { Stage + "SpawnItemData", 2, ",0.5,", ",1.5,", Stage + "SpawnItemData, line 2, column 7 \"rate_per_interval\"", "1.5 is not from 0 to 1" },
        { "Configuration/LevelData", 2, "100,", "0,", "Configuration/LevelData, line 2, column 1 \"exp_need_to_level_up\"", "0 is not from 1" },
        { "Configuration/ZoneData", 2, "1,-5,5,", "1,6,5,", "Configuration/ZoneData, line 2, column 3 \"x_max\"", "x_max is below x_min" },
        { "Configuration/ShopData/ChestData", 2, ",2,3,900,", ",2000000000,3,900,", "Configuration/ShopData/ChestData, line 2, column 4 \"number_item\"", "is not from 1 to 100" },
        { "Configuration/WorldMap/GeneralConfig", 2, "Resources:0:50", "Resources:0:lots", "Configuration/WorldMap/GeneralConfig, line 2, column 3 \"reward_interstitial\"", "with a whole amount" },
        { "Configuration/ArtifactPrice", 2, "~12,10", "~12,11", "Configuration/ArtifactPrice, line 2, column 3 \"upgrade_price_value\"", "max_level 11 needs 11" },
        // Enumerations given as a number where the table reads names.
        { "Configuration/Quest/QuestData", 2, "KillFruit", "0", "Configuration/Quest/QuestData, line 2, column 3 \"type\"", "\"0\" is not a QuestType" },
        { "Configuration/ArtifactData", 2, "Health", "7", "Configuration/ArtifactData, line 2, column 6 \"stat_type\"", "\"7\" is not a StatType" },
        { "Configuration/ArtifactPrice", 2, "COMMON", "1", "Configuration/ArtifactPrice, line 2, column 1 \"tier\"", "\"1\" is not a ArtifactTier" },
        { "Configuration/CardRatePerLevel", 2, "COMMON", "0", "Configuration/CardRatePerLevel, line 2, column 2 \"tier\"", "\"0\" is not a CardTier" },
        { "Configuration/DataItem/Item1", 2, ",1,", ",HP,", "Configuration/DataItem/Item1, line 2, column 2 \"effect\"", "is not the number of a ItemType" },
        // Ids that do not exist.
        { Stage + "SpawnEnemyData", 3, "3~4,0,0.5,2,", "3~4,0,0.5,99,", Stage + "SpawnEnemyData, line 3, column 4 \"type_id\"", "there is no enemy 99" },
        { Stage + "SpawnEnemyData", 3, "3~4", "3~42", Stage + "SpawnEnemyData, line 3, column 1 \"zone_id\"", "there is no zone 42" },
        { Stage + "SpawnItemData", 2, ",2,1,", ",7,1,", Stage + "SpawnItemData, line 2, column 4 \"type_id\"", "there is no pickup 7" },
        { Stage + "PoolSkillStageData", 2, ",1", ",99", Stage + "PoolSkillStageData, line 2, column 2 \"id\"", "there is no skill 99" },
        { "Configuration/WorldMap/World2/RateSkillEliteData", 3, ",7,1,", ",99,1,", "Configuration/WorldMap/World2/RateSkillEliteData, line 3, column 3 \"skill_elite_id\"", "there is no skill 99" },
        { "Configuration/ShopData/ChestRate1", 2, "Artifact:1:", "Artifact:99:", "Configuration/ShopData/ChestRate1, line 2, column 3 \"reward\"", "there is no artifact 99" },
        { "Configuration/Quest/AchievementData", 2, "1,1,", "1,99,", "Configuration/Quest/AchievementData, line 2, column 2 \"extras\"", "there is no enemy 99" },
        { "Configuration/Quest/AchievementData", 12, "11,7,", "11,99,", "Configuration/Quest/AchievementData, line 12, column 2 \"extras\"", "there is no artifact 99" },
        { "Configuration/WorldMap/DataRewardStage", 2, ",150,0,", ",150,7,", "Configuration/WorldMap/DataRewardStage, line 2, column 6 \"reward_win_type_1\"", "there is no currency 7" },
        { "Configuration/SkillCollection", 2, "1", "5", "Configuration/SkillCollection, line 2, column 1 \"id\"", "there is no skill 5" },
        { "Configuration/DataEnemy/Enemy3", 2, "3,", "4,", "Configuration/DataEnemy/Enemy3, line 2, column 1 \"id\"", "gives the id 4" },
        // Rows that a table lacks or repeats, and rows that make no sense together.
        { "Configuration/WorldMap/DataRewardStage", 11, "10,", "9,", "Configuration/WorldMap/DataRewardStage, line 11, column 1 \"stage_id\"", "stage 9 has a row already" },
        { "Configuration/WorldMap/MapCollection", 4, "3,", "4,", "Configuration/WorldMap/MapCollection, line 4, column 1 \"map_id\"", "without a gap" },
        { "Configuration/ArtifactData", 3, "2,", "1,", "Configuration/ArtifactData, line 3, column 1 \"id\"", "artifact id 1 is already in the table" },
        { "Configuration/Quest/QuestData", 2, ",150~300~600", ",150~300", "Configuration/Quest/QuestData, line 2, column 6 \"reward\"", "3 rewards for 2 required counts" },
        { "Configuration/Quest/QuestData", 2, "KillFruit", "Survive", "Configuration/Quest/QuestData, line 2, column 3 \"type\"", "Survive is not counted for daily quests" },
        { "Configuration/ShopData/ShopData", 2, ",Resources:0:1000", ",", "Configuration/ShopData/ShopData, line 2, column 12 \"cost_resource\"", "needs a cost" },
        { "Configuration/ShopData/ChestData", 3, "Resources:0:800", "", "Configuration/ShopData/ChestData, line 3, column 7 \"resources_price\"", "needs a price" },
        { Stage + "SpawnEnemyData", 0, "write", "zone_id,time_start,time_end,type_id,number,interval\n1~2,0,-1,1,3,30\n", Stage + "SpawnEnemyData, line 2, column 3 \"time_end\"", "no row ends after 0 s" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void OneDamagedTableGivesOneProblemAtTheDamage(string table, int line, string find, string replace, string where, string what)
    {
        // The whole content is copied for each case, because the check reads all the tables
        // together and an id in one may point into another. The using declaration deletes the
        // folder when the method ends, also after a failed assertion.
        using var content = new ShippedContentCopy();
        content.Damage(table, line, find, replace);

        // Fails on no problem and also on two or more, so a damage must not set off follow-up
        // reports. With ZoneData deleted, for instance, the zone ids used by the spawn tables have
        // nothing to match, yet only the missing table may be reported.
        var problem = Assert.Single(GameDataCheck.Run(content.Root));
        // The place is where the check sees the conflict, which need not be the edited cell.
        // Setting x_min to 6 in ZoneData is reported at x_max, which is still 5. Raising max_level
        // from 10 to 11 in ArtifactPrice is reported at upgrade_price_value, whose list is now too
        // short. Deleting ChestRate2 is reported at the ChestData row that needs it. A missing
        // column has a name but no number, and a cell beyond the header has a number but no name.
        Assert.StartsWith(where, problem);
        // Tests only a part of the wording, so the rest of a message can change without touching
        // the cases. The deleted ZoneData case has its full sentence in where and leaves nothing
        // to look for here.
        Assert.Contains(what, problem);
    }
}
