namespace Juicefall.Engine.Physics;

/// <summary>
/// Broad phase on a uniform grid, rebuilt each step. A shape spanning at most two cells each way is "small" and
/// is filed once, under the cell of its lower-left corner; two overlapping small shapes then sit in the same or
/// neighbouring cells, so each small shape looks at its own cell and four forward neighbours and every pair
/// turns up once. Cells fold into a power-of-two table by their coordinates modulo its sides (far cells share a
/// bucket and are told apart by their keys), and entries are counting-sorted by bucket, so neighbouring cells
/// lie side by side in memory. A large shape looks through the cells it covers (one more on the low side) for
/// small ones, and large shapes meet each other through <see cref="WideShapeGrid"/>. Arrays only grow.
/// </summary>
internal sealed class SpatialHash
{
    struct Entry
    {
        public long Cell;
        public int Slot;
        public int Bucket;
    }

    // Shapes reaching beyond this many cells from the origin are left out (runaway or non-finite positions).
    const float MaxCellCoordinate = 1e8f;

    readonly WideShapeGrid wide = new();
    float cellSize = 1f;
    float inverse = 1f;
    Entry[] entries = new Entry[64];
    Entry[] sorted = new Entry[64];
    int smallCount;
    int[] bucketStart = new int[129];
    int sideBits;
    int sideMask;
    int[] large = new int[16];
    int largeCount;
    int[] candidates = new int[256];
    int found;

    /// <summary>Side of a grid cell, world units; above 0.</summary>
    public float CellSize
    {
        get => cellSize;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), "A cell size must be above 0 units.");
            cellSize = value;
            inverse = 1f / value;
        }
    }

    /// <summary>Slots of the candidate pairs found by <see cref="Build"/>: pair k is (2k, 2k + 1).</summary>
    public int[] Candidates => candidates;

    public int CandidateCount => found / 2;

    public void Build(ColliderSnapshot[] snapshots, int count)
    {
        Classify(snapshots, count);
        Sort();
        found = 0;
        PairSmall();
        for (var i = 0; i < largeCount; i++) PairLarge(snapshots[large[i]].Shape, large[i]);
        if (largeCount > 1)
        {
            wide.Build(snapshots, large, largeCount, inverse);
            for (var i = 0; i < wide.CandidateCount; i++) Emit(wide.Candidates[2 * i], wide.Candidates[2 * i + 1]);
        }
    }

    void Classify(ColliderSnapshot[] snapshots, int count)
    {
        if (entries.Length < count)
        {
            entries = new Entry[snapshots.Length];
            sorted = new Entry[snapshots.Length];
        }
        smallCount = 0;
        largeCount = 0;
        for (var slot = 0; slot < count; slot++)
        {
            ref var shape = ref snapshots[slot].Shape;
            var x0 = shape.Min.X * inverse;
            var y0 = shape.Min.Y * inverse;
            var x1 = shape.Max.X * inverse;
            var y1 = shape.Max.Y * inverse;
            // The negated form also drops NaN.
            if (!(MathF.Abs(x0) < MaxCellCoordinate && MathF.Abs(y0) < MaxCellCoordinate
                  && MathF.Abs(x1) < MaxCellCoordinate && MathF.Abs(y1) < MaxCellCoordinate))
                continue;
            var cx = (int)MathF.Floor(x0);
            var cy = (int)MathF.Floor(y0);
            // Spanning at most two cells each way, a shape overlaps only shapes filed in neighbouring cells.
            if ((int)MathF.Floor(x1) - cx <= 1 && (int)MathF.Floor(y1) - cy <= 1)
            {
                ref var e = ref entries[smallCount++];
                e.Cell = CellKey(cx, cy);
                e.Slot = slot;
            }
            else
            {
                if (largeCount == large.Length) Array.Resize(ref large, large.Length * 2);
                large[largeCount++] = slot;
            }
        }
    }

    void Sort()
    {
        sideBits = 3;
        while (1 << (2 * sideBits) < smallCount * 2) sideBits++;
        sideMask = (1 << sideBits) - 1;
        var size = 1 << (2 * sideBits);
        if (bucketStart.Length < size + 1) bucketStart = new int[size + 1];
        Array.Clear(bucketStart, 0, size + 1);
        for (var i = 0; i < smallCount; i++)
        {
            ref var e = ref entries[i];
            e.Bucket = Bucket(e.Cell);
            bucketStart[e.Bucket]++;
        }
        var running = 0;
        for (var b = 0; b < size; b++)
        {
            running += bucketStart[b];
            bucketStart[b] = running;
        }
        bucketStart[size] = smallCount;
        // Walking backwards from each bucket's end leaves bucketStart[b] at the bucket's first entry.
        for (var i = smallCount - 1; i >= 0; i--) sorted[--bucketStart[entries[i].Bucket]] = entries[i];
    }

    void PairSmall()
    {
        for (var i = 0; i < smallCount; i++)
        {
            ref var a = ref sorted[i];
            var end = bucketStart[a.Bucket + 1];
            for (var j = i + 1; j < end; j++)
                if (sorted[j].Cell == a.Cell) Emit(a.Slot, sorted[j].Slot);
            var cx = (int)(a.Cell >> 32);
            var cy = (int)a.Cell;
            PairWithCell(a.Slot, CellKey(cx + 1, cy));
            PairWithCell(a.Slot, CellKey(cx - 1, cy + 1));
            PairWithCell(a.Slot, CellKey(cx, cy + 1));
            PairWithCell(a.Slot, CellKey(cx + 1, cy + 1));
        }
    }

    void PairWithCell(int slot, long cell)
    {
        var bucket = Bucket(cell);
        var end = bucketStart[bucket + 1];
        for (var j = bucketStart[bucket]; j < end; j++)
            if (sorted[j].Cell == cell) Emit(slot, sorted[j].Slot);
    }

    void PairLarge(in ColliderShape shape, int slot)
    {
        // A small shape overlapping this one has its lower-left corner at most one cell below or left of it.
        var cx0 = (int)MathF.Floor(shape.Min.X * inverse) - 1;
        var cy0 = (int)MathF.Floor(shape.Min.Y * inverse) - 1;
        var cx1 = (int)MathF.Floor(shape.Max.X * inverse);
        var cy1 = (int)MathF.Floor(shape.Max.Y * inverse);
        if ((double)(cx1 - cx0 + 1) * (cy1 - cy0 + 1) > smallCount)
        {
            // Covers more cells than there are small shapes: looking at each of them is cheaper.
            for (var i = 0; i < smallCount; i++)
            {
                var cell = sorted[i].Cell;
                int x = (int)(cell >> 32), y = (int)cell;
                if (x >= cx0 && x <= cx1 && y >= cy0 && y <= cy1) Emit(slot, sorted[i].Slot);
            }
            return;
        }
        for (var cy = cy0; cy <= cy1; cy++)
        for (var cx = cx0; cx <= cx1; cx++)
            PairWithCell(slot, CellKey(cx, cy));
    }

    void Emit(int a, int b)
    {
        if (found + 2 > candidates.Length) Array.Resize(ref candidates, candidates.Length * 2);
        candidates[found++] = a;
        candidates[found++] = b;
    }

    static long CellKey(int cx, int cy) => ((long)cx << 32) | (uint)cy;

    int Bucket(long cell) => ((int)(cell >> 32) & sideMask) | (((int)cell & sideMask) << sideBits);
}
