namespace Juicefall.Desktop.Pictures;

/// <summary>
/// Places rectangles on square pages in rows ("shelves"): each goes right of the last on the current shelf, a new
/// shelf opens below when the row is full, a new page when the page is full. Feed it tallest first for tight rows.
/// </summary>
public sealed class ShelfPacker
{
    int shelfTop;
    int shelfHeight;
    int cursorX;

    public ShelfPacker(int pageSize, int gap)
    {
        PageSize = pageSize;
        Gap = gap;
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
        if (cursorX + w > PageSize)
        {
            shelfTop += shelfHeight;
            shelfHeight = 0;
            cursorX = 0;
        }
        if (shelfTop + h > PageSize)
        {
            PageCount++;
            shelfTop = 0;
            shelfHeight = 0;
            cursorX = 0;
        }
        var placed = (PageCount - 1, cursorX + Gap, shelfTop + Gap);
        cursorX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return placed;
    }
}
