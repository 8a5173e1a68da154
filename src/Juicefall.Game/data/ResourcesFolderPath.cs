/*
 * Holds the path prefixes that LoadResourcesController joins to a name, giving the storage path
 * and, for tables and templates, the cache key too. The join adds no separator, so each value must
 * end in a slash.
 */
namespace Juicefall.Game.Data;

/// <summary>Resource folders; a resource path is one of these followed by a name, without extension.</summary>
public static class ResourcesFolderPath
{
    public const string FOLDER_CONFIGURATION = "Configuration/";
    public const string FOLDER_ENEMY_DATA = "Configuration/DataEnemy/";
    public const string FOLDER_ITEM_DATA = "Configuration/DataItem/";
    public const string FOLDER_CARD = "Configuration/Card/";
    public const string FOLDER_CONFIG_SKILL = "Configuration/Skill/";
    public const string FOLDER_SHOP_DATA = "Configuration/ShopData/";
    public const string FOLDER_QUEST_DATA = "Configuration/Quest/";
    public const string FOLDER_WORLD_MAP = "Configuration/WorldMap/";
    public const string FOLDER_PREFAB_SKILLS = "Prefabs/Skill/";
    public const string FOLDER_PREFAB_GAMEPLAY = "Prefabs/GamePlay/";
    public const string FOLDER_PLAYER = "Prefabs/Player/";
    /// <summary>
    /// Enemy templates and enemy records share names, so only the folder keeps their cache entries
    /// apart: id 3 gives "Prefabs/Enemy/Enemy3" here and "Configuration/DataEnemy/Enemy3" under
    /// FOLDER_ENEMY_DATA.
    /// </summary>
    public const string FOLDER_ENEMY = "Prefabs/Enemy/";
    public const string FOLDER_BONUS_IN_GAME = "Prefabs/BonusInGame/";
    public const string FOLDER_ICON_CARD = "Textures/IconCard/";
    public const string FOLDER_ICON_ARTIFACT = "Textures/Artifact/";
    public const string FOLDER_ICON_PACK = "Textures/Shop/";
    public const string FOLDER_ICON_CURRENCY = "Textures/Currency/";
}
