/*
 * Constant texts that name what an ad was for; AdsManager passes them unchanged to analytics and
 * attribution once the ad counts as watched or shown.
 */
namespace Juicefall.Game.Services.Ads;

/// <summary>The source texts the game's rewarded calls report, and the interstitials' location.</summary>
public static class AdsSource
{
    public const string MultiplyReward = "ads_multiply_reward";
    public const string Revive = "revive";
    public const string RerollCardLevelUp = "reroll_card_level_up";
    public const string BattleSkillElite = "battle_skill_elite";
    public const string ClaimArtifact = "watch_ads_claim_artifact";
    public const string ClaimGem = "watch_ads_claim_gem";
    public const string ClaimGold = "watch_ads_claim_gold";
    public const string ClaimStamina = "watch_ads_claim_stamina";
    /// <summary>
    /// AdsManager reports each interstitial it counts under this text.
    /// </summary>
    public const string Battle = "Battle";
    public const string SceneLoadData = "scene_load_data";
    public const string NoAds = "no_ads";
}
