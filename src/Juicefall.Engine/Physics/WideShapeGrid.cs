namespace Juicefall.Engine.Physics;

/// <summary>
/// Pairs among shapes larger than a cell: each is entered into every cell it covers, the entries are
/// counting-sorted by bucket, and pairs are taken within each cell. A pair sharing several cells is reported
/// once, from the cell at the low corner of the overlap of the two rectangles. A shape covering more cells than
/// <see cref="MaxCellsPerShape"/> is not filed: it is paired with every other large shape directly.
/// </summary>
internal sealed class WideShapeGrid
{
    struct Entry
    {
        public int Cx;
        public int Cy;
        public int Slot;
        public int Bucket;
    }

    const int MaxCellsPerShape = 4096;

    Entry[] entries = new Entry[64];
    int[] huge = new int[8];
    int hugeCount;
    Entry[] sorted = new Entry[64];
    int entryCount;
    int[] bucketStart = new int[128];
    int[] minCx = new int[16];
    int[] minCy = new int[16];
    int[] candidates = new int[64];

    /// <summary>Slots of the pairs found: pair k is (2k, 2k + 1).</summary>
    public int[] Candidates => candidates;

    public int CandidateCount { get; private set; }

    public void Build(ColliderSnapshot[] snapshots, int[] slots, int count, float inverse)
    {
        if (minCx.Length < snapshots.Length)
        {
            minCx = new int[snapshots.Length];
            minCy = new int[snapshots.Length];
        }
        entryCount = 0;
        hugeCount = 0;
        for (var i = 0; i < count; i++) Enter(slots[i], snapshots[slots[i]].Shape, inverse);
        Sort();
        FindPairs();
        PairHuge(slots, count);
    }

    void PairHuge(int[] slots, int count)
    {
        var found = CandidateCount * 2;
        for (var h = 0; h < hugeCount; h++)
            for (var i = 0; i < count; i++)
            {
                var other = slots[i];
                // Two huge shapes meet once: from the one listed first.
                if (other == huge[h] || (minCx[other] == int.MinValue && Array.IndexOf(huge, other, 0, h) >= 0)) continue;
                if (found + 2 > candidates.Length) Array.Resize(ref candidates, candidates.Length * 2);
                candidates[found++] = huge[h];
                candidates[found++] = other;
            }
        CandidateCount = found / 2;
    }

    void Enter(int slot, in ColliderShape shape, float inverse)
    {
        int cx0 = (int)MathF.Floor(shape.Min.X * inverse), cy0 = (int)MathF.Floor(shape.Min.Y * inverse);
        int cx1 = (int)MathF.Floor(shape.Max.X * inverse), cy1 = (int)MathF.Floor(shape.Max.Y * inverse);
        if ((long)(cx1 - cx0 + 1) * (cy1 - cy0 + 1) > MaxCellsPerShape)
        {
            minCx[slot] = int.MinValue;
            if (hugeCount == huge.Length) Array.Resize(ref huge, huge.Length * 2);
            huge[hugeCount++] = slot;
            return;
        }
        minCx[slot] = cx0;
        minCy[slot] = cy0;
        var needed = entryCount + (cx1 - cx0 + 1) * (cy1 - cy0 + 1);
        if (needed > entries.Length)
        {
            var size = entries.Length;
            while (size < needed) size *= 2;
            Array.Resize(ref entries, size);
            sorted = new Entry[size];
        }
        for (var cy = cy0; cy <= cy1; cy++)
            for (var cx = cx0; cx <= cx1; cx++)
            {
                ref var e = ref entries[entryCount++];
                e.Cx = cx;
                e.Cy = cy;
                e.Slot = slot;
            }
    }

    void Sort()
    {
        var size = 64;
        while (size < entryCount * 2) size *= 2;
        if (bucketStart.Length < size) bucketStart = new int[size];
        var mask = size - 1;
        Array.Clear(bucketStart, 0, size);
        for (var i = 0; i < entryCount; i++)
        {
            ref var e = ref entries[i];
            e.Bucket = (int)(((uint)(e.Cx * 73856093) ^ (uint)(e.Cy * 19349663)) * 0x9E3779B1u >> 7) & mask;
            bucketStart[e.Bucket]++;
        }
        var running = 0;
        for (var b = 0; b < size; b++)
        {
            running += bucketStart[b];
            bucketStart[b] = running;
        }
        for (var i = entryCount - 1; i >= 0; i--) sorted[--bucketStart[entries[i].Bucket]] = entries[i];
    }

    void FindPairs()
    {
        var found = 0;
        var start = 0;
        while (start < entryCount)
        {
            var bucket = sorted[start].Bucket;
            var end = start + 1;
            while (end < entryCount && sorted[end].Bucket == bucket) end++;
            for (var i = start; i < end - 1; i++)
            {
                ref var a = ref sorted[i];
                for (var j = i + 1; j < end; j++)
                {
                    ref var b = ref sorted[j];
                    if (a.Cx != b.Cx || a.Cy != b.Cy) continue; // another cell in the same bucket
                    if (Math.Max(minCx[a.Slot], minCx[b.Slot]) != a.Cx || Math.Max(minCy[a.Slot], minCy[b.Slot]) != a.Cy)
                        continue; // reported from another shared cell
                    if (found + 2 > candidates.Length) Array.Resize(ref candidates, candidates.Length * 2);
                    candidates[found++] = a.Slot;
                    candidates[found++] = b.Slot;
                }
            }
            start = end;
        }
        CandidateCount = found / 2;
    }
}
