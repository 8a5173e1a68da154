/*
 * Drives the end-of-battle window inside a running battle and checks its texts, rewards and exits.
 * Finish enters a stage, fixes the result and opens the window; each test then lets time pass,
 * presses keys or clicks, and reads back the window, the player's balances and the scene. The
 * opening balances of 500 gold and 50 gems are built into the expected sums. Leaving takes a
 * moment, so tests run on for a fraction of a second before they look at whether the battle's mode
 * object is destroyed.
 */
using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Game.Home;
using Juicefall.Game.Profile.Items;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Screens;

public class EndGameWindowTests
{
    /// <summary>
    /// Sets the result before opening the window, because the title, the rewards and the choice of
    /// exits follow from it. The rewards are paid by the opening itself, so balances read after
    /// this call already include them.
    /// </summary>
    static EndGameWindowController Finish(ScreensArena screens, bool won, int stage = 1)
    {
        screens.Enter(stage);
        screens.Mode.IsWin = won;
        screens.Mode.OpenEndGameWindow();
        return screens.Window<EndGameWindowController>(BattleScreens.EndGameWindow);
    }

    static bool Shown(Juicefall.Engine.UI.Widgets.Button button) => button.SceneObject.ActiveSelf;

    [Theory]
    [InlineData(true, 1, true, false, true)]   // victory with a stage after it
    [InlineData(true, 2, true, false, false)]  // victory on the world's last stage
    [InlineData(false, 1, true, true, false)]  // defeat
    public void TheExitsAppearThreeSecondsOfRealTimeAfterOpeningAndGrowToFullSize(bool won, int stage, bool home, bool replay, bool next)
    {
        using var screens = new ScreensArena();
        var window = Finish(screens, won, stage);
        Assert.Equal(won ? "Victory" : "Game Over", window.textTitle.Text);
        Assert.Equal(UtilityGame.Format("Stage {0}/2 - World 1", stage), window.textStage.Text);
        Assert.False(Shown(window.buttonHome) || Shown(window.buttonReplay) || Shown(window.buttonNextStage));
        // The scale starts at zero, so the growth checked at the end of the test is a real change
        // and not the button's resting size.
        Assert.Equal(0f, window.buttonHome.Transform.LocalScale.X);

        // The two runs bracket the delay: at 2.9 s nothing shows, at 3.1 s the exits do. The last
        // run ends at 4.2 s, when the growth has finished.
        screens.RunSeconds(2.9f);
        Assert.False(Shown(window.buttonHome));
        screens.RunSeconds(0.2f); // paused all along: the delay is real time
        Assert.True(UtilityGame.IsGamePause);
        Assert.Equal((home, replay, next), (Shown(window.buttonHome), Shown(window.buttonReplay), Shown(window.buttonNextStage)));

        screens.RunSeconds(1.1f);
        Assert.Equal(1f, window.buttonHome.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(false, 1, Key.Enter, SceneLoader.SCENE_BATTLE, 1)]    // a replay
    [InlineData(true, 1, Key.Space, SceneLoader.SCENE_BATTLE, 2)]     // the next stage
    [InlineData(true, 2, Key.Enter, SceneLoader.SCENE_MAIN_MENU, 2)]  // no next stage: home
    [InlineData(false, 1, Key.Escape, SceneLoader.SCENE_MAIN_MENU, 1)]
    public void TheKeysTakeTheExitsOnceTheyAreShown(bool won, int stage, Key key, string scene, int stageAfter)
    {
        using var screens = new ScreensArena();
        Finish(screens, won, stage);
        var mode = screens.Mode;
        // An early press must be ignored. The second that follows is longer than leaving takes, so
        // an exit wrongly taken here would already have destroyed the mode object.
        screens.Press(key);
        screens.RunSeconds(1f);
        Assert.False(mode.SceneObject.IsDestroyed);

        // With the second already run, this puts the window well past the delay, so the same key
        // now finds its exit shown.
        screens.RunSeconds(EndGameWindowController.ButtonDelay);
        screens.Press(key);
        screens.RunSeconds(0.6f);

        Assert.True(mode.SceneObject.IsDestroyed);
        // The stage id tells a replay from the next stage, since both load the battle scene: after
        // a defeat on stage 1 it stays 1, after a victory it becomes 2.
        Assert.Equal((scene, stageAfter), (screens.Engine.SceneManager.ActiveScene.Name, DataSceneManager.Instance!.StageId));
    }

    /// <summary>
    /// The row's second field is the multiplier. With 1.5, 100 gold becomes 150 and 5 gems become
    /// 7.5, cut to 7, so the balances end at 500 + 150 = 650 and 50 + 7 = 57.
    /// </summary>
    [Theory]
    [InlineData("1,2,20,1,100,0,5,1,40,0", new[] { 100, 5 }, new[] { 200, 10 }, 700, 60)]
    [InlineData("1,1.5,20,1,100,0,5,1,40,0", new[] { 100, 5 }, new[] { 150, 7 }, 650, 57)]
    public void AWatchedVideoMultipliesTheShownRewardsAndAddsTheDifference(string rewardRow, int[] before, int[] after,
        long gold, long gems)
    {
        using var screens = new ScreensArena(rewardRow);
        var window = Finish(screens, won: true);
        Assert.Equal(before, Values(window));
        // The plain rewards are in the balance before any video is watched, which is why the
        // multiply may add only the difference: 500 + 100 + 100 = 700 with a factor of 2, not 800.
        Assert.Equal((500L + before[0], 50L + before[1]), (screens.Gold, screens.Gems));
        screens.VideoReady(true);

        window.buttonMutiplyReward.Click();
        // The reward arrives after the click and not within it, so a few frames must pass before
        // the values are read.
        screens.Host.RunFrames(3);

        Assert.Equal(after, Values(window));
        Assert.Equal((gold, gems), (screens.Gold, screens.Gems));
        // Once used, the button is gone, so the same rewards cannot be multiplied a second time.
        Assert.False(Shown(window.buttonMutiplyReward));
    }

    [Fact]
    public void WithoutAVideoTheMultiplyChangesNothing()
    {
        using var screens = new ScreensArena();
        var window = Finish(screens, won: true);
        Assert.Equal("x2 <size=130%>Reward</size>", window.textMutiplyReward.Text);

        // No video was made ready, so the click has nothing to play. The rewards stay at the
        // single amount and the button stays for another try.
        window.buttonMutiplyReward.Click();
        screens.Host.RunFrames(3);

        Assert.Equal([BattleArena.WinGold], Values(window));
        Assert.Equal(500 + BattleArena.WinGold, screens.Gold);
        Assert.True(Shown(window.buttonMutiplyReward));
    }

    [Theory]
    [InlineData(3, false, 3)]  // the price is 5: a message, nothing taken
    [InlineData(20, true, 15)]
    public void ReplayCostsTheStaminaPrice(int stamina, bool leaves, int left)
    {
        using var screens = new ScreensArena();
        var window = Finish(screens, won: false);
        // Takes off the surplus so that exactly the row's stamina is left, whatever the profile
        // started with.
        screens.Resources.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina,
            screens.Stamina - stamina, false);
        var mode = screens.Mode;

        // Called directly and not through the button, so the test need not wait for the exits to
        // appear.
        window.Replay();

        Assert.Equal(left, screens.Stamina);
        // One of two things opens: the message when the stamina falls short, or the scene switcher
        // when the price was paid.
        Assert.Equal(!leaves, screens.IsOpen(PopupConfirmController.ScreenPath));
        if (!leaves) Assert.Equal("Not enough <sprite=2>", screens.Window<PopupConfirmController>(PopupConfirmController.ScreenPath).textMessage.Text);
        Assert.Equal(leaves, screens.IsOpen(SwitcherSceneWindowController.ScreenPath));
        screens.RunSeconds(0.6f);
        Assert.Equal(leaves, mode.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(20, 1, 2, 15)]
    [InlineData(3, 1, 1, 3)]
    public void NextStageHandsOverTheFollowingStageWhenThePlayerHasTheStamina(int stamina, int stage, int handedOver, int left)
    {
        using var screens = new ScreensArena();
        var window = Finish(screens, won: true, stage);
        screens.Resources.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina,
            screens.Stamina - stamina, false);

        window.NextStage();

        // Read with no time run in between: the next stage's id is set and the stamina taken by
        // the call itself, before the scene changes. With 3 stamina both keep their values.
        Assert.Equal((handedOver, left), (DataSceneManager.Instance!.StageId, (int)screens.Stamina));
    }

    [Theory]
    [InlineData(false, false)] // no interstitial: away at once
    [InlineData(true, true)]   // the thanks popup pays its rewards, and closing it goes on
    public void HomeGoesThroughTheInterstitialStep(bool interstitial, bool waitsForThePopup)
    {
        using var screens = new ScreensArena();
        var window = Finish(screens, won: true);
        Juicefall.Game.Data.ObjectDataManager.Instance!.GeneralConfig!.rewardInterstitial = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 30)];
        // Taken before the click, because in the case without an interstitial the scene changes
        // and the question is still about the battle's own layer.
        var layer = screens.Layer;
        Juicefall.Game.Services.Ads.AdvertisementManager.Instance!.IsLoadedInterstitial = interstitial;
        var mode = screens.Mode;
        // The home button must be out before it is clicked.
        screens.RunSeconds(EndGameWindowController.ButtonDelay + 0.1f);

        window.buttonHome.Click();
        screens.RunSeconds(0.6f);

        Assert.Equal(waitsForThePopup, layer.IsVisible(PopupRewardController.ScreenPath));
        // The 30 gold is paid while the popup is still open, on top of the victory reward; closing
        // the popup only lets the player leave.
        Assert.Equal(500 + BattleArena.WinGold + (interstitial ? 30 : 0), screens.Gold);
        Assert.Equal(!waitsForThePopup, mode.SceneObject.IsDestroyed);
        if (!waitsForThePopup) return;
        ((PopupRewardController)layer.GetScreen(PopupRewardController.ScreenPath)!).buttonClose.Click();
        screens.RunSeconds(1f);
        Assert.True(mode.SceneObject.IsDestroyed);
    }

    [Fact]
    public void ClosingAPopupOverTheWindowKeepsTheMultipliedRewardsAndTheExits()
    {
        using var screens = new ScreensArena();
        var window = Finish(screens, won: false);
        // Long enough for the exits to appear and finish growing, so the later checks see whether
        // they survive the popup.
        screens.RunSeconds(EndGameWindowController.ButtonDelay + 1.1f);
        screens.VideoReady(true);
        window.buttonMutiplyReward.Click();
        screens.Host.RunFrames(3);
        // Empties the stamina so that the replay is refused and puts its message over the window.
        screens.Resources.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, screens.Stamina, false);

        window.buttonReplay.Click();
        screens.Window<PopupConfirmController>(PopupConfirmController.ScreenPath).buttonConfirm.Click();

        Assert.True(screens.IsOpen(BattleScreens.EndGameWindow));
        // If closing the popup set the window up afresh, the single reward, the multiply button
        // and hidden exits would come back. The doubled value and the next two checks rule that
        // out.
        Assert.Equal([2 * BattleArena.LoseGold], Values(window));
        Assert.False(Shown(window.buttonMutiplyReward));
        Assert.True(Shown(window.buttonHome) && Shown(window.buttonReplay));
        Assert.True(UtilityGame.IsGamePause);
    }

    /// <summary>
    /// Reads the amounts in child order, gold before gems in the two-reward rows. Inactive entries
    /// are skipped because the panel may hold entries that are not on show.
    /// </summary>
    static int[] Values(EndGameWindowController window)
    {
        var values = new List<int>();
        foreach (var entry in window.panelReward.SceneObject.Children)
            if (entry.ActiveSelf) values.Add(entry.GetComponent<UIItemView>()!.item.value);
        return values.ToArray();
    }
}
