using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>The monitors' work areas as raylib and the system report them; needs an open window.</summary>
internal static class DesktopScreens
{
    // Kept clear at the bottom of a monitor when the system does not say where its panels are.
    const int PanelAllowance = 48;

    /// <summary>The work area of every monitor, the one the window is on first.</summary>
    public static List<ScreenArea> WorkAreas()
    {
        var desktop = SystemWorkArea.Query();
        var current = Raylib.GetCurrentMonitor();
        var areas = new List<ScreenArea> { WorkArea(current, desktop) };
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
            if (i != current) areas.Add(WorkArea(i, desktop));
        return areas;
    }

    static ScreenArea WorkArea(int monitor, ScreenArea? desktop)
    {
        var at = Raylib.GetMonitorPosition(monitor);
        var screen = new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (desktop?.Intersect(screen) is { } usable) return usable;
        return screen with { Height = Math.Max(screen.Height - PanelAllowance, StartPlacement.MinHeight) };
    }
}
