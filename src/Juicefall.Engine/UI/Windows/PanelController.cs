namespace Juicefall.Engine.UI.Windows;

/// <summary>A panel: shown and hidden beside the windows (bars, overlays), with no history.</summary>
public abstract class PanelController : ScreenController
{
    /// <summary>Drawn over the windows and popups instead of under them; read when the panel is made.</summary>
    public bool AboveWindows { get; set; }

    /// <summary>
    /// Drawn over the windows but under the popups (bars and sheets that belong with the windows, whose popups must
    /// show over them); read when the panel is made. <see cref="AboveWindows"/> wins over it.
    /// </summary>
    public bool OverWindows { get; set; }

    /// <summary>Hides the panel through its layer; nothing happens for a panel no layer made.</summary>
    public override void Close() => Layer?.HidePanel(this);
}
