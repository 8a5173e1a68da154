namespace Juicefall.Engine.Rendering;

/// <summary>
/// Which cells of the canvas are already hidden behind opaque pictures drawn in front, for a frame walked from
/// front to back: a picture whose whole box lies on hidden cells need not be drawn. Cells are 8 canvas pixels
/// square; a cell counts as hidden only when an opaque rectangle covers all of it, so nothing visible is ever left
/// out. Reused from frame to frame.
/// </summary>
internal sealed class OcclusionGrid
{
    const int CellShift = 3;
    const int Columns = ((int)Cameras.Camera.CanvasWidth + 7) >> CellShift;
    const int Rows = ((int)Cameras.Camera.CanvasHeight + 7) >> CellShift;
    const int WordsPerRow = (Columns + 63) / 64;

    readonly ulong[] hidden = new ulong[Rows * WordsPerRow];

    public void Clear() => Array.Clear(hidden);

    /// <summary>True when every cell the box (canvas pixels) touches is hidden; a box reaching off the canvas counts only its part on it.</summary>
    public bool Hides(float minX, float minY, float maxX, float maxY)
    {
        (minX, minY, maxX, maxY) = Clamped(minX, minY, maxX, maxY);
        var c0 = Math.Max(0, (int)MathF.Floor(minX) >> CellShift);
        var c1 = Math.Min(Columns - 1, (int)MathF.Floor(maxX) >> CellShift);
        var r0 = Math.Max(0, (int)MathF.Floor(minY) >> CellShift);
        var r1 = Math.Min(Rows - 1, (int)MathF.Floor(maxY) >> CellShift);
        if (c0 > c1 || r0 > r1) return true;
        for (var r = r0; r <= r1; r++)
            if (!AllSet(r, c0, c1)) return false;
        return true;
    }

    /// <summary>Hides the cells lying wholly inside the box (canvas pixels).</summary>
    public void Cover(float minX, float minY, float maxX, float maxY)
    {
        (minX, minY, maxX, maxY) = Clamped(minX, minY, maxX, maxY);
        var c0 = Math.Max(0, ((int)MathF.Ceiling(minX) + (1 << CellShift) - 1) >> CellShift);
        var c1 = Math.Min(Columns, (int)MathF.Floor(maxX) >> CellShift) - 1;
        var r0 = Math.Max(0, ((int)MathF.Ceiling(minY) + (1 << CellShift) - 1) >> CellShift);
        var r1 = Math.Min(Rows, (int)MathF.Floor(maxY) >> CellShift) - 1;
        if (c0 > c1) return;
        for (var r = r0; r <= r1; r++)
            for (var c = c0; c <= c1;)
            {
                var word = c >> 6;
                var last = Math.Min(c1, (word << 6) + 63);
                hidden[r * WordsPerRow + word] |= RunMask(c, last);
                c = last + 1;
            }
    }

    // Far-off corners (or NaN) must not overflow the cell arithmetic: anything off the canvas is the same.
    static (float, float, float, float) Clamped(float minX, float minY, float maxX, float maxY)
    {
        const float Margin = 64f;
        static float Clamp(float v, float limit) => float.IsNaN(v) ? -Margin : Math.Clamp(v, -Margin, limit + Margin);
        return (Clamp(minX, Cameras.Camera.CanvasWidth), Clamp(minY, Cameras.Camera.CanvasHeight),
            Clamp(maxX, Cameras.Camera.CanvasWidth), Clamp(maxY, Cameras.Camera.CanvasHeight));
    }

    bool AllSet(int row, int c0, int c1)
    {
        for (var c = c0; c <= c1;)
        {
            var word = c >> 6;
            var last = Math.Min(c1, (word << 6) + 63);
            var mask = RunMask(c, last);
            if ((hidden[row * WordsPerRow + word] & mask) != mask) return false;
            c = last + 1;
        }
        return true;
    }

    // The bits of cells first to last (both in one 64-cell word) within their word.
    static ulong RunMask(int first, int last)
    {
        var bits = last - first + 1;
        return (bits == 64 ? ulong.MaxValue : (1UL << bits) - 1) << (first & 63);
    }
}
