using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Home.Navigation;

/// <summary>
/// The bar at the bottom of the home: Store, Battle, Library and Artifact. Each time it is shown it takes its
/// buttons' clicks afresh and selects Battle. Selecting a tab asks for its screen; the selected tab is the one
/// not clickable and the one marked.
/// </summary>
public sealed class NavigationPanelController : PanelController
{
    public const string AnalyticsScreen = "Home";

    /// <summary>The tabs in the bar's order.</summary>
    public List<NavigationPanelButton> navigationButtons = new();

    public NavigationPanelController() => OverWindows = true;

    /// <summary>The tab selected last, or null before the first selection.</summary>
    public NavigationPanelButton? Selected { get; private set; }

    protected override void OnPropertiesSet()
    {
        foreach (var tab in navigationButtons)
        {
            tab.Clicked -= OnTabClicked;
            tab.Clicked += OnTabClicked;
        }
        ClickNavigationButton(NavigationButton.Battle);
    }

    /// <summary>Selects the tab at that place as if it were clicked (without the click's report).</summary>
    public void ClickNavigationButton(NavigationButton button)
    {
        foreach (var tab in navigationButtons)
        {
            if (tab.position != button) continue;
            Select(tab);
            return;
        }
    }

    void OnTabClicked(NavigationPanelButton tab)
    {
        BaseTracking.Instance?.Analytics?.ButtonClick(AnalyticsScreen, tab.Name);
        Select(tab);
    }

    void Select(NavigationPanelButton tab)
    {
        SendSignal(HomeSignals.NavigateToWindowSignal, tab.targetScreen);
        Selected = tab;
        foreach (var each in navigationButtons) each.SetSelected(each == tab);
    }
}
