using Juicefall.Engine.Platform;
using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// The raylib window: resizable, portrait, F11 for full screen, and the game's display (windowed or full screen,
/// which monitor). It opens where it was last time (size, place and full screen, kept in the settings file), else
/// as large as the screen allows (<see cref="StartPlacement"/>). A change of mode or monitor is kept at once;
/// disposing it keeps its placement for the next run and closes raylib.
/// </summary>
internal sealed class DesktopWindow : IDisposable, IDisplay
{
    public const string Title = "Juicefall";

    readonly SettingsFile? settings;
    WindowPlacement windowed;
    bool fullScreenKeyHeld;

    /// <param name="paced">Wait for the display (vsync, 60 fps); off for benchmarks and fixed-frame runs.</param>
    /// <param name="settings">Where the placement is kept between runs; null: opened fitted, kept nowhere.</param>
    public DesktopWindow(bool paced, SettingsFile? settings)
    {
        var problem = DisplayCheck.Problem();
        if (problem != null) throw new WindowUnavailableException(problem);
        this.settings = settings;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Hidden until it has its size and place, so it does not jump.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (paced) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(StartPlacement.MinWidth, StartPlacement.MinHeight, Title);
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException("No window could be opened (is there a display? DISPLAY is '"
                + Environment.GetEnvironmentVariable("DISPLAY") + "').");
        Raylib.SetWindowMinSize(StartPlacement.MinWidth, StartPlacement.MinHeight);
        // Escape belongs to the game (back, pause), not to raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(paced ? 60 : 0);
        var placement = StartPlacement.For(settings?.Read()?.Window, DesktopScreens.WorkAreas());
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        windowed = placement with { FullScreen = false };
        if (placement.FullScreen) Raylib.ToggleBorderlessWindowed();
    }

    public static int Width => Raylib.GetScreenWidth();
    public static int Height => Raylib.GetScreenHeight();

    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Whether the window has lost the keyboard focus or is minimised.</summary>
    public static bool InBackground => !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();

    static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public DisplayMode Mode => IsFullScreen ? DisplayMode.FullScreen : DisplayMode.Windowed;

    public int Monitor => Raylib.GetCurrentMonitor();

    public int MonitorCount => Math.Max(1, Raylib.GetMonitorCount());

    public string MonitorName(int monitor) =>
        (uint)monitor < (uint)Raylib.GetMonitorCount() ? Raylib.GetMonitorName_(monitor) ?? "" : "";

    public void SetMode(DisplayMode mode)
    {
        if (mode == Mode) return;
        if (!IsFullScreen) windowed = Current();
        Raylib.ToggleBorderlessWindowed();
        KeepPlacement();
    }

    /// <summary>The window's size, centred in the monitor's work area (shrunk to fit); full screen goes along.</summary>
    public void MoveToMonitor(int monitor)
    {
        if ((uint)monitor >= (uint)Raylib.GetMonitorCount() || monitor == Monitor) return;
        var full = IsFullScreen;
        // The size the player gave the window since it last went full screen is the one to take along.
        if (!full) windowed = Current();
        if (full) Raylib.ToggleBorderlessWindowed();
        var at = Raylib.GetMonitorPosition(monitor);
        var area = new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var width = Math.Min(windowed.Width, area.Width);
        var height = Math.Min(windowed.Height, area.Height);
        windowed = new WindowPlacement(area.X + (area.Width - width) / 2, area.Y + (area.Height - height) / 2, width, height, false);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(windowed.X, windowed.Y);
        if (full) Raylib.ToggleBorderlessWindowed();
        KeepPlacement();
    }

    /// <summary>
    /// F11 (from the keyboard or an input script, as the game's input saw it): borderless full screen and back,
    /// keeping the desktop's resolution. Called once a frame with whether the key is held.
    /// </summary>
    public void FollowFullScreenKey(bool held)
    {
        var pressed = held && !fullScreenKeyHeld;
        fullScreenKeyHeld = held;
        if (pressed) SetMode(IsFullScreen ? DisplayMode.Windowed : DisplayMode.FullScreen);
    }

    // While full screen, the window's own size and place are the screen's; the windowed ones are kept from before.
    static WindowPlacement Current()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    public void Dispose()
    {
        KeepPlacement();
        Raylib.CloseWindow();
    }

    void KeepPlacement()
    {
        if (settings != null) Keep(IsFullScreen ? windowed with { FullScreen = true } : Current());
    }

    void Keep(WindowPlacement placement)
    {
        if (settings!.Read() is not { } stored || stored.Window == placement) return;
        stored.Window = placement;
        settings.Write(stored);
    }
}
