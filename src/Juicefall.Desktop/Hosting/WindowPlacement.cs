namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Where the window was and how big, in screen pixels (the client area, without the window's frame), and whether
/// it was full screen; the size and place are the windowed ones also while it is full screen.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen);
