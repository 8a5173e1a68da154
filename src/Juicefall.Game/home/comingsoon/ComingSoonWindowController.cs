using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Home.Navigation;

namespace Juicefall.Game.Home.ComingSoon;

/// <summary>A main window whose screen is not there yet (the store, the artifacts): it says so. Esc goes back to the world map.</summary>
public sealed class ComingSoonWindowController : WindowController
{
    public const string Message = "Coming Soon !";

    protected override bool OnBack()
    {
        if (UIHomeController.Instance.NavigatePanel is not { } navigation) return false;
        navigation.ClickNavigationButton(NavigationButton.Battle);
        return true;
    }
}
