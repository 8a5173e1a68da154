namespace Juicefall.Desktop.Pictures;

/// <summary>
/// Places rectangles on square pages along a skyline: each goes where its top edge ends lowest (leftmost on a
/// tie), resting on whatever is below it, so short pictures fill the gaps beside tall ones instead of leaving a
/// shelf's worth of air. A new page opens when nothing fits. Feed it tallest first.
/// </summary>
public sealed class SkylinePacker
{
    // Runs of the skyline, left to right: where each starts, how wide it is, how high it has been filled.
    readonly List<(int X, int Width, int Top)> skyline = new();

    public SkylinePacker(int pageSize, int gap)
    {
        PageSize = pageSize;
        Gap = gap;
        skyline.Add((0, pageSize, 0));
    }

    public int PageSize { get; }

    /// <summary>Pixels kept free around every rectangle.</summary>
    public int Gap { get; }

    /// <summary>Pages opened so far.</summary>
    public int PageCount { get; private set; } = 1;

    /// <summary>The page and top-left pixel for a rectangle of the given size.</summary>
    public (int Page, int X, int Y) Place(int width, int height)
    {
        var w = width + 2 * Gap;
        var h = height + 2 * Gap;
        if (w > PageSize || h > PageSize)
            throw new ArgumentException($"A {width}×{height} picture does not fit a {PageSize}-pixel page.");
        var (index, top) = Lowest(w, h);
        if (index < 0)
        {
            PageCount++;
            skyline.Clear();
            skyline.Add((0, PageSize, 0));
            (index, top) = (0, 0);
        }
        var x = skyline[index].X;
        Raise(index, x, w, top + h);
        return (PageCount - 1, x + Gap, top + Gap);
    }

    // The run to start at whose placement ends lowest, and the height it would rest at; -1 when none fits.
    (int Index, int Top) Lowest(int w, int h)
    {
        var best = -1;
        var bestTop = int.MaxValue;
        for (var i = 0; i < skyline.Count; i++)
        {
            var x = skyline[i].X;
            if (x + w > PageSize) break;
            var top = 0;
            for (var j = i; j < skyline.Count && skyline[j].X < x + w; j++) top = Math.Max(top, skyline[j].Top);
            if (top + h > PageSize || top >= bestTop) continue;
            best = i;
            bestTop = top;
        }
        return (best, bestTop);
    }

    // The skyline over [x, x + w) becomes one run at the new height; runs it covers go, a run it cuts is shortened.
    void Raise(int index, int x, int w, int top)
    {
        var end = x + w;
        var j = index;
        while (j < skyline.Count && skyline[j].X + skyline[j].Width <= end) j++;
        if (j < skyline.Count && skyline[j].X < end)
        {
            var cut = skyline[j];
            skyline[j] = (end, cut.X + cut.Width - end, cut.Top);
        }
        skyline.RemoveRange(index, j - index);
        skyline.Insert(index, (x, w, top));
    }
}
