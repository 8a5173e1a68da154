/*
 * Checks the home screen's tab bar and top bar by clicking their buttons in a headless menu and
 * reading back what the screen layer shows. Each test builds its own fixture through Home, which
 * opens the menu and runs it until loading is done, and disposes it at the end. Bar and Tab look
 * the controls up afresh from that fixture, so the tests hold no screen state of their own between
 * calls.
 */
using Juicefall.Game.Home;
using Juicefall.Game.Home.Artifacts;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.Store;
using Juicefall.Game.Home.TopBar;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Skills.Library;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home.Navigation;

public class NavigationTests
{
    /// <summary>
    /// The caller owns the returned fixture and must dispose it. Loading has to finish here,
    /// because the tests read the bars and the current window straight away.
    /// </summary>
    static MenuFixture Home()
    {
        var game = new MenuFixture();
        game.OpenMenu();
        game.RunUntilLoaded();
        return game;
    }

    static NavigationPanelController Bar(MenuFixture game) => game.Screen<NavigationPanelController>(ScreenIds.NavigationPanel);

    /// <summary>
    /// Single also guards the bar itself: it throws when no button, or more than one, carries the
    /// position.
    /// </summary>
    static NavigationPanelButton Tab(MenuFixture game, NavigationButton button) => Bar(game).navigationButtons.Single(t => t.position == button);

    [Fact]
    public void TheHomeOpensWithBothBarsAndBattleSelectedOnTheWorldMap()
    {
        using var game = Home();
        Assert.True(game.Layer.IsVisible(ScreenIds.TopHomePanel));
        Assert.True(game.Layer.IsVisible(ScreenIds.NavigationPanel));
        Assert.IsType<HomeWindowController>(game.Layer.CurrentWindow);
        Assert.Equal(["Store", "Battle", "Library", "Artifact"], Bar(game).navigationButtons.Select(t => t.Name));
        Assert.Same(Tab(game, NavigationButton.Battle), Bar(game).Selected);
        Assert.False(game.Layer.IsVisible(ScreenIds.LoadingPanel));
    }

    [Theory]
    [InlineData(NavigationButton.Store, ScreenIds.StoreWindow, typeof(StoreWindowController))]
    [InlineData(NavigationButton.Library, ScreenIds.LibraryWindow, typeof(LibraryWindowController))]
    [InlineData(NavigationButton.Artifact, ScreenIds.ArtifactWindow, typeof(ArtifactWindowController))]
    [InlineData(NavigationButton.Battle, ScreenIds.HomeWindow, typeof(HomeWindowController))]
    public void ATabOpensItsWindowInPlaceOfTheCurrentOneAndIsTheOnlyOneMarkedAndNotClickable(NavigationButton button, string screen,
        Type controller)
    {
        using var game = Home();
        // Battle is selected when the home opens, and a selected tab is not clickable, so another
        // tab must be opened first for the Battle click to do anything.
        if (button == NavigationButton.Battle) Tab(game, NavigationButton.Library).button.Click();
        var tab = Tab(game, button);
        tab.button.Click();
        Assert.Equal(screen, game.Layer.CurrentWindow!.ScreenId);
        Assert.IsType(controller, game.Layer.CurrentWindow);
        // A count of one shows the new window took the old one's place in the history and was not
        // stacked on top of it.
        Assert.Equal(1, game.Layer.HistoryCount);
        foreach (var each in Bar(game).navigationButtons)
        {
            Assert.Equal(each == tab, each.mark.ActiveSelf);
            Assert.Equal(each != tab, each.button.Interactable);
        }
        // An event may have reached the analytics service or may still wait in the tracking cache,
        // so both lists are searched. Parameter texts are joined with commas, so a click on the
        // Store tab has to appear as exactly "Home,Store".
        var clicks = game.Analytics.Events.Concat(BaseTracking.Instance!.Analytics!.listEventCache)
            .Where(e => e.Name == ZestrunEventName.BUTTON_CLICK).Select(e => string.Join(",", e.Parameters.Select(p => p.Text)));
        Assert.Contains("Home," + tab.Name, clicks);
    }

    [Fact]
    public void TheTopBarsButtonsOpenTheSettingsTheStoreAndTheStaminaPanel()
    {
        using var game = Home();
        var bar = game.Screen<TopHomePanelController>(ScreenIds.TopHomePanel);
        bar.shopButtons[1].Click();
        Assert.Equal(ScreenIds.StoreWindow, game.Layer.CurrentWindow!.ScreenId);
        Assert.Same(Tab(game, NavigationButton.Store), Bar(game).Selected);

        bar.buttonStamina.Click();
        Assert.True(game.Layer.IsVisible(ScreenIds.StaminaPanel));
        game.Layer.HidePanel(ScreenIds.StaminaPanel);

        bar.buttonSettings.Click();
        Assert.Equal(ScreenIds.SettingWindow, game.Layer.CurrentWindow!.ScreenId);
        Assert.False(game.Layer.IsVisible(ScreenIds.TopHomePanel));
        Assert.False(game.Layer.IsVisible(ScreenIds.NavigationPanel));
        // Settings was opened while the Store was current, yet closing it leads to the map with
        // Battle selected, not back to the Store.
        game.Layer.CurrentWindow.Close();
        game.Host.RunFrames(1);
        Assert.True(game.Layer.IsVisible(ScreenIds.TopHomePanel));
        Assert.IsType<HomeWindowController>(game.Layer.CurrentWindow);
        Assert.Same(Tab(game, NavigationButton.Battle), Bar(game).Selected);
    }
}
