/*
 * Runs the menu through a MenuFixture to check two ways of ending the game. The settings window's
 * quit button must pass through the confirm popup before the engine gets a quit request, and
 * disposing the host in mid-battle must leave both the profile and the options in their stores.
 * Both tests open the menu and wait for loading before they touch a screen.
 */
using Juicefall.Engine.Platform;
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Settings;
using Juicefall.Game.Options;
using Juicefall.Game.Profile;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home;

public class QuitTests
{
    [Fact]
    public void TheSettingsQuitAsksFirstAndLeavesOnlyWhenConfirmed()
    {
        using var game = new MenuFixture();
        game.OpenMenu();
        game.RunUntilLoaded();
        game.Home.ShowSettings();
        var settings = game.Screen<SettingWindowController>(ScreenIds.SettingWindow);
        settings.buttonQuit.Click();
        var popup = game.Screen<PopupConfirmController>(ScreenIds.PopupConfirm);
        Assert.Equal(UIHomeController.QuitMessage, popup.textMessage.Text);
        popup.Cancel();
        Assert.False(game.Engine.QuitRequested);
        // The popup fetched after the first click also answers this one, so a reopened popup has
        // to be the same object.
        settings.buttonQuit.Click();
        popup.Confirm();
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void ClosingTheWindowInTheMiddleOfABattleKeepsTheProfileAndAnOptionStillBeingSet()
    {
        var options = new MemoryOptionsStore();
        using var game = new MenuFixture(options: options);
        game.OpenMenu();
        game.RunUntilLoaded();
        var stamina = ResourcesUtil.Instance!.GetResourceStamina();
        game.Play();
        game.Host.RunSeconds(2f);
        OptionsManager.Instance!.Preview(static o => o.musicVolume = 0.15f);

        game.Host.Dispose(); // what closing the window does
        // Reads the stored text rather than the live profile, so it proves what was written.
        // Stamina was noted before Play, which makes the difference exactly the cost of one play.
        var stored = JsonRecords.Deserialize<DataCreatePlayer>(game.Engine.Preferences.GetString(UtilityGame.DataCreatePlayerObscured)!);
        var left = stored.inventoryNew.resources.Single(r => r.idItem == (int)Juicefall.Game.Profile.Items.TypeResourcesValue.Stamina).value;
        Assert.Equal(stamina - MenuFixture.StaminaPlay, left);
        Assert.Equal(0.15f, JsonRecords.Deserialize<PlayerOptions>(options.Read()!).musicVolume);
    }
}
