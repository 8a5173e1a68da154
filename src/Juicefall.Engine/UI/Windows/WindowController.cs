namespace Juicefall.Engine.UI.Windows;

/// <summary>
/// A window: one is current at a time; opened windows form a history, and closing the current one shows the
/// one below it again (with that opening's properties). Settings are read when the window opens.
/// </summary>
public abstract class WindowController : ScreenController
{
    /// <summary>A window takes the keyboard while it is the topmost screen.</summary>
    protected WindowController() => TakesKeyboard = true;

    /// <summary>Opens at once over the current window, or waits for it to close.</summary>
    public WindowPriority Priority { get; set; } = WindowPriority.ForceForeground;

    /// <summary>Hides (staying in the history) when another non-popup window opens over it.</summary>
    public bool HideOnForegroundLost { get; set; } = true;

    /// <summary>Drawn over all windows with a shade behind it; opening it hides no window.</summary>
    public bool IsPopup { get; set; }

    /// <summary>Closes the window through its layer (see <see cref="WindowLayer.CloseWindow(WindowController)"/>); nothing happens for a window no layer made.</summary>
    public override void Close() => Layer?.CloseWindow(this);
}
