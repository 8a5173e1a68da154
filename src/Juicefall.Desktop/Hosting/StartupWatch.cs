using System.Globalization;
using Juicefall.Game.Core;
using Juicefall.Game.Home.Map;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Marks the game's own start-up phases on the timeline, frame by frame: the first game frame, the home ready
/// (the loading panel gone), and the battle's first frame after Play. With <c>--timeline</c> it presses Play
/// itself as soon as the home is ready and asks to stop after the battle's first frame.
/// </summary>
internal sealed class StartupWatch
{
    public const string StartupScreenShown = "first frame (loading screen)";
    public const string FirstGameFrame = "first game frame";
    public const string HomeReady = "home ready";
    public const string PlayPressed = "Play pressed";
    public const string BattleAsked = "curtain closed, battle scene asked";
    public const string FirstBattleFrame = "first battle frame";

    // A home that has not started the battle this long after Play (no stamina?) ends the run anyway.
    const double GiveUpMs = 10_000;

    readonly StartupTimeline timeline;
    readonly Engine.Engine engine;
    readonly bool pressPlay;
    LoadingPanelController? panel;
    bool homeReady;
    bool battleBuilt;
    bool done;

    public StartupWatch(StartupTimeline timeline, Engine.Engine engine, bool pressPlay)
    {
        this.timeline = timeline;
        this.engine = engine;
        this.pressPlay = pressPlay;
        engine.SceneManager.SceneUnloading += scene =>
        {
            if (homeReady && scene.Name == SceneLoader.SCENE_MAIN_MENU) timeline.Mark(BattleAsked);
        };
        engine.SceneManager.SceneLoaded += scene =>
        {
            if (homeReady && scene.Name == SceneLoader.SCENE_BATTLE) battleBuilt = true;
        };
    }

    /// <summary>True once a <c>--timeline</c> run has seen all it waits for.</summary>
    public bool Finished => done && pressPlay;

    /// <summary>Whether the home's loading panel has gone.</summary>
    public bool HomeIsReady => homeReady;

    /// <summary>After each shown frame.</summary>
    public void FrameShown(int frame)
    {
        if (done) return;
        if (frame == 0) timeline.Mark(FirstGameFrame);
        if (!homeReady) WatchHome();
        else if (battleBuilt)
        {
            timeline.Mark(FirstBattleFrame);
            done = true;
        }
        else if (pressPlay && timeline.Now - timeline.At(PlayPressed) > GiveUpMs)
        {
            done = true;
        }
    }

    void WatchHome()
    {
        panel ??= engine.SceneManager.ActiveScene.FindComponent<LoadingPanelController>(includeInactive: true);
        if (panel == null || panel.SceneObject.ActiveInHierarchy) return;
        homeReady = true;
        timeline.Mark(HomeReady);
        if (!pressPlay) return;
        var home = engine.SceneManager.ActiveScene.FindComponent<HomeWindowController>();
        home?.PlayGame();
        timeline.Mark(PlayPressed);
    }

    /// <summary>The phases as lines, then one JSON object with the figures that matter.</summary>
    public string Report(bool fromCache)
    {
        double? Between(string from, string to) => timeline.At(to) - timeline.At(from);
        string Ms(double? value) => value is { } v ? v.ToString("0", CultureInfo.InvariantCulture) : "null";
        var first = timeline.At(StartupScreenShown);
        return timeline.ToText()
            + $"{{\"cache\":\"{(fromCache ? "warm" : "cold")}\",\"firstFrameMs\":{Ms(first)},\"firstGameFrameMs\":{Ms(timeline.At(FirstGameFrame))},"
            + $"\"homeReadyMs\":{Ms(timeline.At(HomeReady))},\"playToBattleFrameMs\":{Ms(Between(PlayPressed, FirstBattleFrame))},"
            + $"\"sceneAskedToBattleFrameMs\":{Ms(Between(BattleAsked, FirstBattleFrame))}}}";
    }
}
