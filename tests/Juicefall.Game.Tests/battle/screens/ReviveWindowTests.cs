/*
 * Checks the window offered when the player dies: reviving for gems, reviving for a watched video,
 * or declining. Die kills the hero and waits for the window, after which the tests click or press
 * keys and look at the revive flag, the gems and the pause. A revive closes the window and resumes
 * the battle, while declining leads to the end window with the game still paused. The new
 * profile's 50 gems and the stage's price of 20 give the expected balances.
 */
using Juicefall.Engine.Input;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Ads;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Screens;

public class ReviveWindowTests
{
    /// <summary>
    /// The damage is far above the hero's health, and the run goes just past the delay after death,
    /// since the window does not open at once. The check inside makes a window that failed to open
    /// show up here and not in the caller.
    /// </summary>
    static ReviveWindowController Die(ScreensArena screens)
    {
        screens.Enter();
        screens.Mode.Player!.StatController.ReduceHealth(1000f);
        screens.RunSeconds(ModeManager.DelayAfterDeath + 0.1f);
        Assert.True(screens.IsOpen(BattleScreens.ReviveWindow));
        return screens.Window<ReviveWindowController>(BattleScreens.ReviveWindow);
    }

    [Theory]
    [InlineData(20, 50, true)]   // the stage's price, the new profile's gems
    [InlineData(0, 50, false)]   // a free revive is no revive by currency
    [InlineData(50, 40, false)]  // too few gems
    [InlineData(40, 40, true)]
    public void TheGemButtonShowsOnlyForAPositivePriceThePlayerCanPay(int price, int gems, bool shown)
    {
        using var screens = new ScreensArena();
        screens.Enter();
        // Brings the gems down to the row's number, so the case of 40 against 40 tests that having
        // exactly the price is enough.
        screens.Resources.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Gem, screens.Gems - gems, false);

        // Opens the window directly, without a death, because a death would bring the stage's own
        // price and not the row's.
        screens.Layer.OpenWindow(BattleScreens.ReviveWindow,
            new ReviveProperties { item = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gem, price) });

        var window = screens.Window<ReviveWindowController>(BattleScreens.ReviveWindow);
        Assert.Equal(shown, window.reviveGem.SceneObject.ActiveSelf);
        // The price is written even when the button is hidden.
        Assert.Equal("<sprite=1> " + price, window.textReviveGem.Text);
        Assert.True(UtilityGame.IsGamePause);
        Assert.False(screens.Engine.Input.Joystick.Visible);
    }

    [Fact]
    public void PayingThePriceRevivesOnceResumesAndCloses()
    {
        using var screens = new ScreensArena();
        var window = Die(screens);

        window.reviveGem.Click();

        // 50 gems less the price of 20.
        Assert.Equal(30, screens.Gems);
        Assert.True(screens.Mode.IsRevive);
        Assert.False(screens.Mode.Player!.state.isDead);
        Assert.False(UtilityGame.IsGamePause);
        Assert.True(screens.Engine.Input.Joystick.Visible);
        Assert.False(screens.IsOpen(BattleScreens.ReviveWindow));
    }

    [Theory]
    [InlineData(false, true, false)] // no video: the window stays, nothing happens
    [InlineData(true, false, true)]  // watched: revived and closed
    public void TheAdvertisementRevivesOnlyWhenAVideoIsWatched(bool ready, bool stillOpen, bool revived)
    {
        using var screens = new ScreensArena();
        var window = Die(screens);
        screens.VideoReady(ready);

        window.reviveAds.Click();
        screens.Host.RunFrames(3);

        Assert.Equal(stillOpen, screens.IsOpen(BattleScreens.ReviveWindow));
        Assert.Equal(revived, screens.Mode.IsRevive);
        // The video route never touches the gems, whether or not the revive happens.
        Assert.Equal(50, screens.Gems);
        Assert.Equal(!revived, UtilityGame.IsGamePause);
    }

    [Theory]
    [InlineData(Key.Digit1, true, 30, false)] // the price
    [InlineData(Key.Enter, true, 50, false)]  // the advertisement
    [InlineData(Key.Space, true, 50, false)]
    [InlineData(Key.Escape, false, 50, true)] // no thanks
    public void TheKeysChooseAsTheButtonsDo(Key key, bool revived, long gems, bool ended)
    {
        using var screens = new ScreensArena();
        Die(screens);
        // A video is made ready for every key, so Enter and Space can take the advertisement. The
        // gems then show which route was used: 30 left means the price was paid, 50 that it was
        // not.
        screens.VideoReady(true);

        screens.Press(key);
        screens.Host.RunFrames(2);

        Assert.Equal((revived, gems, ended), (screens.Mode.IsRevive, screens.Gems, screens.IsOpen(BattleScreens.EndGameWindow)));
        Assert.False(screens.IsOpen(BattleScreens.ReviveWindow));
    }

    [Fact]
    public void TheAdvertisementRevivesWhenItHasEndedAndTheBattleStandsStillUnderIt()
    {
        using var screens = new ScreensArena(standInAds: true);
        var window = Die(screens);
        // Looked up anew at each call, because the overlay may not exist yet when this is written.
        var overlay = () => screens.Layer.GetScreen(AdvertisementOverlayPanel.ScreenPath);

        window.reviveAds.Click();
        UtilityGame.UnPauseGame(); // nothing under the advertisement may set the battle going
        var time = screens.Engine.Time.Time;
        // A missing overlay does not match the pattern, so the wait ends only when the overlay
        // exists and has been hidden, not before it first appears.
        Assert.True(screens.Host.RunUntil(() => overlay() is { IsVisible: false }, 200));

        // Game time has not moved although the pause was lifted by hand above, so the
        // advertisement itself must hold the battle still.
        Assert.Equal(time, screens.Engine.Time.Time);
        // When the overlay disappears the revive is still to come; it follows within the next two
        // frames.
        Assert.False(screens.Mode.IsRevive);
        screens.Host.RunFrames(2);
        Assert.True(screens.Mode.IsRevive);
        Assert.False(screens.IsOpen(BattleScreens.ReviveWindow) || UtilityGame.IsGamePause);
    }

    [Fact]
    public void DecliningOpensTheEndWindowWithTheDefeatRewardsPaid()
    {
        using var screens = new ScreensArena();
        var window = Die(screens);

        window.buttonNoRevive.Click();

        Assert.False(screens.IsOpen(BattleScreens.ReviveWindow));
        Assert.True(screens.IsOpen(BattleScreens.EndGameWindow));
        var end = screens.Window<EndGameWindowController>(BattleScreens.EndGameWindow);
        Assert.Equal(("Game Over", "the fruit has taken over your kitchen"), (end.textTitle.Text, end.textEndGame.Text));
        // The defeat reward is already paid when the end window opens, with no further click
        // needed.
        Assert.Equal(500 + BattleArena.LoseGold, screens.Gold);
        Assert.True(UtilityGame.IsGamePause);
        Assert.False(screens.Mode.IsRevive);
    }
}
