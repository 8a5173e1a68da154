namespace Juicefall.Game.Home.Navigation;

/// <summary>The navigation bar's buttons by their place in the bar's list (place 1 is left free).</summary>
public enum NavigationButton
{
    Store = 0,
    Battle = 2,
    Library = 3,
    Artifact = 4,
}
