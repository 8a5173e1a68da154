namespace Juicefall.Game.Home;

/// <summary>The signals between the home's screens.</summary>
public static class HomeSignals
{
    /// <summary>Carries a screen id: close the current window and open that one.</summary>
    public const string NavigateToWindowSignal = "NavigateToWindowSignal";

    /// <summary>No payload: the world map's Play was pressed and paid for; change to the battle.</summary>
    public const string HomeWindowSignal = "HomeWindowSignal";
}
