namespace Juicefall.Engine.Rendering;

/// <summary>
/// Which cells of the canvas are already hidden behind opaque pictures drawn in front, for a frame walked from
/// front to back: a picture whose whole box lies on hidden cells need not be drawn. Cells are 8 canvas pixels
/// square; a cell counts as hidden only when an opaque rectangle covers all of it, so nothing visible is ever left
/// out. Boxes are turned into cell spans first (<see cref="TouchedCells"/>, <see cref="InnerCells"/>), so that the
/// walk itself is only bit tests. Reused from frame to frame.
/// </summary>
internal sealed class OcclusionGrid
{
    const int CellShift = 3;
    const int Columns = ((int)Cameras.Camera.CanvasWidth + 7) >> CellShift;
    const int Rows = ((int)Cameras.Camera.CanvasHeight + 7) >> CellShift;
    // A row is two 64-cell words; the canvas is narrower than 128 cells (this constant fails to compile otherwise).
    const uint SpareColumns = 128 - Columns;

    readonly ulong[] hidden = new ulong[Rows * 2];

    public void Clear() => Array.Clear(hidden);

    /// <summary>The cells the box (canvas pixels) touches; a box reaching off the canvas counts only its part on it.</summary>
    public static CellSpan TouchedCells(float minX, float minY, float maxX, float maxY)
    {
        (minX, minY, maxX, maxY) = Clamped(minX, minY, maxX, maxY);
        return Span(
            Math.Max(0, (int)MathF.Floor(minX) >> CellShift), Math.Min(Columns - 1, (int)MathF.Floor(maxX) >> CellShift),
            Math.Max(0, (int)MathF.Floor(minY) >> CellShift), Math.Min(Rows - 1, (int)MathF.Floor(maxY) >> CellShift));
    }

    /// <summary>The cells lying wholly inside the box (canvas pixels).</summary>
    public static CellSpan InnerCells(float minX, float minY, float maxX, float maxY)
    {
        (minX, minY, maxX, maxY) = Clamped(minX, minY, maxX, maxY);
        return Span(
            Math.Max(0, ((int)MathF.Ceiling(minX) + (1 << CellShift) - 1) >> CellShift), Math.Min(Columns, (int)MathF.Floor(maxX) >> CellShift) - 1,
            Math.Max(0, ((int)MathF.Ceiling(minY) + (1 << CellShift) - 1) >> CellShift), Math.Min(Rows, (int)MathF.Floor(maxY) >> CellShift) - 1);
    }

    /// <summary>True when every cell of the span is hidden (an empty span, a box wholly off the canvas, is).</summary>
    public bool Hides(CellSpan cells)
    {
        if (cells.IsEmpty) return true;
        var low = WordMask(cells.C0, cells.C1, 0);
        var high = WordMask(cells.C0, cells.C1, 1);
        for (var r = cells.R0; r <= cells.R1; r++)
            if ((hidden[r * 2] & low) != low || (hidden[r * 2 + 1] & high) != high) return false;
        return true;
    }

    /// <summary>Hides the cells of the span.</summary>
    public void Cover(CellSpan cells)
    {
        if (cells.IsEmpty) return;
        var low = WordMask(cells.C0, cells.C1, 0);
        var high = WordMask(cells.C0, cells.C1, 1);
        for (var r = cells.R0; r <= cells.R1; r++)
        {
            hidden[r * 2] |= low;
            hidden[r * 2 + 1] |= high;
        }
    }

    static CellSpan Span(int c0, int c1, int r0, int r1) => c0 > c1 || r0 > r1 ? CellSpan.Empty : new CellSpan(c0, c1, r0, r1);

    // Far-off corners (or NaN) must not overflow the cell arithmetic: anything off the canvas is the same.
    static (float, float, float, float) Clamped(float minX, float minY, float maxX, float maxY)
    {
        const float Margin = 64f;
        static float Clamp(float v, float limit) => float.IsNaN(v) ? -Margin : Math.Clamp(v, -Margin, limit + Margin);
        return (Clamp(minX, Cameras.Camera.CanvasWidth), Clamp(minY, Cameras.Camera.CanvasHeight),
            Clamp(maxX, Cameras.Camera.CanvasWidth), Clamp(maxY, Cameras.Camera.CanvasHeight));
    }

    // The bits of cells first..last (0 to 127) that fall in the row's word 0 or 1.
    static ulong WordMask(int first, int last, int word)
    {
        first = Math.Max(first - word * 64, 0);
        last = Math.Min(last - word * 64, 63);
        if (first > last) return 0;
        var bits = last - first + 1;
        return (bits == 64 ? ulong.MaxValue : (1UL << bits) - 1) << first;
    }
}
