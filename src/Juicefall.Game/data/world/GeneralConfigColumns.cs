namespace Juicefall.Game.Data.World;

/// <summary>The columns of the general settings table, read by <see cref="GeneralConfig"/> and written by the data generator.</summary>
public static class GeneralConfigColumns
{
    public const string StaminaPlay = "stamina_play";
    public const string StaminaRegenPerSecond = "stamina_regen_per_second";
    public const string RewardInterstitial = "reward_interstitial";
    public const string NewbieGem = "newbie_gem";
    public const string NewbieGold = "newbie_gold";
    public const string NewbieStamina = "newbie_stamina";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All =
        [StaminaPlay, StaminaRegenPerSecond, RewardInterstitial, NewbieGem, NewbieGold, NewbieStamina];
}
