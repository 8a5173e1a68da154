/*
 * Feeds the battle HUD with times, health, experience and rewards, and reads back its labels, bars
 * and windows. Hud prepares each test by entering the battle and handing the player to the HUD,
 * after which changes to the player's stats reach the bars without further calls. Experience is
 * separate: the HUD follows a PlayerLevel only once BindLevel has been given it. The window tests
 * also check that the clock and its smash text hide and return together with the windows.
 */
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Game.Data.World;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Stats;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

public class UIManagerTests
{
    static UIManager Hud(ScreensArena screens)
    {
        // The battle must be entered first, because the player handed over below is read from its
        // mode.
        screens.Enter();
        // The scene's own HUD once the battle scene builds one.
        var hud = UIManager.IsNull ? UIManagerScreen.Build(screens.Engine, screens.Layer) : UIManager.Instance;
        screens.Host.RunFrames(1);
        hud.SetPlayer(screens.Mode.Player!);
        return hud;
    }

    /// <summary>
    /// 245 s is 4 × 60 + 5, hence "04:05". Zero and negative times both count as run out.
    /// </summary>
    [Theory]
    [InlineData(245f, "04:05", true)]
    [InlineData(60f, "01:00", true)]
    [InlineData(1f, "00:01", true)]
    [InlineData(0f, "", false)]
    [InlineData(-1f, "", false)]
    public void TheClockShowsMinutesAndSecondsAndGivesWayToTheSmashText(float seconds, string text, bool running)
    {
        using var screens = new ScreensArena();
        var hud = Hud(screens);
        // Emptied first, so the rows at or below zero show that the hidden label is not written.
        hud.textTime.Text = "";

        hud.UpdateTimePlay(seconds);

        Assert.Equal((running, !running), (hud.textTime.SceneObject.ActiveSelf, hud.textSmash.SceneObject.ActiveSelf));
        Assert.Equal(text, hud.textTime.Text);
    }

    [Fact]
    public void TheSameSecondReusesItsText()
    {
        using var screens = new ScreensArena();
        var hud = Hud(screens);
        hud.UpdateTimePlay(30f);
        var first = hud.textTime.Text;
        // Another second in between means that remembering only the last text would not pass.
        hud.UpdateTimePlay(31f);
        hud.UpdateTimePlay(30f);
        Assert.Same(first, hud.textTime.Text);
    }

    [Fact]
    public void TheBarsFollowTheHealthAndAShieldShownOnlyWhileItLasts()
    {
        using var screens = new ScreensArena();
        var hud = Hud(screens);
        var stats = (StatPlayer)screens.Mode.Player!.StatController;
        Assert.Equal(1f, hud.hpBar.Value);
        Assert.False(hud.shieldBar.SceneObject.ActiveSelf);

        Assert.Equal("100 / 100", hud.textHp.Text);
        // 100 − 25.5 leaves 74.5: the bar takes the exact share, 0.745, while the label rounds up
        // to 75.
        stats.ReduceHealth(25.5f);
        Assert.Equal(0.745f, hud.hpBar.Value, 4);
        Assert.Equal("75 / 100", hud.textHp.Text); // a part of a point left still counts as one

        stats.AddShield(10f);
        Assert.True(hud.shieldBar.SceneObject.ActiveSelf && hud.shieldBar.SceneObject.Children[0].ActiveSelf);
        // The shield lies along the health bar's top: the health's fill and number stay in sight below it.
        var health = ((Juicefall.Engine.UI.RectTransform)hud.hpBar.Transform).CanvasBounds();
        var shield = ((Juicefall.Engine.UI.RectTransform)hud.shieldBar.Transform).CanvasBounds();
        // X and Y are the top left corner and W is the height, with Y growing downwards. The
        // shield must be under half as tall as the health bar, start no lower than 2 below its top
        // and end above its middle.
        Assert.True(shield.W < health.W * 0.5f && shield.Y < health.Y + 2f && shield.Y + shield.W < health.Y + health.W * 0.5f,
            $"shield {shield} covers health {health}");
        Assert.Equal("75 / 100", hud.textHp.Text);
        // The bar measures against the 10 that were added: 6 left gives 0.6, and taking those 6 as
        // well hides it.
        stats.ReduceShield(4f);
        Assert.Equal(0.6f, hud.shieldBar.Value, 4);
        stats.ReduceShield(6f);
        Assert.False(hud.shieldBar.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ExperienceFillsTheBarAndALevelUpWritesTheNextLevel()
    {
        using var screens = new ScreensArena();
        var hud = Hud(screens);
        // Each row's exp is the cost of leaving that level: 6 for the first, 10 for the second.
        var level = new PlayerLevel([new DataLevel { exp = 6 }, new DataLevel { exp = 10 }, new DataLevel { exp = 10 }]);
        hud.BindLevel(level);
        // A full bar is 8 narrower than its parent, so the expected fills are shares of this
        // width.
        var width = ((Juicefall.Engine.UI.RectTransform)hud.expBar.Parent!).Size.X - 8f;

        level.ModifyExp(3);
        Assert.Equal("3 / 6", hud.textExp.Text);
        Assert.Equal(width / 2f, hud.expBar.Size.X, 3);

        // 3 + 5 = 8 pays the 6 for the first level and leaves 2 of the next 10. The fill starts
        // over at 2 / 10 = 0.2 of the width.
        level.ModifyExp(5);
        Assert.Equal(("2 / 10", "Lv.2"), (hud.textExp.Text, hud.textLevel.Text));
        Assert.Equal(width * 0.2f, hud.expBar.Size.X, 3);
    }

    [Fact]
    public void TheEndWindowOpensWithTheRewardsPaidOnceAndTheReviveWindowWithItsPrice()
    {
        using var screens = new ScreensArena();
        var hud = Hud(screens);

        hud.ShowPopupRevive(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gem, 20));
        Assert.True(screens.IsOpen(BattleScreens.ReviveWindow));
        Assert.Equal("<sprite=1> 20", screens.Window<ReviveWindowController>(BattleScreens.ReviveWindow).textReviveGem.Text);

        // Called twice on purpose: the gold below must rise by one reward only, from 500.
        hud.ShowPopupEndGame(screens.Mode.RewardEndGame);
        hud.ShowPopupEndGame(screens.Mode.RewardEndGame);
        Assert.True(screens.IsOpen(BattleScreens.EndGameWindow));
        Assert.Equal(500 + BattleArena.LoseGold, screens.Gold);
        Assert.False(hud.textTime.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheStatisticsWindowsHideTheWholeClockAndItsSmashTextAndResumingShowsWhatWasThere()
    {
        using var screens = new ScreensArena();
        var hud = Hud(screens);
        screens.Mode.timePlay = 0f; // the clock has run out; one fruit is still about
        screens.RunSeconds(1.1f);
        Assert.True(hud.textSmash.SceneObject.ActiveInHierarchy);

        screens.Mode.battlePause!.PauseBattle();
        Assert.False(hud.clock.ActiveInHierarchy); // no smash text or plate behind the window's ribbon
        screens.Window<PauseWindowController>(BattleScreens.PauseWindow).Resume();
        // The clock is still at zero after resuming, so the smash text returns and the time stays
        // hidden.
        Assert.Equal((true, false), (hud.textSmash.SceneObject.ActiveInHierarchy, hud.textTime.SceneObject.ActiveInHierarchy));

        hud.ShowPopupEndGame(screens.Mode.RewardEndGame);
        Assert.False(hud.textSmash.SceneObject.ActiveInHierarchy || hud.clock.ActiveInHierarchy);
    }

    [Fact]
    public void ThePauseButtonOpensThePauseWindow()
    {
        using var screens = new ScreensArena();
        var hud = Hud(screens);

        hud.buttonPause.Click();

        Assert.True(screens.IsOpen(BattleScreens.PauseWindow));
        // Opening the window is not enough; the button must stop the game too.
        Assert.True(UtilityGame.IsGamePause);
    }
}
