/*
 * Drives the options part of the settings window through its buttons and checks both the stored
 * option and its effect on the engine. Settings builds a loaded menu, opens the window and hands
 * back its options view; a test then selects the page it needs with Show before clicking. The
 * current options are reached through the OptionsManager singleton. Key choice takes two steps: a
 * click puts the row into waiting, and the next key press decides.
 */
using Juicefall.Engine.Input;
using Juicefall.Engine.Platform;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Settings;
using Juicefall.Game.Options;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home.Settings;

public class SettingOptionsTests
{
    /// <summary>
    /// A store that has a folder but keeps nothing: Read finds no saved options and Write reports
    /// success without writing. That lets a test show a folder path without touching the disk.
    /// </summary>
    sealed class FolderStore(string folder) : IOptionsStore
    {
        public string Folder => folder;
        public string? Read() => null;
        public bool Write(string json) => true;
    }

    /// <summary>
    /// Without a store the fixture's own default is used, which has no data folder. The caller
    /// disposes the returned game.
    /// </summary>
    static (MenuFixture Game, SettingOptionsController View) Settings(IOptionsStore? store = null)
    {
        var game = new MenuFixture(options: store);
        game.OpenMenu();
        game.RunUntilLoaded();
        game.Home.ShowSettings();
        return (game, game.Screen<SettingWindowController>(ScreenIds.SettingWindow).options);
    }

    /// <summary>
    /// Read from the manager at each use, so a check sees the options as they are after the click
    /// and not an earlier copy.
    /// </summary>
    static PlayerOptions Options => OptionsManager.Instance!.Current;

    [Fact]
    public void EveryValueButtonChangesItsOptionAtOnceAndShowsIt()
    {
        var (game, view) = Settings();
        using var _ = game;
        view.Show(SettingPage.Play);
        // One click moves an option one step on from its default, so the expected values below
        // depend on those defaults.
        view.shake.button.Click();
        view.flashes.button.Click();
        view.damageNumbers.button.Click();
        view.colourBlind.button.Click();
        view.pauseAway.button.Click();
        // The engine is checked as well as the options, and a frame is run first so that the
        // change can reach it and the captions.
        game.Host.RunFrames(1);
        Assert.Equal(ShakeLevel.Reduced, Options.screenShake);
        Assert.Equal(0.35f, game.Engine.Camera.Shaker.Strength);
        Assert.Equal(FlashLevel.Reduced, Options.flashes);
        Assert.False(Options.damageNumbers);
        Assert.True(Options.colourBlindAid);
        Assert.False(Options.pauseOnFocusLoss);
        Assert.Equal(["REDUCED", "REDUCED", "OFF", "ON", "OFF"],
            new[] { view.shake, view.flashes, view.damageNumbers, view.colourBlind, view.pauseAway }.Select(v => v.caption.Text));

        view.Show(SettingPage.Sound);
        view.uiScale.button.Click();
        view.display.button.Click();
        view.musicSlider.Value = 0.2f;
        game.Host.RunFrames(1);
        Assert.Equal(1.1f, game.Engine.Ui.Scale);
        Assert.Equal(DisplayMode.FullScreen, game.Engine.Display.Mode);
        Assert.Equal("FULL SCREEN", view.display.caption.Text);
        Assert.Equal(0.2f, game.Engine.Audio.MusicVolume);
        Assert.Equal("20 %", view.musicText.Text);
    }

    [Fact]
    public void AKeyIsChosenByPressingItAndATakenOneIsRefusedWithItsOwner()
    {
        var (game, view) = Settings();
        using var _ = game;
        view.Show(SettingPage.Keys);
        // The key rows are indexed by the numeric value of the action, so their order has to
        // follow ControlAction.
        var reroll = view.keys[(int)ControlAction.Reroll];
        reroll.button.Click();
        game.Host.RunFrames(1);
        Assert.Equal("...", reroll.caption.Text);
        // W already belongs to another action. The refusal names that action, ends the waiting and
        // puts the old caption back.
        game.Press(Key.W);
        Assert.Equal("W is already Move up.", view.status.Text);
        Assert.Equal("R", reroll.caption.Text);

        reroll.button.Click();
        game.Press(Key.Q);
        Assert.Equal("Reroll is now Q.", view.status.Text);
        Assert.Equal("Q", reroll.caption.Text);
        // The key map is asked by the default key: R is now supplied by Q. After the reset below,
        // R is supplied by R again.
        Assert.Equal(Key.Q, game.Engine.Input.Keys.SourceOf(Key.R));

        reroll.button.Click();
        game.Press(Key.Escape); // cancels, and does not close the window
        Assert.True(game.Layer.IsVisible(ScreenIds.SettingWindow));
        Assert.Equal("Q", reroll.caption.Text);

        view.resetKeys.button.Click();
        game.Host.RunFrames(1);
        Assert.Equal("R", reroll.caption.Text);
        Assert.Equal(Key.R, game.Engine.Input.Keys.SourceOf(Key.R));
    }

    [Fact]
    public void TheSaveFolderIsShownAndAFolderThatCannotBeOpenedSaysWhy()
    {
        // This first game is disposed at the end of the block, before the second is built, since
        // both are reached through the same static managers.
        using (var memory = Settings().Game)
        {
            var view = memory.Screen<SettingWindowController>(ScreenIds.SettingWindow).options;
            Assert.Equal("Saved in memory only (no data folder)", view.folderText.Text);
            Assert.False(view.openFolder.SceneObject.ActiveSelf);
        }
        // A headless run has no file manager: the button says so.
        var folder = Path.GetTempPath();
        var (game, shown) = Settings(new FolderStore(folder));
        using var _ = game;
        Assert.Equal("Saved in " + folder, shown.folderText.Text);
        shown.openFolder.Click();
        Assert.Equal(NoFolderOpener.Problem, shown.status.Text);
    }

    [Fact]
    public void DefaultsPutEveryOptionBackAndTheHintsCanBeShownAgain()
    {
        var (game, view) = Settings();
        using var _ = game;
        // Both values are moved away from their defaults first; otherwise the checks below would
        // pass even if the buttons did nothing.
        OptionsManager.Instance!.Change(static o =>
        {
            o.muted = true;
            o.hintsSeen.Add("move");
        });
        view.Show(SettingPage.Play);
        // The hints are checked before the full reset, so their being empty is owed to this button
        // alone.
        view.hints.button.Click();
        Assert.Empty(Options.hintsSeen);
        Assert.Equal(SettingOptionsController.HintsAgain, view.status.Text);
        view.resetAll.Click();
        Assert.False(Options.muted);
        Assert.Equal(SettingOptionsController.Defaults, view.status.Text);
    }
}
