using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Core;

public class StartSequenceTests
{
    static bool Exists(MenuFixture game, string type) =>
        game.Engine.SceneManager.PersistentScene.FindRoot("(singleton) " + type) != null;

    [Fact]
    public void MakesEachManagerAtItsOwnStepOneStepPerFrame()
    {
        using var game = new MenuFixture();
        // The step (= frames after the scene opened) at which each manager first exists. The registry is
        // left out: the profile asks it for the starting resources at step 0. The scene hand-over is made by the
        // world map, which hands its selection over as soon as the home starts (the first frame).
        var madeAt = new (string Type, int Step)[]
        {
            ("GameManager", 0),
            ("ResourcesUtil", 0),
            ("AdvertisementManager", 1),
            ("AdsManager", 2),
            ("AudioManager", 4),
            ("DataSceneManager", 1),
        };
        game.OpenMenu();
        for (var frame = 0; frame <= 8; frame++)
        {
            foreach (var (type, step) in madeAt)
                Assert.True(Exists(game, type) == (frame >= step), $"{type} after {frame} frames");
            game.Host.RunFrames(1);
        }
    }

    // Events wait in the reporter's cache until the dependency check's answer is applied on the main thread.
    static int NewbieReports(MenuFixture game)
    {
        var all = game.Analytics.Events.Concat(BaseTracking.Instance!.Analytics!.listEventCache);
        return all.Count(e => e.Name == ZestrunEventName.UPDATE_RESOURCE
                              && e.Parameters.Any(p => p.Name == ZestrunParamNames.SOURCE && p.Text == ResourcesUtil.SourceNewbie));
    }

    static int FirstOpens(MenuFixture game) => game.Attribution.Events.Count(e => e.Name == AttributionNames.FIRST_OPEN);

    [Fact]
    public void StartsAnalyticsBeforeReadingTheProfileAndRecordsTheFirstStartOnce()
    {
        using var game = new MenuFixture();
        game.OpenMenu();
        Assert.Equal(3, NewbieReports(game)); // gems, gold and stamina of the new profile
        game.Host.RunFrames(10);
        Assert.Equal(0, FirstOpens(game));
        game.Host.RunFrames(1); // step 11
        Assert.Equal(1, FirstOpens(game));
        Assert.True(GameManager.Instance!.dataCreatePlayer.createdTimestamp > 0);

        game.RunUntilLoaded();
        game.Play();
        game.LeaveBattle();
        game.RunUntilLoaded();
        Assert.Equal(2, game.Attribution.StartCount);
        Assert.Equal(1, FirstOpens(game));
    }

    [Fact]
    public void RunsAgainAfterTheBattleAndReadsTheStoredProfileAgain()
    {
        using var game = new MenuFixture();
        game.OpenMenu();
        game.RunUntilLoaded();
        var manager = GameManager.Instance!;
        manager.dataCreatePlayer.highScore = 42f;
        game.Play(); // paying for the stage saves the profile
        BattleExits.GoHome(ModeManager.Instance); // leaving saves what the battle counted
        manager.dataCreatePlayer.highScore = 99f; // never saved: the next start sequence must drop it
        Assert.True(game.Host.RunUntil(() => game.Engine.SceneManager.ActiveScene.Name == SceneLoader.SCENE_MAIN_MENU, 120));

        Assert.Equal("MainMenu", game.Engine.SceneManager.ActiveScene.Name);
        var load = game.Engine.SceneManager.ActiveScene.FindComponent<SceneLoadData>()!;
        Assert.Equal(0.03f, load.process, 4); // the first step ran as the menu opened again
        Assert.Equal(42f, manager.dataCreatePlayer.highScore);
        game.RunUntilLoaded();
        Assert.True(load.process >= 1f);
    }
}
