namespace Juicefall.Engine.Platform;

/// <summary>How the game's window sits on its monitor.</summary>
public enum DisplayMode
{
    /// <summary>A window with its frame, any size.</summary>
    Windowed,

    /// <summary>A frameless window covering the whole monitor, at the desktop's resolution.</summary>
    FullScreen,
}
