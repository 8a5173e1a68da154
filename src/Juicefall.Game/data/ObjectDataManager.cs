using Juicefall.Game.Core;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Artifacts;
using Juicefall.Game.Profile.Items;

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

    #region Skill and card tables

    CardRatePerLevel? cardRatePerLevel;
    DataCardTier? dataCardTier;
    SkillCollection? skillCollection;
    SkillMultiShot? skillMultiShot;
    SkillRicochet? skillRicochet;
    SkillSplitShot? skillSplitShot;
    Skill04Shield? skill04Shield;
    SKill06RingOfFire? sKill06RingOfFire;
    Skill07JusticeWheel? skill07JusticeWheel;
    Skill08FreezeShot? skill08FreezeShot;
    Skill09MonSoon? skill09MonSoon;
    Skill10Cyclone? skill10Cyclone;
    SkillNuke? skillNuke;
    SkillShaperBeam? skillShaperBeam;
    SkillCatSpirit? skillCatSpirit;
    readonly Dictionary<int, SkillPassive?> skillPassiveDict = new();
    readonly Dictionary<CardTier, List<CardInfo>> cardInfoDict = new();

    public CardRatePerLevel? CardRatePerLevel => Lazy(ref cardRatePerLevel, loader => loader.LoadCardRatePerLevel());
    public DataCardTier? DataCardTier => Lazy(ref dataCardTier, loader => loader.LoadDataCardTier());
    public SkillCollection? SkillCollection => Lazy(ref skillCollection, loader => loader.GetDataSkillCollection());
    public SkillMultiShot? SkillMultiShot => Lazy(ref skillMultiShot, loader => loader.LoadSkillMultiShoot());
    public SkillRicochet? SkillRicochet => Lazy(ref skillRicochet, loader => loader.LoadSkillRicochet());
    public SkillSplitShot? SkillSplitShot => Lazy(ref skillSplitShot, loader => loader.LoadSkillSplitShot());
    public Skill04Shield? Skill04Shield => Lazy(ref skill04Shield, loader => loader.LoadSkillShield());
    public SKill06RingOfFire? SKill06RingOfFire => Lazy(ref sKill06RingOfFire, loader => loader.LoadSkillRingOfFire());
    public Skill07JusticeWheel? Skill07JusticeWheel => Lazy(ref skill07JusticeWheel, loader => loader.LoadSkillJusticeWheel());
    public Skill08FreezeShot? Skill08FreezeShot => Lazy(ref skill08FreezeShot, loader => loader.LoadSkillFreeze());
    public Skill09MonSoon? Skill09MonSoon => Lazy(ref skill09MonSoon, loader => loader.LoadSkillMonSoon());
    public Skill10Cyclone? Skill10Cyclone => Lazy(ref skill10Cyclone, loader => loader.LoadSkillCyclone());
    public SkillNuke? SkillNuke => Lazy(ref skillNuke, loader => loader.LoadSkillNuke());
    public SkillShaperBeam? SkillShaperBeam => Lazy(ref skillShaperBeam, loader => loader.LoadSkillShaperBeam());
    public SkillCatSpirit? SkillCatSpirit => Lazy(ref skillCatSpirit, loader => loader.LoadSkillCatSpirit());

    /// <summary>The passive skill's data; the answer, none included, is kept for the id.</summary>
    public SkillPassive? GetDataSkillPassiveById(int skillId) =>
        skillPassiveDict.Remember(skillId, static id => Loader.LoadSkillPassiveById(id));

    /// <summary>The cards of the tier in the global card list, in table order; kept per tier, an empty list too.</summary>
    public List<CardInfo> LoadDataCardTier(CardTier tier) => cardInfoDict.Remember(tier, CardsOfTier);

    List<CardInfo> CardsOfTier(CardTier tier)
    {
        var cards = new List<CardInfo>();
        var table = DataCardTier;
        if (table == null) return cards;
        foreach (var card in table.cardInfos)
            if (card.cardTier == tier) cards.Add(card);
        return cards;
    }

    #endregion

    #region Artifact tables

    const string NotFoundArtifactId = "Not found Artifact id = ";
    const string NotFoundArtifactTier = "Not found Artifact tier = ";

    readonly List<ArtifactData> _artifactData = new();
    readonly List<ArtifactPrice> _artifactPrice = new();
    Dictionary<int, ArtifactData>? _artifactDataDict;
    readonly List<ItemArtifact> notOwnedArtifacts = new();
    ArtifactOrder? artifactOrder;

    /// <summary>Artifact id to record, built from the artifact table when missing or empty; a repeated id throws.</summary>
    public Dictionary<int, ArtifactData> ArtifactDataDict
    {
        get
        {
            if (_artifactDataDict is { Count: > 0 }) return _artifactDataDict;
            _artifactDataDict = new Dictionary<int, ArtifactData>();
            foreach (var artifact in ArtifactTable) _artifactDataDict.Add(artifact.id, artifact);
            return _artifactDataDict;
        }
    }

    /// <summary>The artifact with the id; an unknown id is logged and answers an empty record.</summary>
    public ArtifactData GetArtifactData(int id)
    {
        if (ArtifactDataDict.TryGetValue(id, out var artifact)) return artifact;
        Engine.Log.Error(NotFoundArtifactId + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new ArtifactData();
    }

    /// <summary>The first price record of the tier; a tier without one is logged and answers an empty record.</summary>
    public ArtifactPrice GetArtifactPriceData(ArtifactTier tier)
    {
        foreach (var price in ArtifactPriceTable)
            if (price.artifactTier == tier) return price;
        Engine.Log.Error(NotFoundArtifactTier + tier);
        return new ArtifactPrice();
    }

    /// <summary>Gold for the step from <paramref name="currentLevel"/>; a step the tier does not price is out of reach.</summary>
    public long GetPriceUpgradeArtifact(ArtifactTier tier, int currentLevel) =>
        StepOrUnreachable(GetArtifactPriceData(tier).priceUpgradePerLevel, currentLevel, long.MaxValue);

    /// <summary>Fragments for the step from <paramref name="level"/>; a step the tier does not price is out of reach.</summary>
    public int GetNumberFragmentRequireUpgrade(ArtifactTier tier, int level) =>
        StepOrUnreachable(GetArtifactPriceData(tier).numberFragmentRequires, level, int.MaxValue);

    // Element level + 1. Past the end only happens for a tier without a price record (its lists are empty).
    static T StepOrUnreachable<T>(List<T> steps, int level, T unreachable) =>
        level + 1 >= 0 && level + 1 < steps.Count ? steps[level + 1] : unreachable;

    /// <summary>
    /// Every artifact the player does not own, as an entry with no fragments at level 0; highest tier first, then
    /// highest id, then highest level. The list is kept: later calls only take out artifacts acquired since, and it
    /// is made anew from the table once it has become empty.
    /// </summary>
    public List<ItemArtifact> GetArtifactNotOwned()
    {
        if (notOwnedArtifacts.Count == 0)
            foreach (var artifact in ArtifactTable)
                notOwnedArtifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = artifact.id, fragment = 0, level = 0 });
        if (ResourcesUtil.Instance is { } resources)
            foreach (var owned in resources.GetResourceArtifact())
                notOwnedArtifacts.RemoveAll(entry => entry.idItem == owned.idItem);
        notOwnedArtifacts.Sort(ArtifactOrder);
        return notOwnedArtifacts;
    }

    /// <summary>The listing order of artifacts: by tier, then id, then level, each from the highest.</summary>
    public ArtifactOrder ArtifactOrder => artifactOrder ??= new ArtifactOrder(this);

    /// <summary>Empties the artifact table, and the id map made of it.</summary>
    public void ClearDataArtifact()
    {
        _artifactData.Clear();
        _artifactDataDict = null;
    }

    public void AddArtifactToData(ArtifactData artifact) => _artifactData.Add(artifact);

    public void ClearDataArtifactPrice() => _artifactPrice.Clear();

    public void AddArtifactPriceToData(ArtifactPrice price) => _artifactPrice.Add(price);

    // Filled from "Configuration/ArtifactData" at first use unless records were added already.
    List<ArtifactData> ArtifactTable
    {
        get
        {
            if (_artifactData.Count == 0 && Loader.LoadArtifactData() is { } table)
                foreach (var artifact in table.artifacts) AddArtifactToData(artifact);
            return _artifactData;
        }
    }

    List<ArtifactPrice> ArtifactPriceTable
    {
        get
        {
            if (_artifactPrice.Count == 0 && Loader.LoadArtifactPrice() is { } table)
                foreach (var price in table.prices) AddArtifactPriceToData(price);
            return _artifactPrice;
        }
    }

    #endregion

    #region Chest and shop tables

    ShopData? shopData;
    ChestData? chestData;

    public ShopData? ShopData => Lazy(ref shopData, loader => loader.LoadShopData());
    public ChestData? ChestData => Lazy(ref chestData, loader => loader.LoadChestData());

    #endregion

    #region Quest and achievement tables

    QuestData? questData;
    AchievementData? achievementData;

    public QuestData? QuestData => Lazy(ref questData, loader => loader.LoadQuestData());
    public AchievementData? AchievementData => Lazy(ref achievementData, loader => loader.LoadAchievementData());

    #endregion
}
