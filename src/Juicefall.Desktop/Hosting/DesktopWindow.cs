using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>The raylib window: resizable, portrait 540 × 960 at start, F11 for full screen. Closing it closes raylib.</summary>
internal sealed class DesktopWindow : IDisposable
{
    public const int StartWidth = 540;
    public const int StartHeight = 960;
    public const string Title = "Juicefall";

    /// <param name="paced">Wait for the display (vsync, 60 fps); off for benchmarks and fixed-frame runs.</param>
    public DesktopWindow(bool paced)
    {
        var problem = DisplayCheck.Problem();
        if (problem != null) throw new WindowUnavailableException(problem);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (paced) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException("No window could be opened (is there a display? DISPLAY is '"
                + Environment.GetEnvironmentVariable("DISPLAY") + "').");
        Raylib.SetWindowMinSize(180, 320);
        // Escape belongs to the game (back, pause), not to raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(paced ? 60 : 0);
    }

    public static int Width => Raylib.GetScreenWidth();
    public static int Height => Raylib.GetScreenHeight();

    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Whether the window has lost the keyboard focus or is minimised.</summary>
    public static bool InBackground => !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();

    /// <summary>F11: borderless full screen and back (keeps the desktop's resolution).</summary>
    public static void HandleFullScreenKey()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
    }

    public void Dispose() => Raylib.CloseWindow();
}
