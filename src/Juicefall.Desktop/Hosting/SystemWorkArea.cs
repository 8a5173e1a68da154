/*
 * Query picks a native path by operating system and hands back one rectangle or null, keeping no
 * state between calls. On Linux it opens its own X connection, reads the current desktop's number
 * and then that desktop's four numbers from the root window, and closes the connection again. On
 * Windows a single user32 call fills a Rect, whose edges become a position and a size. Both paths
 * turn an area without width or height into null.
 */
using System.Runtime.InteropServices;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// The part of the desktop that windows may use (without the panels and task bars), as the system says: the
/// window manager's _NET_WORKAREA on X11, SPI_GETWORKAREA on Windows. Null when the system does not say (no
/// window manager, other systems); the caller then keeps clear of panels itself.
/// </summary>
internal static partial class SystemWorkArea
{
    public static ScreenArea? Query()
    {
        // The native libraries are loaded at the first call into them, so a missing one shows up
        // here as an exception.
        try
        {
            if (OperatingSystem.IsWindows()) return Windows();
            if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }) return X11();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No such library on this machine: nothing is known.
        }
        return null;
    }

    static ScreenArea? X11()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        try
        {
            var root = XDefaultRootWindow(display);
            // A missing desktop number counts as desktop 0. The work areas lie one after another,
            // four numbers each: for desktop 2, 12 numbers are asked for and those at 8 to 11 are
            // used.
            var desktop = Cardinals(display, root, "_NET_CURRENT_DESKTOP", 1) is [var current] ? (int)current : 0;
            var areas = Cardinals(display, root, "_NET_WORKAREA", 4 * (desktop + 1));
            if (areas == null || areas.Length < 4 * (desktop + 1)) return null;
            var at = 4 * desktop;
            var area = new ScreenArea((int)areas[at], (int)areas[at + 1], (int)areas[at + 2], (int)areas[at + 3]);
            return area.Width > 0 && area.Height > 0 ? area : null;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    // A property of 32-bit numbers; Xlib hands each back in a C long, 8 bytes on 64-bit systems.
    static unsafe long[]? Cardinals(IntPtr display, IntPtr window, string name, int count)
    {
        var atom = XInternAtom(display, name, onlyIfExists: true);
        if (atom == IntPtr.Zero) return null;
        const int anyPropertyType = 0, success = 0;
        // Offset and length are counted in 32-bit units, so the length equals the number of values
        // wanted.
        if (XGetWindowProperty(display, window, atom, 0, count, false, anyPropertyType, out _, out var format,
                out var items, out _, out var data) != success || data == IntPtr.Zero)
            return null;
        try
        {
            // Other formats are packed more tightly, so reading them as longs would run past the
            // buffer; too few items would do the same.
            if (format != 32 || (long)items < count) return null;
            var values = new long[count];
            for (var i = 0; i < count; i++) values[i] = ((nint*)data)[i];
            return values;
        }
        finally
        {
            // Xlib allocated the buffer, so it is freed here on the early return too.
            _ = XFree(data);
        }
    }

    static ScreenArea? Windows()
    {
        const uint getWorkArea = 0x0030;
        if (!SystemParametersInfo(getWorkArea, 0, out var rect, 0)) return null;
        // Windows gives edges, not sizes: left 60 and right 1920 make a width of 1860.
        var area = new ScreenArea(rect.Left, rect.Top, rect.Right - rect.Left, rect.Bottom - rect.Top);
        return area.Width > 0 && area.Height > 0 ? area : null;
    }

    /// <summary>
    /// Field order and size must match the native RECT, four 32-bit integers, because the call
    /// writes straight into it.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Rect
    {
        public int Left, Top, Right, Bottom;
    }

    const string X11Library = "libX11.so.6";

    [LibraryImport(X11Library)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11Library)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11Library)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X11Library)]
    private static partial int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, nint offset, nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, nint requestedType, out IntPtr actualType, out int actualFormat,
        out nuint items, out nuint bytesAfter, out IntPtr data);

    [LibraryImport(X11Library)]
    private static partial int XFree(IntPtr data);

    [LibraryImport("user32.dll", EntryPoint = "SystemParametersInfoW")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SystemParametersInfo(uint action, uint parameter, out Rect value, uint update);
}
