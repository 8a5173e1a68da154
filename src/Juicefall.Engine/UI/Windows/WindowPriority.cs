namespace Juicefall.Engine.UI.Windows;

/// <summary>How a window opens while another is current.</summary>
public enum WindowPriority : byte
{
    /// <summary>Opens at once on top of the history; the current window stays in the history below it.</summary>
    ForceForeground,
    /// <summary>Waits in a queue until the current window closes (opens at once when none is open).</summary>
    Enqueue,
}
