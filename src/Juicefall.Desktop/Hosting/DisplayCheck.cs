namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Tells, before a window is asked for, whether a Linux desktop has a display to show it on: without one the
/// window library crashes the process instead of reporting it. Other systems, Wayland and remote X displays
/// are left to the library.
/// </summary>
public static class DisplayCheck
{
    /// <summary>What is wrong with the display, or null when a window may be tried.</summary>
    public static string? Problem() =>
        OperatingSystem.IsLinux()
            ? Problem(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), File.Exists)
            : null;

    /// <param name="socketExists">Whether a path exists; the local X server listens on /tmp/.X11-unix/X{number}.</param>
    public static string? Problem(string? display, string? waylandDisplay, Func<string, bool> socketExists)
    {
        if (!string.IsNullOrEmpty(waylandDisplay)) return null;
        if (string.IsNullOrEmpty(display))
            return "There is no display to open the game window on (DISPLAY is not set).";
        var number = LocalDisplayNumber(display);
        if (number == null) return null;
        return socketExists("/tmp/.X11-unix/X" + number)
            ? null
            : $"There is no display '{display}' to open the game window on (no X server is listening there).";
    }

    // ":0", ":1.0" and "unix:2" are local; "host:0" goes over the network and is not checked.
    static string? LocalDisplayNumber(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0) return null;
        var host = display[..colon];
        if (host.Length > 0 && host != "unix") return null;
        var rest = display[(colon + 1)..];
        var dot = rest.IndexOf('.');
        var number = dot >= 0 ? rest[..dot] : rest;
        return number.Length > 0 && number.All(char.IsAsciiDigit) ? number : null;
    }
}
