/*
 * Drives the HUD of a card battle and checks what it reports, opens and reloads. Each test builds
 * its own arena from the same pool of two cards. Time is stepped by hand to just before and just
 * after a delay, so both its lower and upper bound are tested.
 */
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Game.Home;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Services.Templates;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

public class HudWindowsTests
{
    static readonly string[] Pool = ["COMMON,31", "COMMON,32"];
    static readonly string[] Rates = ["0,COMMON,10,0,0", "1,COMMON,10,0,0"];

    [Fact]
    public void TheRerollButtonAndACardPickAreReported()
    {
        using var arena = new CardArena(Pool, Rates);
        var sink = new MemoryAnalyticsSink();
        // Registering comes before Instance is used, and Init before the level-up, so that
        // tracking is ready for both clicks.
        ServicesTemplates.Register(arena.Engine, sink, new MemoryAttributionSink(), new TrackingSettings());
        BaseTracking.Instance!.Init();
        arena.LevelUp();

        arena.CardWindow.buttonAdsRevive.Click();
        arena.CardWindow.uICardElements[0].Click();

        // An event may still wait in the tracker's cache or have reached the sink, so both are
        // joined and flattened to a name and its parameters.
        var reported = BaseTracking.Instance.Analytics!.listEventCache.Concat(sink.Events)
            .Select(e => (e.Name, string.Join(",", e.Parameters.Select(p => p.Kind == AnalyticsParameterKind.Text ? p.Text : p.Integer.ToString()))))
            .ToList();
        // Reading the id back from the collection makes the check hold whichever card was offered
        // first.
        var picked = "Skill" + arena.SkillCollection.GetListSkill()[0].Id;
        Assert.Equal([("button_click", "Battle,reroll_card_level_up"), ("skill_pick", "1," + picked)], reported);
    }

    [Fact]
    public void ReplayResumesAndReloadsTheBattleHalfASecondLater()
    {
        using var arena = new CardArena(Pool, Rates);
        var mode = arena.Mode;
        UtilityGame.PauseGame();

        arena.Hud.Replay();

        Assert.False(arena.Paused);
        arena.RunSeconds(0.4f);
        // A new ModeManager instance is the sign of a reload: none after 0.4 s, one after 0.6 s.
        Assert.Same(mode, ModeManager.Instance);
        arena.RunSeconds(0.2f);
        Assert.NotSame(mode, ModeManager.Instance);
    }

    [Fact]
    public void TheRewardPopupTakesThePlaceOfTheCurrentWindow()
    {
        using var arena = new CardArena(Pool, Rates);
        arena.LevelUp();

        arena.Hud.ShowPopupReward(new PopupRewardProperties());

        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow));
        Assert.True(arena.IsOpen(PopupRewardController.ScreenPath));
        Assert.Equal(1, arena.Layer.HistoryCount);
    }

    [Fact]
    public void TheSceneCurtainRunsItsCallbackAfterItsTimeEvenWhilePaused()
    {
        using var arena = new CardArena(Pool, Rates);
        var ran = 0;
        UtilityGame.PauseGame();

        arena.Hud.ShowSwitchScreen(() => ran++, 1f);

        Assert.True(arena.IsOpen(SwitcherSceneWindowController.ScreenPath));
        arena.RunSeconds(0.9f);
        Assert.Equal(0, ran);
        // This makes 1.1 s in total with the game still paused, so the pause does not hold up the
        // curtain.
        arena.RunSeconds(0.2f);
        Assert.Equal(1, ran);
    }
}
