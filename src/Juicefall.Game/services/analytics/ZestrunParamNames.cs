/*
 * Keeps the parameter keys as compile-time constants, so each assembly that uses one carries its
 * own copy of the text and must be rebuilt to pick up a changed key.
 */
namespace Juicefall.Game.Services.Analytics;

/// <summary>Parameter names of the game's own analytics events.</summary>
public static class ZestrunParamNames
{
    public const string AD_TYPE = "ad_type";
    public const string AD_LOCATION = "ad_location";
    public const string STAGE = "stage";
    /// <summary>
    /// The six stat keys from here run in the same order as the values of PlayerStatValues.
    /// </summary>
    public const string ATTACK = "attack";
    public const string HP = "hp";
    public const string MOVE_SPEED = "move_speed";
    public const string ATTACK_SPEED = "attack_speed";
    public const string CRIT_CHANCE = "crit_chance";
    public const string CRIT_DAMAGE = "crit_damage";
    public const string ARTIFACT_1 = "artifact_1";
    public const string ARTIFACT_2 = "artifact_2";
    public const string ARTIFACT_3 = "artifact_3";
    public const string ARTIFACT_4 = "artifact_4";
    /// <summary>
    /// Pairs by number with the artifact keys above, counting from 1: level_artifact_3 belongs with
    /// artifact_3.
    /// </summary>
    public const string LEVEL_ARTIFACT_1 = "level_artifact_1";
    public const string LEVEL_ARTIFACT_2 = "level_artifact_2";
    public const string LEVEL_ARTIFACT_3 = "level_artifact_3";
    public const string LEVEL_ARTIFACT_4 = "level_artifact_4";
    public const string WIN = "win";
    public const string REVIVE = "revive";
    public const string SKILL = "skill";
    public const string ITEM_CATEGORY = "item_category";
    public const string ITEM_NAME = "item_name";
    public const string SOURCE = "source";
    public const string VALUE = "value";
    /// <summary>
    /// A separate key from ad_type; the two don't stand in for each other.
    /// </summary>
    public const string TYPE = "type";
}
