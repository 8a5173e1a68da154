namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Where the window opens: where it was last time, while that still lies on a screen and fits it; else the
/// largest portrait 9:16 window that fits the work area of the window's screen, with room for the title bar the
/// system draws above it and a margin all round, centred there.
/// </summary>
public static class StartPlacement
{
    public const int Margin = 24;
    /// <summary>The frame's title bar, above the window's own pixels: it must stay on the screen to grab it.</summary>
    public const int TitleBar = 40;
    public const int MinWidth = 180;
    public const int MinHeight = 320;
    // So much of the title bar, at least, must lie on a screen to be grabbed: the true bar may be a little lower.
    const int ReachableWidth = 100;
    const int ReachableHeight = TitleBar / 2;

    /// <param name="saved">The placement kept from the last run, or null.</param>
    /// <param name="workAreas">The screens' work areas, the one the window opens on first.</param>
    public static WindowPlacement For(WindowPlacement? saved, IReadOnlyList<ScreenArea> workAreas)
    {
        if (saved != null && StillFits(saved, workAreas)) return saved;
        return Fitted(workAreas[0], saved?.FullScreen ?? false);
    }

    /// <summary>The largest 9:16 window (in whole steps of 9 × 16 pixels) that fits the area, centred in it.</summary>
    public static WindowPlacement Fitted(ScreenArea area, bool fullScreen)
    {
        var roomWidth = area.Width - 2 * Margin;
        var roomHeight = area.Height - TitleBar - 2 * Margin;
        var step = Math.Max(MinWidth / 9, Math.Min(roomWidth / 9, roomHeight / 16));
        var width = 9 * step;
        var height = 16 * step;
        return new WindowPlacement(area.X + (area.Width - width) / 2,
            area.Y + TitleBar + Margin + (roomHeight - height) / 2, width, height, fullScreen);
    }

    static bool StillFits(WindowPlacement placement, IReadOnlyList<ScreenArea> workAreas)
    {
        if (placement.Width < MinWidth || placement.Height < MinHeight) return false;
        var titleBar = new ScreenArea(placement.X, placement.Y - TitleBar, placement.Width, TitleBar);
        foreach (var area in workAreas)
        {
            if (placement.Width > area.Width || placement.Height + TitleBar > area.Height) continue;
            if (titleBar.Intersect(area) is { Width: >= ReachableWidth, Height: >= ReachableHeight }) return true;
        }
        return false;
    }
}
