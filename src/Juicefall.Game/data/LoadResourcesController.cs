using System.Globalization;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Core;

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

    #region Skill and card tables (added with those tables)
    #endregion

    #region Chest, shop, quest and achievement tables (added with those tables)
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
