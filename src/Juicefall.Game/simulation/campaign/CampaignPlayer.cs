using System.Diagnostics;
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Storage;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Home.Stamina;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// Plays the game from a new profile as a player would, on one headless engine: the home opens as it does at launch,
/// the chores of <see cref="CampaignChores"/> are done, the stage of the profile's progress is chosen on the world map
/// and its Play pays the stamina; the bot plays the battle (first card, no revive) and the end window's home button
/// leads back. A lost stage is played again. Short of stamina the player comes back once enough has grown: the clock
/// moves on by that long and the home opens again, as at a launch (which also turns the game day). It ends when the
/// last stage of the last world is won or the days are over. One seed gives one campaign.
/// </summary>
public static class CampaignPlayer
{
    /// <summary>Midnight UTC of the campaign's first game day (day 0).</summary>
    public static readonly DateTime Start = new(2026, 3, 2, 0, 0, 0, DateTimeKind.Utc);

    // Frames allowed for the home to load or a scene to change: several real seconds at 1/60 s.
    const int SceneFrames = 1200;
    const int StaminaTickFrames = 120;

    /// <param name="progress">Told after every battle, on the caller's thread.</param>
    public static CampaignResult Run(CampaignOptions options, Action<CampaignBattle>? progress = null)
    {
        var wall = Stopwatch.StartNew();
        var root = EngineOptions.DefaultResourceRoot();
        GameDataCheck.Require(root);
        var clock = new ManualClock(Start.AddHours(FirstLaunchHour));
        var ledger = new CampaignLedger();
        using var host = new HeadlessHost(new EngineOptions
        {
            Seed = options.Seed,
            Render = false,
            ResourceRoot = root,
            Preferences = new MemoryPreferences(),
            Clock = clock,
        }, HeadlessBattle.FrameTime);
        GameSetup.Register(host.Engine, ledger, new MemoryAttributionSink(), new TrackingSettings(),
            new AdsSettings { UseStandIn = options.Ads, VideoSeconds = AdSeconds });
        var record = new CampaignRecord(options, ledger);
        var chores = new CampaignChores(host, options.Ads);
        OpenHome(host);
        while (!record.Finished && Day(clock) < options.Days && record.Battles.Count < (options.Battles ?? int.MaxValue))
        {
            chores.Run();
            if (!HasStamina(host, options.Ads) && WaitForStamina(host, clock)) continue;
            var (world, stage) = Progress();
            var result = PlayStage(host, clock, world, stage, options, record.Battles.Count);
            var battle = record.Add(world, stage, result, DayOf(clock));
            progress?.Invoke(battle);
            OpenHomeAfter(host, clock);
        }
        // The ledger hears of the resources only once the analytics check has answered: on a busy machine that may be late.
        ((IAsyncResult)BaseTracking.Instance!.DependencyCheck).AsyncWaitHandle.WaitOne();
        host.RunFrames(1);
        return record.Result(DayOf(clock), wall.Elapsed.TotalMilliseconds);
    }

    // The first launch is in the morning; the campaign's days count from the midnight before.
    const int FirstLaunchHour = 8;
    // The stand-in's advertisements last this many real seconds.
    const float AdSeconds = 1f;
    // Frames allowed for an advertisement and its reward.
    const int AdFrames = 600;

    static (int World, int Stage) Progress()
    {
        var profile = GameManager.Instance!.dataCreatePlayer;
        return (profile.mapProgress, profile.stageProgress);
    }

    static long PlayCost => (long)ObjectDataManager.Instance!.GeneralConfig!.staminaPlay;

    // With advertisements, short of stamina the player takes the stamina panel's free refill when it is on offer.
    static bool HasStamina(HeadlessHost host, bool ads)
    {
        if (ResourcesUtil.Instance!.GetResourceStamina() >= PlayCost) return true;
        if (!ads) return false;
        var home = UIHomeController.Instance;
        home.ShowStaminaPanel();
        host.RunFrames(2);
        if (home.layer.GetScreen(ScreenIds.StaminaPanel) is StaminaPanelController { IsVisible: true } panel)
        {
            if (panel.watchAds.buttonWatch.IsInteractable)
            {
                panel.watchAds.buttonWatch.Click();
                host.RunUntil(() => ResourcesUtil.Instance!.GetResourceStamina() >= PlayCost, AdFrames);
            }
            panel.Close();
            host.RunFrames(2);
        }
        return ResourcesUtil.Instance!.GetResourceStamina() >= PlayCost;
    }

    /// <summary>Short of a play's stamina, the clock moves on until enough has grown and the home opens again; true then.</summary>
    static bool WaitForStamina(HeadlessHost host, ManualClock clock)
    {
        var config = ObjectDataManager.Instance!.GeneralConfig!;
        var cost = PlayCost;
        var stamina = ResourcesUtil.Instance!.GetResourceStamina();
        if (stamina >= cost) return false;
        var seconds = Math.Ceiling((cost - stamina) / config.staminaRegenPerSecond) + 1;
        clock.UtcNow = UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(seconds);
        OpenHome(host);
        // The stamina timer gives what has grown at its next tick, within a real second.
        host.RunUntil(() => ResourcesUtil.Instance!.GetResourceStamina() >= cost, StaminaTickFrames);
        return true;
    }

    static SimulationResult PlayStage(HeadlessHost host, ManualClock clock, int world, int stage, CampaignOptions options, int index)
    {
        var map = (HomeWindowController)UIHomeController.Instance.layer.GetScreen(ScreenIds.HomeWindow)!;
        map.SaveStageSelected(world, stage);
        map.buttonPlay.Click();
        if (!host.RunUntil(() => host.Engine.SceneManager.ActiveScene.Name == SceneLoader.SCENE_BATTLE, SceneFrames))
            throw new InvalidOperationException($"World {world} stage {stage} did not start from the world map.");
        host.RunFrames(1); // the stage starts on the scene's first frame
        var battle = new RunningBattle(host);
        if ((battle.Mode.mapId, battle.Mode.stageId) != (world, stage))
            throw new InvalidOperationException($"Play on world {world} stage {stage} started world {battle.Mode.mapId} stage {battle.Mode.stageId}.");
        var result = BattleSimulation.Play(battle, new SimulationOptions
        {
            World = world,
            Stage = stage,
            Seed = options.Seed * 10_000 + index,
            Bot = options.Bot,
            ReviveByAds = options.Ads,
        });
        Leave(host, battle, options.Ads);
        clock.UtcNow = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        return result;
    }

    // The end window pays the stage's rewards as it opens; with advertisements a win's are multiplied by watching one.
    // Its home button comes after a few real seconds.
    static void Leave(HeadlessHost host, RunningBattle battle, bool ads)
    {
        var layer = ((UIManager)battle.Mode.hud!).uiFrame;
        if (!host.RunUntil(() => layer.IsVisible(BattleScreens.EndGameWindow), SceneFrames))
            throw new InvalidOperationException("The battle ended without its end window.");
        var end = (EndGameWindowController)layer.GetScreen(BattleScreens.EndGameWindow)!;
        if (ads && battle.Mode.IsWin && end.buttonMutiplyReward.IsInteractable)
        {
            end.buttonMutiplyReward.Click();
            host.RunUntil(() => !end.buttonMutiplyReward.SceneObject.ActiveSelf, AdFrames);
        }
        if (!host.RunUntil(() => end.buttonHome.IsInteractable, SceneFrames))
            throw new InvalidOperationException("The end window showed no way home.");
        end.buttonHome.Click();
        // With advertisements an interstitial may come first, its reward popup leading on when closed.
        host.RunUntil(() => layer.CurrentWindow is PopupRewardController || host.Engine.SceneManager.ActiveScene.Name != SceneLoader.SCENE_BATTLE, SceneFrames);
        if (layer.CurrentWindow is PopupRewardController reward) reward.Close();
    }

    static void OpenHomeAfter(HeadlessHost host, ManualClock clock)
    {
        if (!host.RunUntil(() => host.Engine.SceneManager.ActiveScene.Name == SceneLoader.SCENE_MAIN_MENU, SceneFrames))
            throw new InvalidOperationException("The battle did not lead back to the home.");
        WaitUntilLoaded(host);
        clock.UtcNow = UtilityGame.CurrentTimeServerNowTimeZoneZero;
    }

    static void OpenHome(HeadlessHost host)
    {
        host.Engine.SceneManager.LoadScene(SceneLoader.SCENE_MAIN_MENU);
        WaitUntilLoaded(host);
    }

    static void WaitUntilLoaded(HeadlessHost host)
    {
        if (!host.RunUntil(() => UIHomeController.Instance is { IsLoaded: true } home && home.layer.GetScreen(ScreenIds.HomeWindow) != null, SceneFrames))
            throw new InvalidOperationException("The home did not finish loading.");
        host.RunFrames(2);
    }

    static int Day(ManualClock clock) => (int)Math.Floor(DayOf(clock));

    static double DayOf(ManualClock clock) => (clock.UtcNow - Start).TotalDays;
}
