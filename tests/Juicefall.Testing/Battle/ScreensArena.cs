namespace Juicefall.Testing.Battle;

/// <summary>
/// The battle arena with the real revive, end and pause windows, the popups and the plain ad service (no video
/// ready until a test says so), or the desktop's stand-in with its one-second videos. The stage has one enemy far
/// off and a minute on the clock.
/// </summary>
public sealed class ScreensArena : BattleArena
{
    public ScreensArena(string rewardRow = "", bool standInAds = false)
        : base(["1,0,60,1,1,100,,,"])
    {
        if (rewardRow.Length > 0)
            Write("Configuration/WorldMap/DataRewardStage",
                "stage_id,ads_x_value,revive_price,revive_price_type,reward_win_1,reward_win_type_1,reward_win_2,reward_win_type_2,reward_lose_1,reward_lose_type_1",
                rewardRow, "2,2,20,1,150,0,0,0,40,0");
        UseRealScreens();
        if (standInAds) UseStandInAds(1f);
    }
}
