/*
 * Drives the home menu by key presses alone and checks where the focus lands and what Enter, Esc
 * and the arrows do. Each test starts from Home, which returns a loaded menu, then presses keys
 * through the MenuFixture and reads the layer's focus, the open screens or the active scene. An
 * open window takes the keyboard over from the menu beneath it, so the same key gives different
 * results depending on what is showing.
 */
using Juicefall.Engine.Input;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.Settings;
using Juicefall.Game.Home.Stamina;
using Juicefall.Game.Profile;
using Juicefall.Game.Skills.Library;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home;

public class HomeKeyboardTests
{
    /// <summary>
    /// Loading has to finish before keys are pressed, since the menu's play button is not usable
    /// until then. The caller owns the fixture and disposes it.
    /// </summary>
    static MenuFixture Home()
    {
        var game = new MenuFixture();
        game.OpenMenu();
        game.RunUntilLoaded();
        return game;
    }

    /// <summary>
    /// Gives null both when nothing has the focus and when the focused control is not a button,
    /// such as the library's scroller.
    /// </summary>
    static string? Focused(MenuFixture game) => (game.Layer.Focus.Focused as Button)?.Name;

    [Fact]
    public void TheFirstKeyShowsTheFocusOnPlayAndEnterStartsTheStage()
    {
        using var game = Home();
        // The first key only reveals the focus at its starting place; it does not move on from
        // Play, so Enter right after it starts the stage.
        game.Press(Key.Tab);
        Assert.Same(game.Map.buttonPlay, game.Layer.Focus.Focused);
        Assert.True(game.Layer.Focus.Visible);
        game.Press(Key.Enter);
        game.Host.RunSeconds(1f);
        Assert.Equal(SceneLoader.SCENE_BATTLE, game.Engine.SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void ArrowsReachTheBarsAndTheWorldArrowsAndEveryTabIsReachableByTab()
    {
        using var game = Home();
        game.Press(Key.Down); // shows the focus on Play
        game.Press(Key.Down);
        var tab = Assert.IsType<NavigationPanelButton>(((Button)game.Layer.Focus.Focused!).GetComponent<NavigationPanelButton>());
        Assert.NotEqual(NavigationButton.Battle, tab.position); // the selected tab cannot be pressed, so it is passed over
        game.Press(Key.Enter);
        Assert.Same(tab, game.Home.NavigatePanel!.Selected);

        // Enter above switched to another tab, so the Battle view is brought back before looking
        // for its own buttons, such as Play and Next.
        game.Home.NavigatePanel.ClickNavigationButton(NavigationButton.Battle);
        var reached = new HashSet<string?>();
        // Order does not matter here: the set swallows repeats, and 40 presses are the limit
        // within which each name must turn up.
        for (var i = 0; i < 40; i++)
        {
            game.Press(Key.Tab);
            reached.Add(Focused(game));
        }
        foreach (var name in new[] { "Settings", "Plus", "Next", "Play", "Store", "Library", "Artifact" }) Assert.Contains(name, reached);
    }

    [Fact]
    public void EscOnTheBareHomeAsksBeforeLeavingAndTheAnswerIsTheKeyboardsToo()
    {
        using var game = Home();
        game.Press(Key.Escape);
        var popup = game.Screen<PopupConfirmController>(ScreenIds.PopupConfirm);
        Assert.True(popup.IsVisible);
        Assert.Equal(UIHomeController.QuitMessage, popup.textMessage.Text);
        game.Press(Key.Escape); // no: the popup closes, the game goes on
        Assert.False(popup.IsVisible);
        Assert.False(game.Engine.QuitRequested);

        // The popup is asked for again because the first Esc dismissed it. Tab then lands on the
        // confirm button, not on the menu behind, so Enter answers yes.
        game.Press(Key.Escape);
        game.Press(Key.Tab);
        Assert.Same(popup.buttonConfirm, game.Layer.Focus.Focused);
        game.Press(Key.Enter);
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void TheStaminaPanelKeepsTheKeyboardToItselfAndEscClosesIt()
    {
        using var game = Home();
        game.Home.ShowStaminaPanel();
        var panel = game.Screen<StaminaPanelController>(ScreenIds.StaminaPanel);
        // These are the only controls allowed to take the focus while the panel is open. The loop
        // checks after each press, so a single step out to the menu behind fails with the name of
        // the control reached.
        var own = new HashSet<Button> { panel.buttonClose, panel.watchAds.buttonWatch };
        foreach (var pack in panel.packs) own.Add(pack.button);
        for (var i = 0; i < 12; i++)
        {
            game.Press(Key.Tab);
            Assert.True(game.Layer.Focus.Focused is Button b && own.Contains(b), $"focus on {Focused(game)} at {i}");
        }
        game.Press(Key.Escape);
        Assert.False(panel.IsVisible);
        Assert.False(game.Layer.IsVisible(ScreenIds.PopupConfirm)); // Esc closed the panel and asked nothing else
    }

    [Fact]
    public void TheHiddenControlAnswersTheKeyboardAsWellAsTheMouse()
    {
        using var game = Home();
        game.Home.ShowSettings();
        var window = game.Screen<SettingWindowController>(ScreenIds.SettingWindow);
        // Tabs on until the version button has the focus; the loop has no limit of its own, so it
        // ends only if that button is reachable.
        game.Press(Key.Tab);
        while (game.Layer.Focus.Focused != window.buttonVersion) game.Press(Key.Tab);
        // Enter counts as a click on the focused button, and 15 of them are enough to switch the
        // test mode on.
        for (var i = 0; i < 15; i++) game.Press(Key.Enter);
        Assert.True(GameManager.Instance!.isTest);
    }

    [Fact]
    public void TheLibraryListTakesTheFocusAndTheArrowsScrollIt()
    {
        using var game = Home();
        game.Home.Open(HomeView.Library);
        var window = game.Screen<LibraryWindowController>(ScreenIds.LibraryWindow);
        // Of the three presses the first only moves the focus to the list. The other two scroll
        // one cell each, hence the expected offset of two cells.
        game.Press(Key.Down);
        Assert.Same(window.scroller, game.Layer.Focus.Focused);
        game.Press(Key.Down);
        game.Press(Key.Down);
        // The scroll takes time to arrive, so the position is read after some frames and compared
        // to one decimal.
        game.Host.RunSeconds(0.3f);
        Assert.Equal(2 * window.sizeCell, window.scroller.ScrollPosition, 1);
    }
}
