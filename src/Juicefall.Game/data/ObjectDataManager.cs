using Juicefall.Game.Core;

namespace Juicefall.Game.Data;

/// <summary>
/// The registry of configuration data for the whole process. Each table is asked of the scene's asset loader
/// on first access and kept; a table that was not found is asked for again next time. Lookups by id, tier and
/// stage are answered from maps once computed.
/// </summary>
public sealed class ObjectDataManager : SingletonMonoDontDestroy<ObjectDataManager>
{
    ZoneData? zoneData;
    LevelData? levelData;
    SpawnEnemyData? spawnEnemyData;
    SpawnItemData? spawnItemData;
    MapCollection? mapCollection;
    DataRewardStage? dataRewardStage;
    GeneralConfig? generalConfig;
    readonly Dictionary<int, RewardStage?> _rewardStageDict = new();

    /// <summary>Nothing to prepare: tables load on first use. Calling it makes sure the registry exists.</summary>
    public void Init() { }

    static LoadResourcesController Loader => LoadResourcesController.Instance;

    // Keeps the answer only when there is one, so a missing table is asked for again (the loader answers from its cache).
    static T? Lazy<T>(ref T? table, Func<LoadResourcesController, T?> load) where T : class => table ??= load(Loader);

    #region World, stage and spawn tables

    public ZoneData? ZoneData => Lazy(ref zoneData, loader => loader.LoadZoneData());
    public LevelData? LevelData => Lazy(ref levelData, loader => loader.LoadLevelData());
    public SpawnEnemyData? SpawnEnemyEnemyData => Lazy(ref spawnEnemyData, loader => loader.LoadSpawnEnemyData());
    public SpawnItemData? SpawnItemData => Lazy(ref spawnItemData, loader => loader.LoadSpawnItemData());
    public MapCollection? MapCollection => Lazy(ref mapCollection, loader => loader.LoadDataMapCollection());
    public DataRewardStage? DataRewardStage => Lazy(ref dataRewardStage, loader => loader.LoadRewardStageData());
    public GeneralConfig? GeneralConfig => Lazy(ref generalConfig, loader => loader.LoadGeneralConfig());

    /// <summary>The first reward row with the stage id; the answer, none included, is kept for the id.</summary>
    public RewardStage? GetRewardStage(int stageId) => _rewardStageDict.Remember(stageId, FindRewardStage);

    RewardStage? FindRewardStage(int stageId)
    {
        var table = DataRewardStage;
        if (table == null) return null;
        foreach (var reward in table.rewardStages)
            if (reward.stageId == stageId) return reward;
        return null;
    }

    /// <summary>The first zone with the id, or null; the short list is scanned each time.</summary>
    public DataZone? GetDataZoneById(int zoneId)
    {
        var table = ZoneData;
        if (table == null) return null;
        foreach (var zone in table.dataZones)
            if (zone.zoneId == zoneId) return zone;
        return null;
    }

    #endregion

    #region Enemy records

    /// <summary>The enemy's record from the scene's asset loader, which caches it by path.</summary>
    public EnemyData? LoadDataEnemyById(int enemyId) => Loader.LoadDataEnemyById(enemyId);

    #endregion

    #region Skill and card tables (added with those tables)
    #endregion

    #region Artifact tables (added with those tables)
    #endregion

    #region Chest and shop tables (added with those tables)
    #endregion

    #region Quest and achievement tables (added with those tables)
    #endregion
}
