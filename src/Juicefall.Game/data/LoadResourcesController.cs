using System.Globalization;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Data;

/// <summary>
/// The scene's asset loader: tables, templates and pictures by folder and name. Every path is fetched from
/// storage at most once per scene, a miss included; the caches end with the scene.
/// </summary>
public sealed class LoadResourcesController : SingletonMono<LoadResourcesController>
{
    readonly Dictionary<string, object?> resourceCache = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite?> spriteCached = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite?> spriteArtifactCached = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite?> spriteStorePackCached = new(StringComparer.Ordinal);

    /// <summary>A template, sprite or text asset at folder + name, or null (also when the path holds another kind).</summary>
    public T? Load<T>(string folder, string name) where T : class =>
        resourceCache.Remember(folder + name, path => (object?)Engine.Resources.Load<T>(path)) as T;

    /// <summary>The table built from the text resource at folder + name, or null when there is no such text.</summary>
    public T? LoadTable<T>(string folder, string name) where T : class, ITextTable, new() =>
        resourceCache.Remember(folder + name, path =>
        {
            var asset = Engine.Resources.Load<TextAsset>(path);
            if (asset == null) return null;
            var table = new T();
            table.LoadTextAsset(asset);
            return (object)table;
        }) as T;

    static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    #region World, stage and spawn tables

    public ZoneData? LoadZoneData() => LoadTable<ZoneData>(ResourcesFolderPath.FOLDER_CONFIGURATION, "ZoneData");
    public LevelData? LoadLevelData() => LoadTable<LevelData>(ResourcesFolderPath.FOLDER_CONFIGURATION, "LevelData");
    public SpawnEnemyData? LoadSpawnEnemyData() => LoadTable<SpawnEnemyData>(ResourcesFolderPath.FOLDER_CONFIGURATION, "SpawnEnemyData");
    public SpawnItemData? LoadSpawnItemData() => LoadTable<SpawnItemData>(ResourcesFolderPath.FOLDER_CONFIGURATION, "SpawnItemData");
    public MapCollection? LoadDataMapCollection() => LoadTable<MapCollection>(ResourcesFolderPath.FOLDER_WORLD_MAP, "MapCollection");
    public DataRewardStage? LoadRewardStageData() => LoadTable<DataRewardStage>(ResourcesFolderPath.FOLDER_WORLD_MAP, "DataRewardStage");
    public GeneralConfig? LoadGeneralConfig() => LoadTable<GeneralConfig>(ResourcesFolderPath.FOLDER_WORLD_MAP, "GeneralConfig");

    #endregion

    #region Enemy and pickup records

    public EnemyData? LoadDataEnemyById(int id) => LoadTable<EnemyData>(ResourcesFolderPath.FOLDER_ENEMY_DATA, "Enemy" + Id(id));
    public ItemData? LoadDataItemById(int id) => LoadTable<ItemData>(ResourcesFolderPath.FOLDER_ITEM_DATA, "Item" + Id(id));

    #endregion

    #region Skill and card tables

    public CardRatePerLevel? LoadCardRatePerLevel() => LoadTable<CardRatePerLevel>(ResourcesFolderPath.FOLDER_CONFIGURATION, "CardRatePerLevel");
    public DataCardTier? LoadDataCardTier() => LoadTable<DataCardTier>(ResourcesFolderPath.FOLDER_CARD, "DataCardTier");

    /// <summary>Every skill listed by id in "SkillCollection", each the same record its own loader answers.</summary>
    public SkillCollection? GetDataSkillCollection() =>
        BuiltFromText(ResourcesFolderPath.FOLDER_CONFIGURATION + "SkillCollection", asset =>
        {
            var collection = new SkillCollection();
            collection.LoadTextAsset(asset, LoadDataConfigSkillById);
            return collection;
        }) as SkillCollection;

    /// <summary>The skill's data, read as the record kind of its id.</summary>
    public Skill? LoadDataConfigSkillById(int skillId) =>
        BuiltFromText(ResourcesFolderPath.FOLDER_CONFIG_SKILL + "Skill" + Id(skillId) + "_Data", asset =>
        {
            var skill = SkillRegistry.NewData(skillId);
            skill.LoadTextAsset(asset);
            return skill;
        }) as Skill;

    /// <summary>Null also when the id belongs to a skill with a kind of its own.</summary>
    public SkillPassive? LoadSkillPassiveById(int skillId) => LoadDataConfigSkillById(skillId) as SkillPassive;

    public SkillMultiShot? LoadSkillMultiShoot() => LoadDataConfigSkillById(SkillRegistry.Multishot) as SkillMultiShot;
    public SkillRicochet? LoadSkillRicochet() => LoadDataConfigSkillById(SkillRegistry.Ricochet) as SkillRicochet;
    public SkillSplitShot? LoadSkillSplitShot() => LoadDataConfigSkillById(SkillRegistry.SplitShot) as SkillSplitShot;
    public Skill04Shield? LoadSkillShield() => LoadDataConfigSkillById(SkillRegistry.Shield) as Skill04Shield;
    public SKill06RingOfFire? LoadSkillRingOfFire() => LoadDataConfigSkillById(SkillRegistry.RingOfFire) as SKill06RingOfFire;
    public Skill07JusticeWheel? LoadSkillJusticeWheel() => LoadDataConfigSkillById(SkillRegistry.JusticeWheel) as Skill07JusticeWheel;
    public Skill08FreezeShot? LoadSkillFreeze() => LoadDataConfigSkillById(SkillRegistry.FreezeShot) as Skill08FreezeShot;
    public Skill09MonSoon? LoadSkillMonSoon() => LoadDataConfigSkillById(SkillRegistry.MonSoon) as Skill09MonSoon;
    public Skill10Cyclone? LoadSkillCyclone() => LoadDataConfigSkillById(SkillRegistry.Cyclone) as Skill10Cyclone;
    public SkillNuke? LoadSkillNuke() => LoadDataConfigSkillById(SkillRegistry.Nuke) as SkillNuke;
    public SkillShaperBeam? LoadSkillShaperBeam() => LoadDataConfigSkillById(SkillRegistry.ShaperBeam) as SkillShaperBeam;
    public SkillCatSpirit? LoadSkillCatSpirit() => LoadDataConfigSkillById(SkillRegistry.CatSpirit) as SkillCatSpirit;

    /// <summary>The elite-card rates of world <paramref name="mapId"/>.</summary>
    public RateSkillElite? GetDataEliteByMapId(int mapId) =>
        LoadTable<RateSkillElite>(ResourcesFolderPath.FOLDER_WORLD_MAP, StageFolder.WorldFolder(mapId) + "RateSkillEliteData");

    // For tables that need more than one text or a record kind chosen by id; cached by path like the others.
    object? BuiltFromText(string path, Func<TextAsset, object> build) =>
        resourceCache.Remember(path, key =>
        {
            var asset = Engine.Resources.Load<TextAsset>(key);
            return asset == null ? null : build(asset);
        });

    #endregion

    #region Artifact, chest, shop, quest and achievement tables

    public ArtifactDataTable? LoadArtifactData() => LoadTable<ArtifactDataTable>(ResourcesFolderPath.FOLDER_CONFIGURATION, "ArtifactData");
    public ArtifactPriceTable? LoadArtifactPrice() => LoadTable<ArtifactPriceTable>(ResourcesFolderPath.FOLDER_CONFIGURATION, "ArtifactPrice");
    public ShopData? LoadShopData() => LoadTable<ShopData>(ResourcesFolderPath.FOLDER_SHOP_DATA, "ShopData");

    /// <summary>
    /// The chests of "ChestData" with their reward rates: chest row k (from 1) takes "ChestRate{k}". A missing
    /// rate table is a data error of its chest's row.
    /// </summary>
    public ChestData? LoadChestData() =>
        BuiltFromText(ResourcesFolderPath.FOLDER_SHOP_DATA + "ChestData", asset =>
        {
            var rateTables = new List<TextAsset>();
            for (var k = 1; k <= ChestData.CountChests(asset); k++)
            {
                var rates = Engine.Resources.Load<TextAsset>(ResourcesFolderPath.FOLDER_SHOP_DATA + "ChestRate" + Id(k));
                if (rates == null) break;
                rateTables.Add(rates);
            }
            var chests = new ChestData();
            chests.FillData(asset, rateTables);
            return chests;
        }) as ChestData;

    public QuestData? LoadQuestData() => LoadTable<QuestData>(ResourcesFolderPath.FOLDER_QUEST_DATA, "QuestData");
    public AchievementData? LoadAchievementData() => LoadTable<AchievementData>(ResourcesFolderPath.FOLDER_QUEST_DATA, "AchievementData");

    #endregion

    #region Object templates

    public Template? LoadPlayer(int heroId) => Load<Template>(ResourcesFolderPath.FOLDER_PLAYER, "Player" + Id(heroId));
    public Template? LoadEnemy(int enemyId) => Load<Template>(ResourcesFolderPath.FOLDER_ENEMY, "Enemy" + Id(enemyId));
    public Template? LoadItem(int itemId) => Load<Template>(ResourcesFolderPath.FOLDER_BONUS_IN_GAME, "Item" + Id(itemId));
    public Template? LoadDataSkillInGameById(int skillId) => Load<Template>(ResourcesFolderPath.FOLDER_PREFAB_SKILLS, "Skill-" + Id(skillId));
    public Template? LoadLineIndicator() => Load<Template>(ResourcesFolderPath.FOLDER_PREFAB_GAMEPLAY, "LineIndicator");

    #endregion

    #region Pictures

    /// <summary>A card icon by name ("IconSkill" + the skill id).</summary>
    public Sprite? GetSpriteIconCard(string name) => CachedSprite(spriteCached, ResourcesFolderPath.FOLDER_ICON_CARD, name);

    /// <summary>An artifact icon by name ("Artifact" + the artifact id).</summary>
    public Sprite? GetSpriteArtifact(string name) => CachedSprite(spriteArtifactCached, ResourcesFolderPath.FOLDER_ICON_ARTIFACT, name);

    /// <summary>A shop pack picture by name ("gold_pack_" or "gem_pack_" + the pack id).</summary>
    public Sprite? GetSpritePack(string name) => CachedSprite(spriteStorePackCached, ResourcesFolderPath.FOLDER_ICON_PACK, name);

    /// <summary>A currency icon by name (the currency id); not cached, looked up on every call.</summary>
    public Sprite? GetSpriteCurrency(string name) => Engine.Resources.Load<Sprite>(ResourcesFolderPath.FOLDER_ICON_CURRENCY + name);

    Sprite? CachedSprite(Dictionary<string, Sprite?> cache, string folder, string name) =>
        cache.Remember(name, key => Engine.Resources.Load<Sprite>(folder + key));

    #endregion
}
