using System.Numerics;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Home.Settings;

/// <summary>
/// Sizes the settings panel to what it holds: under the title, the column of options (as many rows as are shown),
/// then the footer's rows (the buttons shown and the version). Everything hangs from the panel's top edge, so only
/// the column, the footer and the panel's height move.
/// </summary>
public sealed class SettingWindowLayout
{
    public const float Header = 150f;
    public const float Gap = 24f;
    public const float Bottom = 36f;

    public RectTransform panel = null!;
    public GridLayout options = null!;
    public GridLayout footer = null!;

    public void Fit()
    {
        var optionsHeight = Height(options);
        var footerHeight = Height(footer);
        Place(options, -Header, optionsHeight);
        var footerTop = -Header - optionsHeight - (optionsHeight > 0f ? Gap : 0f);
        Place(footer, footerTop, footerHeight);
        panel.SizeDelta = new Vector2(panel.SizeDelta.X, -footerTop + footerHeight + Bottom);
        options.LayoutNow();
        footer.LayoutNow();
    }

    static float Height(GridLayout grid)
    {
        var rows = grid.ActiveChildCount;
        return rows == 0 ? 0f : rows * grid.CellSize.Y + (rows - 1) * grid.Spacing.Y;
    }

    static void Place(GridLayout grid, float top, float height)
    {
        var rect = (RectTransform)grid.Transform;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, top);
    }
}
