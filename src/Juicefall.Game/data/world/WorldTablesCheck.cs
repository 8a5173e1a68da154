/*
 * Checks the world tables and records faults on the opened tables instead of building game data.
 * Zones has to run before Run, because it fills check.Zones, which the timeline checks use to look
 * up zone ids. Run then goes through levels, settings and worlds, and ends with the two timelines
 * that belong to no stage. Worlds collects the stage count of each world, checks every stage
 * folder from it, and passes the largest count to Rewards.
 */
using System.Globalization;
using Juicefall.Game.Data.Check;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Profile.Items;
using Limits = Juicefall.Game.Data.TableLimits;

namespace Juicefall.Game.Data.World;

/// <summary>
/// The start-up check of the world tables: zones, player levels, the general settings, the worlds with every
/// stage's tables, and the stage rewards, of which every stage needs a row.
/// </summary>
internal static class WorldTablesCheck
{
    const string Configuration = ResourcesFolderPath.FOLDER_CONFIGURATION;
    const string WorldMap = ResourcesFolderPath.FOLDER_WORLD_MAP;
    const string RewardPath = WorldMap + "DataRewardStage";

    /// <summary>The zones first: the timelines name them.</summary>
    public static void Zones(DataCheck check)
    {
        if (check.Open(Configuration + "ZoneData", ZoneDataColumns.All) is not { } table || !table.HasRows(ZoneDataColumns.ZoneId)) return;
        var ids = new HashSet<int>();
        foreach (var row in table.Rows)
        {
            // Add returns false for an id that is in the set already, so the second row of a zone
            // is the one reported.
            if (table.Whole(row, ZoneDataColumns.ZoneId, int.MinValue, int.MaxValue) is { } id && !ids.Add(id))
                table.Fail(row, ZoneDataColumns.ZoneId, $"zone {Show(id)} has a row already");
            Span(table, row, ZoneDataColumns.XMin, ZoneDataColumns.XMax);
            Span(table, row, ZoneDataColumns.YMin, ZoneDataColumns.YMax);
            table.Number(row, ZoneDataColumns.Margin, 0f, Limits.Distance);
        }
        // With null here the timeline checks skip the zone lookup, so a faulty zone table does not
        // also raise an error for each row that names a zone.
        check.Zones = table.Faulty ? null : ids;
    }

    public static void Run(DataCheck check)
    {
        Levels(check);
        Settings(check);
        Worlds(check);
        // These timelines are outside the stage folders, so they may be empty or have no length.
        TimelineTablesCheck.Enemies(check, Configuration + "SpawnEnemyData", ofStage: false);
        TimelineTablesCheck.Pickups(check, Configuration + "SpawnItemData");
    }

    static void Levels(DataCheck check)
    {
        if (check.Open(Configuration + "LevelData", LevelDataColumns.All) is not { } table || !table.HasRows(LevelDataColumns.ExpNeedToLevelUp, "each row is a player level")) return;
        foreach (var row in table.Rows)
        {
            // Experience has a least value of 1, so no level is free. Health and attack speed go
            // through Positive, while the other stats have a least value of 0.
            table.Whole(row, LevelDataColumns.ExpNeedToLevelUp, 1, Limits.Amount);
            table.Number(row, LevelDataColumns.Atk, 0f, Limits.Stat);
            table.Positive(row, LevelDataColumns.Hp, Limits.Stat);
            table.Number(row, LevelDataColumns.MoveSpeed, 0f, Limits.Speed);
            table.Positive(row, LevelDataColumns.AttackSpeed, Limits.Factor);
            table.Number(row, LevelDataColumns.CritChance, 0f, 1f);
            table.Number(row, LevelDataColumns.CritDmg, 0f, Limits.Factor);
        }
    }

    // A negative stamina cost would pay stamina for playing.
    static void Settings(DataCheck check)
    {
        if (check.Open(WorldMap + "GeneralConfig", GeneralConfigColumns.All) is not { } table || !table.HasRows(GeneralConfigColumns.StaminaPlay)) return;
        // GeneralConfig loads the first row only, so later rows are not checked.
        var row = table.Rows[0];
        table.Number(row, GeneralConfigColumns.StaminaPlay, 0f, Limits.Amount);
        table.Number(row, GeneralConfigColumns.StaminaRegenPerSecond, 0f, Limits.Factor);
        table.Items(row, GeneralConfigColumns.RewardInterstitial);
        table.Whole(row, GeneralConfigColumns.NewbieGem, 0, Limits.Amount);
        table.Whole(row, GeneralConfigColumns.NewbieGold, 0, Limits.Amount);
        table.Whole(row, GeneralConfigColumns.NewbieStamina, 0, Limits.Amount);
    }

    // World ids run from 1 without a gap: progress moves from one world to the next.
    static void Worlds(DataCheck check)
    {
        if (check.Open(WorldMap + "MapCollection", MapCollectionColumns.All, MapCollectionColumns.Optional) is not { } table
            || !table.HasRows(MapCollectionColumns.MapId))
            return;
        var stagesOf = new Dictionary<int, int>();
        foreach (var row in table.Rows)
        {
            var id = table.Whole(row, MapCollectionColumns.MapId, 1, Limits.Levels);
            table.Text(row, MapCollectionColumns.MapName);
            var stages = table.Whole(row, MapCollectionColumns.MaxStageId, 1, Limits.Levels);
            // Both numbers are needed to know which stage folders to look for, so a row lacking
            // either is left out of the dictionary.
            if (id == null || stages == null) continue;
            // Distinct ids from 1 up to the row count leave no room for a gap. With three rows,
            // ids 1, 2 and 4 fail because 4 is above 3, and ids 1, 1 and 3 fail on the repeated 1.
            if (!stagesOf.TryAdd(id.Value, stages.Value)) table.Fail(row, MapCollectionColumns.MapId, $"world {Show(id.Value)} has a row already");
            else if (id > table.Rows.Count)
                table.Fail(row, MapCollectionColumns.MapId, $"world ids run from 1 to the number of worlds, {Show(table.Rows.Count)}, without a gap");
        }
        // The stage folders are derived from these rows, so a faulty table would lead to errors
        // about the wrong folders.
        if (table.Faulty) return;
        foreach (var (mapId, stages) in stagesOf)
        {
            SkillTablesCheck.EliteRates(check, mapId);
            for (var stage = 1; stage <= stages; stage++)
            {
                // This has to give the same path as StageFolder, which loads the tables in the
                // game; the world part is shared through WorldFolder, but the "Stage" part is
                // written in both places.
                var folder = WorldMap + StageFolder.WorldFolder(mapId) + "Stage" + Show(stage) + "/";
                TimelineTablesCheck.Enemies(check, folder + "SpawnEnemyData", ofStage: true);
                TimelineTablesCheck.Pickups(check, folder + "SpawnItemData");
                SkillTablesCheck.Cards(check, folder + "PoolSkillStageData", mustHaveCards: true);
            }
        }
        // Worlds share the reward rows, so the world with the most stages sets how many are
        // needed: worlds of 5 and 8 stages need rows 1 to 8. Max throws on an empty dictionary, so
        // at least one world must have been added above.
        Rewards(check, stagesOf.Values.Max());
    }

    // Rewards are found by the stage's number within its world: stage n of every world uses row n.
    static void Rewards(DataCheck check, int stages)
    {
        if (check.Open(RewardPath, DataRewardStageColumns.All) is not { } table || !table.HasRows(DataRewardStageColumns.StageId)) return;
        var ids = new HashSet<int>();
        foreach (var row in table.Rows)
        {
            if (table.Whole(row, DataRewardStageColumns.StageId, 1, Limits.Levels) is { } id && !ids.Add(id))
                table.Fail(row, DataRewardStageColumns.StageId, $"stage {Show(id)} has a row already");
            table.Number(row, DataRewardStageColumns.AdsXValue, 0f, Limits.Factor);
            table.Whole(row, DataRewardStageColumns.RevivePrice, 0, Limits.Amount);
            // The enum member is turned into a nullable int so that Currency can take it; a cell
            // that gave no member stays null and is not looked up.
            Currency(table, row, table.MemberNumber<TypeResourcesValue>(row, DataRewardStageColumns.RevivePriceType) is { } type ? (int)type : null,
                DataRewardStageColumns.RevivePriceType);
            for (var n = 1; n <= DataRewardStageColumns.LastRewardNumber; n++)
            {
                Reward(table, row, DataRewardStageColumns.RewardWin(n), DataRewardStageColumns.RewardWinType(n));
                Reward(table, row, DataRewardStageColumns.RewardLose(n), DataRewardStageColumns.RewardLoseType(n));
            }
        }
        // A row whose id could not be used is missing from the set, and would otherwise be
        // reported again as a missing stage.
        if (table.Faulty) return;
        for (var stage = 1; stage <= stages; stage++)
            if (!ids.Contains(stage))
            {
                // No row exists to point at, so the fault is placed at the table's end line. Only
                // the lowest missing stage is reported: without rows 6 and 7, the message names 6.
                table.Fail(table.EndLine, DataRewardStageColumns.StageId, $"there is no row for stage {Show(stage)}, which a world has");
                return;
            }
    }

    static void Reward(CheckedTable table, CSVRow row, string amountColumn, string typeColumn)
    {
        // Skips a pair whose amount column is not in the header, by the same test as
        // RewardStage.ReadRewards. A type column without its amount column is therefore not looked
        // at.
        if (!row.ContainsKey(amountColumn)) return;
        table.Whole(row, amountColumn, 0, Limits.Amount);
        Currency(table, row, table.Whole(row, typeColumn, int.MinValue, int.MaxValue), typeColumn);
    }

    static void Currency(CheckedTable table, CSVRow row, int? id, string column)
    {
        // Null means the caller got no number from the cell, so there is no id to look up.
        if (id is { } currency) table.Refers(row, column, CheckedTable.IsCurrency(currency), "currency", currency);
    }

    static void Span(CheckedTable table, CSVRow row, string least, string most)
    {
        var low = table.Number(row, least, -Limits.Distance, Limits.Distance);
        var high = table.Number(row, most, -Limits.Distance, Limits.Distance);
        // Comparing with null gives false, so a bound that gave no number causes no second error
        // here. Equal bounds pass, which allows a span of zero width.
        if (low > high) table.Fail(row, most, $"{most} is below {least}");
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign independent of the machine's settings, which
    /// matters because the result also goes into folder paths.
    /// </summary>
    static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
