namespace Juicefall.Game.Home;

/// <summary>The home windows a start-up request can open once the home is ready.</summary>
public enum HomeView
{
    Map,
    Library,
    Settings,
    Stamina,
    Store,
    Artifacts,
    Quests,
}
