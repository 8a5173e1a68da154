/*
 * Asks the registry and the loader for each table and turns a null or a refusal into a problem in
 * DataCheck. The fixed tables come first; the map collection among them then drives a walk over
 * worlds, stages, spawns and cards that builds the tables they name by id. Exceptions are caught
 * in Build alone, and DataCheck keeps one problem per name, so an earlier finding under the same
 * name wins.
 */
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Check;

/// <summary>
/// The last step of the start-up check: every table built by the game's own loaders, through the registry, as a
/// battle and the home screens will ask for them. Whatever a loader refuses that the cell checks let through is
/// still a problem.
/// </summary>
internal static class TableBuild
{
    public static void Run(DataCheck check)
    {
        // ObjectDataManager.Instance must be set before this runs. The registry's properties are
        // read inside lambdas so that a load they trigger happens within Build's try.
        var registry = ObjectDataManager.Instance!;
        var loader = LoadResourcesController.Instance;
        Build(check, "Configuration/ZoneData", () => registry.ZoneData);
        Build(check, "Configuration/LevelData", () => registry.LevelData);
        Build(check, "Configuration/SpawnEnemyData", () => registry.SpawnEnemyEnemyData);
        Build(check, "Configuration/SpawnItemData", () => registry.SpawnItemData);
        Build(check, "Configuration/WorldMap/DataRewardStage", () => registry.DataRewardStage);
        Build(check, "Configuration/WorldMap/GeneralConfig", () => registry.GeneralConfig);
        Build(check, "Configuration/SkillCollection", () => registry.SkillCollection);
        Build(check, "Configuration/Card/DataCardTier", () => registry.DataCardTier);
        Build(check, "Configuration/CardRatePerLevel", () => registry.CardRatePerLevel);
        Build(check, "Configuration/ArtifactPrice", loader.LoadArtifactPrice);
        // An empty dictionary is turned into null, so it is reported as a missing table.
        Build(check, "Configuration/ArtifactData", () => registry.ArtifactDataDict.Count > 0 ? registry.ArtifactDataDict : null);
        Build(check, "Configuration/ShopData/ShopData", () => registry.ShopData);
        Build(check, "Configuration/ShopData/ChestData", () => registry.ChestData);
        Build(check, "Configuration/Quest/QuestData", () => registry.QuestData);
        Build(check, "Configuration/Quest/AchievementData", () => registry.AchievementData);
        // Without the map collection there are no ids to walk; Build has already kept the problem.
        if (Build(check, "Configuration/WorldMap/MapCollection", () => registry.MapCollection) is not { } worlds) return;
        foreach (var world in worlds.mapDatas)
        {
            // A world without elite rates offers no elite card.
            Build(check, "the elite rates of world " + world.mapId, () => loader.GetDataEliteByMapId(world.mapId), required: false);
            foreach (var stage in world.stageDatas)
            {
                // An id that recurs across stages is asked for again, but its problem is kept
                // once: a missing Enemy7 named by 20 spawns gives one entry.
                foreach (var spawn in stage.spawnEnemyData.dataSpawnEnemies)
                    Build(check, "Configuration/DataEnemy/Enemy" + spawn.typeID, () => registry.LoadDataEnemyById(spawn.typeID));
                foreach (var spawn in stage.spawnItemData.dataSpawnItems)
                    Build(check, "Configuration/DataItem/Item" + spawn.typeID, () => loader.LoadDataItemById(spawn.typeID));
                foreach (var card in stage.poolSkillStageData.cardInfos)
                    Build(check, "Configuration/Skill/Skill" + card.cardId + "_Data", () => loader.LoadDataConfigSkillById(card.cardId));
            }
        }
    }

    static T? Build<T>(DataCheck check, string table, Func<T?> build, bool required = true) where T : class
    {
        try
        {
            var built = build();
            if (built == null && required) check.Add(table, $"the table {table} is missing");
            return built;
        }
        catch (CSVFormatException e)
        {
            // The exception names its own file, so the problem is booked there even when that
            // differs from the table argument.
            check.Add(e);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or ArgumentException)
        {
            // These exception types carry no table name, so it is put in front of the message.
            check.Add(table, $"{table}: {e.Message}");
        }
        return null;
    }
}
