/*
 * Opens the home map over the world tables and checks what it shows, selects and starts. Progress
 * builds the profile change that Home loads the menu with; States then asks the map for its logic,
 * while Node reads the drawn picture and button. The map's current world and stage must agree with
 * the pair in DataSceneManager, which the battle starts from, but the world shown by the arrows is
 * separate from both. Node needs its cell in view, so tests wait for the opening scroll and then
 * set the scroll position themselves.
 */
using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI;
using Juicefall.Game.Core;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Home.TopBar;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home.Map;

public class WorldMapTests
{
    /// <summary>The home over the shipped worlds (three of ten stages), with the node pictures known by name.</summary>
    static MenuFixture Home(Action<DataCreatePlayer>? profile = null)
    {
        var game = new MenuFixture(profile);
        // Registered before the menu opens, so that each node's icon has a sprite whose name Node
        // can report.
        foreach (var name in new[] { HomeSprites.NodeLock, HomeSprites.NodePass, HomeSprites.NodeCurrent })
            game.Engine.Resources.RegisterSprite(new Sprite(name, 150, 150));
        game.OpenMenu();
        game.RunUntilLoaded();
        return game;
    }

    /// <summary>
    /// Returns the change instead of making it, since the profile exists only once the fixture is
    /// built. The completed stages all belong to the progress world, so other worlds have no
    /// record.
    /// </summary>
    static Action<DataCreatePlayer> Progress(int world, int stage, params int[] complete) => profile =>
    {
        (profile.mapProgress, profile.stageProgress) = (world, stage);
        // A completed stage is stored as one number, world × 1000 + stage: stage 2 of world 2 is
        // 2002.
        profile.stageComplete = complete.Select(s => world * 1000 + s).ToList();
    };

    /// <summary>What the node of a stage in view shows: its picture, whether the indicator is on, whether it can be tapped.</summary>
    static (string Picture, bool Indicator, bool Clickable) Node(HomeWindowController map, int stage)
    {
        // Cells count from 0 and stages from 1. A missing cell means that the test has not
        // scrolled far enough, so it fails with the stage's number.
        var cell = map.nodeStageScroller.scroller.GetCell(stage - 1) ?? throw new InvalidOperationException($"stage {stage} is not in view");
        var node = cell.GetComponent<NodeStage>()!;
        return (node.icon.Sprite!.Name, node.indicator.ActiveSelf, node.buttonStage.Interactable);
    }

    /// <summary>
    /// Covers the ten stages of the shown world, not the selected one, and asks the map rather than
    /// the cells, so the scroll position does not matter.
    /// </summary>
    static StageActive[] States(HomeWindowController map) =>
        Enumerable.Range(1, 10).Select(stage => map.GetStageActive(map.ShownMapId, stage)).ToArray();

    const StageActive L = StageActive.Lock, C = StageActive.Complete, N = StageActive.Current;

    [Fact]
    public void ProgressStageIsCurrentCompletedStagesArePassedAndLaterOnesLocked()
    {
        using var game = Home(Progress(1, 4, 1, 2, 3));
        var map = game.Map;
        Assert.Equal([C, C, C, N, L, L, L, L, L, L], States(map));
        game.Host.RunSeconds(1.2f); // the list's scroll to the current stage is over
        map.nodeStageScroller.scroller.ScrollPosition = 0f;
        Assert.Equal((HomeSprites.NodePass, false, true), Node(map, 1));
        Assert.Equal((HomeSprites.NodePass, false, true), Node(map, 3));
        Assert.Equal((HomeSprites.NodeCurrent, true, true), Node(map, 4));
        Assert.Equal("1. Sunny Orchard", map.selectWorldMap.textNameMap.Text);
        Assert.Equal("<sprite=2> 5", map.textStamina.Text);
        Assert.Equal((1, 4), (DataSceneManager.Instance!.MapId, DataSceneManager.Instance.StageId));
        // Stage 5 starts at 20 + 4 × 190 = 780, below the list's height of 620, so the list moves
        // down 400 to bring its cell into view.
        map.nodeStageScroller.scroller.ScrollPosition = 400f;
        Assert.Equal((HomeSprites.NodeLock, false, false), Node(map, 5));
    }

    [Fact]
    public void TappingAnOpenNodeSelectsItAndTheProgressStageStaysPassedWhileLockedNodesDoNothing()
    {
        using var game = Home(Progress(1, 4, 1, 2, 3));
        var map = game.Map;
        game.Host.RunSeconds(1.2f);
        map.nodeStageScroller.scroller.ScrollPosition = 0f;
        game.Tap(map.nodeStageScroller.scroller.GetCell(1)!.GetComponent<NodeStage>()!.icon.Rect);
        // Index 1 is stage 2, which becomes current. Stage 4 is not in the completed list, yet as
        // the progress stage it counts as passed once another is selected, so the player can go
        // back to it.
        Assert.Equal([C, N, C, C, L, L, L, L, L, L], States(map));
        Assert.Equal((HomeSprites.NodePass, false, true), Node(map, 4));
        Assert.Equal((1, 2), (DataSceneManager.Instance!.MapId, DataSceneManager.Instance.StageId));

        map.nodeStageScroller.scroller.ScrollPosition = 400f;
        var locked = map.nodeStageScroller.scroller.GetCell(4)!.GetComponent<NodeStage>()!;
        // Clicks the button itself rather than a place on the screen, so it is the locked state
        // that must refuse, and stage 2 stays selected.
        locked.buttonStage.Click();
        Assert.Equal(2, map.currentStageId);
    }

    [Fact]
    public void InTestModeEveryNodeCanBeTappedAndTheListDoesNotScroll()
    {
        using var game = Home(Progress(1, 8));
        GameManager.Instance!.SetCheat();
        // Test mode is switched on after the map was first drawn, so the Battle button is clicked
        // to have the page set up again.
        game.Home.NavigatePanel!.ClickNavigationButton(Juicefall.Game.Home.Navigation.NavigationButton.Battle);
        var map = game.Map;
        game.Host.RunSeconds(1.2f);
        // The same progress, stage 8, scrolls to 1097 without test mode.
        Assert.Equal(0f, map.nodeStageScroller.scroller.ScrollPosition);
        // Stage 3 is not recorded as completed, so it keeps the lock picture even though it can be
        // tapped.
        Assert.Equal((HomeSprites.NodeLock, false, true), Node(map, 3));
    }

    [Fact]
    public void WithoutTestModeTheListScrollsTheSelectionNearTheMiddle()
    {
        using var game = Home(Progress(1, 8));
        game.Host.RunSeconds(1.2f);
        // Entry 7's top + 0.3 of a cell sits half the list down: 20 + 7 × 190 + 57 − 310.
        Assert.Equal(1097f, game.Map.nodeStageScroller.scroller.ScrollPosition, 1);
    }

    [Fact]
    public void TheArrowsChangeTheShownWorldOnlyAndStayAtTheEnds()
    {
        using var game = Home(Progress(2, 3, 1, 2));
        var map = game.Map;
        var selector = map.selectWorldMap;
        Assert.Equal("2. Citrus Coast", selector.textNameMap.Text);
        map.NextMap();
        Assert.Equal("3. Dragon Jungle", selector.textNameMap.Text);
        Assert.False(selector.buttonNext.Interactable);
        map.NextMap(); // the last world: it stays
        Assert.Equal(3, map.ShownMapId);
        Assert.All(States(map), state => Assert.Equal(L, state));
        // Moving to world 3 changes only the view; the selection and what a battle would start
        // from stay on stage 3 of world 2.
        Assert.Equal((2, 3), (map.currentMapId, map.currentStageId));
        Assert.Equal((2, 3), (DataSceneManager.Instance!.MapId, DataSceneManager.Instance.StageId));

        // Two steps lead from world 3 back to world 1, and the third call below must change
        // nothing.
        map.PreviousMap();
        map.PreviousMap();
        Assert.Equal("1. Sunny Orchard", selector.textNameMap.Text);
        Assert.False(selector.buttonPrevious.Interactable);
        Assert.All(States(map), state => Assert.Equal(L, state)); // world 1 was never recorded as completed
        map.PreviousMap();
        Assert.Equal(1, map.ShownMapId);
    }

    [Theory]
    [InlineData(1, 15, 1, 10)] // past the last stage of its world
    [InlineData(4, 1, 3, 10)] // past the last world
    [InlineData(9, 9, 3, 10)]
    [InlineData(0, 0, 1, 1)] // before everything
    [InlineData(2, 0, 2, 1)]
    [InlineData(2, 7, 2, 7)] // an ordinary stage
    public void ProgressPastTheTablesShowsTheLastStageThatExistsAsCurrentAndKeepsWhatWasWon(int world, int stage, int shownWorld,
        int shownStage)
    {
        using var game = Home(Progress(world, stage, 1, 2));
        var map = game.Map;
        Assert.Equal((shownWorld, shownStage), (map.currentMapId, map.currentStageId));
        Assert.Equal(N, map.GetStageActive(shownWorld, shownStage));
        Assert.Equal(SelectWorldMapName(shownWorld), map.selectWorldMap.textNameMap.Text);
        Assert.Equal($"World {shownWorld} - Stage {shownStage}", map.textSelection.Text);
        Assert.Equal((shownWorld, shownStage), (DataSceneManager.Instance!.MapId, DataSceneManager.Instance.StageId));
        // The saved list must survive the clamping: progress in world 9 keeps 9001 and 9002
        // although world 3 is shown.
        Assert.Equal([world * 1000 + 1, world * 1000 + 2], GameManager.Instance!.dataCreatePlayer.stageComplete);
    }

    static string SelectWorldMapName(int world) => world switch
    {
        1 => "1. Sunny Orchard",
        2 => "2. Citrus Coast",
        _ => "3. Dragon Jungle",
    };

    /// <summary>
    /// A play costs 5. Exactly 5 is enough and leaves 0, while 4 opens the panel and stays 4.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(20, true)]
    public void PlayPaysTheStaminaAndStartsTheBattleOrOpensTheStaminaPanelAndSpendsNothing(int stamina, bool plays)
    {
        using var game = Home(Progress(1, 2, 1));
        // Set after loading, because ResourcesUtil works on the profile of the running game.
        SetStamina(stamina);
        game.Map.buttonPlay.Click();
        // Read with no frame run since the click, so the panel or the curtain, and the payment,
        // must come within the click itself.
        Assert.Equal(!plays, game.Layer.IsVisible(ScreenIds.StaminaPanel));
        Assert.Equal(plays, game.Layer.IsVisible(ScreenIds.SwitcherScene));
        Assert.Equal(plays ? stamina - MenuFixture.StaminaPlay : stamina, ResourcesUtil.Instance!.GetResourceStamina());
        // Gives the curtain time to close and the battle scene time to load; without a play the
        // menu must still be active.
        game.Host.RunSeconds(1f);
        Assert.Equal(plays ? SceneLoader.SCENE_BATTLE : SceneLoader.SCENE_MAIN_MENU, game.Engine.SceneManager.ActiveScene.Name);
        Assert.Equal(plays ? 1 : 0, Events(game, ZestrunEventName.TAB_TO_PLAY));
        if (plays) Assert.Equal((1, 2), (Juicefall.Game.Battle.ModeManager.Instance.mapId, Juicefall.Game.Battle.ModeManager.Instance.stageId));
    }

    [Fact]
    public void ATapOrAKeyDuringTheCurtainDoesNothing()
    {
        using var game = Home(Progress(1, 2, 1));
        var map = game.Map;
        var node1 = map.nodeStageScroller.scroller.GetCell(0)!.GetComponent<NodeStage>()!.icon.Rect;
        map.buttonPlay.Click();
        // Play is tried by a tap at its place and again by a direct click, so shutting out the
        // pointer alone would not be enough.
        game.Tap((RectTransform)map.buttonPlay.Transform);
        game.Tap(node1);
        map.buttonPlay.Click();
        game.Press(Juicefall.Engine.Input.Key.Escape);
        Assert.Equal((1, 2), (map.currentMapId, map.currentStageId));
        // One cost has gone, however many times Play was hit while the curtain was closing.
        Assert.Equal(MenuFixture.NewbieStamina - MenuFixture.StaminaPlay, ResourcesUtil.Instance!.GetResourceStamina());
        Assert.False(game.Layer.IsVisible(ScreenIds.PopupConfirm));
        game.Host.RunSeconds(1f);
        Assert.Equal(SceneLoader.SCENE_BATTLE, game.Engine.SceneManager.ActiveScene.Name);
        Assert.Equal(1, Events(game, ZestrunEventName.TAB_TO_PLAY));
    }

    [Fact]
    public void ComingBackFromABattleShowsTheMapOnTheProgressStage()
    {
        using var game = Home(Progress(1, 3, 1, 2));
        // Selects stage 1 first, so that landing on stage 3 after the battle shows the selection
        // going back to progress instead of being kept.
        game.Map.OnStageTapped(1);
        game.Play();
        game.LeaveBattle();
        game.RunUntilLoaded();
        Assert.Equal((1, 3), (game.Map.currentMapId, game.Map.currentStageId));
        Assert.True(game.Map.IsVisible);
    }

    [Fact]
    public void TheTopBarShowsStaminaOverTheCeilingAndAFullGauge()
    {
        using var game = Home();
        SetStamina(250);
        var bar = game.Screen<TopHomePanelController>(ScreenIds.TopHomePanel);
        Assert.Equal("250/200", bar.textStamina.Text);
        var track = (RectTransform)bar.slideStamina.SceneObject.Parent!.Transform;
        // The text shows 250 as it is, but the gauge stops at its full width, the track's less 2.
        // At 50 of 200 it is a quarter of that.
        Assert.Equal(track.Size.X - 2f, bar.slideStamina.SizeDelta.X);
        SetStamina(50);
        Assert.Equal("50/200", bar.textStamina.Text);
        Assert.Equal((track.Size.X - 2f) / 4f, bar.slideStamina.SizeDelta.X, 3);
        Assert.Equal(["1200", "50"], new[] { bar.textGold.Text, bar.textGem.Text });
    }

    /// <summary>
    /// Adds or takes the difference to what is held, so any starting amount ends at the wanted one;
    /// an equal amount subtracts 0. Going through ResourcesUtil and not the profile's list is what
    /// lets the top bar follow.
    /// </summary>
    static void SetStamina(long amount)
    {
        var resources = ResourcesUtil.Instance!;
        var stamina = (int)TypeResourcesValue.Stamina;
        var held = resources.GetResourceStamina();
        if (amount > held) resources.AddResource(TypeResources.Resources, stamina, amount - held, true);
        else resources.SubResource(TypeResources.Resources, stamina, held - amount, true);
    }

    /// <summary>
    /// An event may have been sent already or still wait in the tracker's cache, so both lists are
    /// counted. The tracker must exist, which it does once the menu has loaded.
    /// </summary>
    static int Events(MenuFixture game, string name) =>
        game.Analytics.Events.Concat(BaseTracking.Instance!.Analytics!.listEventCache).Count(e => e.Name == name);
}
