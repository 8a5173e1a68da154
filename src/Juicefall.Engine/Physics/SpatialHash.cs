using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Broad phase on a uniform grid, rebuilt each step, one table per layer in use. A shape spanning at most two
/// cells each way is "small" and is filed once, under the cell of its lower-left corner; two overlapping small
/// shapes then sit in the same or neighbouring cells. Within its own layer a small shape looks at its own cell
/// and four forward neighbours, so every pair turns up once; a later layer it meets it looks up in all nine
/// cells around it, from the layer with fewer shapes. Cells fold into a power-of-two table by their coordinates modulo its sides (far cells share
/// a bucket and are told apart by their keys), and entries are counting-sorted by bucket, so neighbouring cells
/// lie side by side in memory. A large shape looks through the cells it covers (one more on the low side) for
/// small ones, and large shapes meet each other through <see cref="WideShapeGrid"/>. Entries carry their bounds
/// and pair filters, so pairs on layers that ignore each other, within one body, of two solids without a dynamic
/// body or with bounds apart are dropped before anything reads the snapshots, and the common pair of two circles of
/// two bodies is settled on the spot. Small shapes are paired in
/// <see cref="Bands"/> of the sorted entries that can run side by side; the bands' pairs, taken in band order,
/// are the pairs of one pass over all entries. Arrays only grow.
/// </summary>
internal sealed class SpatialHash
{
    struct Entry
    {
        public long Cell;
        public int Slot;
        // Dense number of the entry's layer among the layers filed this step.
        public int Plane;
        public Vector2 Min;
        public Vector2 Max;
        // A circle's centre and radius; a negative radius marks a box.
        public Vector2 Center;
        public float Radius;
        public uint LayerBit;
        public uint Mask;
        public int Group;
        // Trigger and dynamic bits as in the snapshot, and IgnoresKind; 64 bytes in all, one cache line.
        public int Kinds;
        public float InverseMass;
    }

    const int IgnoresKind = 4;
    const int PairingKinds = ColliderSnapshot.TriggerKind | ColliderSnapshot.DynamicKind;

    // Small shapes from which the pairing runs in bands side by side: about 3000 fruit with their margins. Below
    // that the helpers saved a few tenths of a millisecond a step at three times the CPU time.
    const int ParallelFrom = 6144;

    // Shapes reaching beyond this many cells from the origin are left out (runaway or non-finite positions).
    const float MaxCellCoordinate = 1e8f;

    readonly WideShapeGrid wide = new();
    float cellSize = 1f;
    float inverse = 1f;
    Entry[] entries = new Entry[64];
    Entry[] sorted = new Entry[64];
    int smallCount;
    int[] bucketStart = new int[129];
    // Layer → plane (-1: none filed) and plane → layer bit, refilled each step.
    readonly int[] planeOfLayer = new int[32];
    readonly uint[] planeBit = new uint[32];
    readonly int[] planeSize = new int[32];
    // Each plane's table: its first bucket, and the bits and mask of its side (a power of two).
    readonly int[] planeBase = new int[32];
    readonly int[] planeBits = new int[32];
    readonly int[] planeMask = new int[32];
    int planeCount;
    int[] large = new int[16];
    int largeCount;
    readonly PairBuffer[] bands;
    readonly PairBuffer rest = new();
    int bandCount;

    public SpatialHash(int maxBands)
    {
        bands = new PairBuffer[Math.Max(1, maxBands)];
        for (var i = 0; i < bands.Length; i++) bands[i] = new PairBuffer();
    }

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

    /// <summary>Bands of small-shape pairing this step; each is paired by <see cref="PairBand"/>.</summary>
    public int Bands => bandCount;

    /// <summary>The pairs found by band <paramref name="band"/>, or, at <see cref="Bands"/>, those of the large shapes.</summary>
    public PairBuffer PairsOf(int band) => band < bandCount ? bands[band] : rest;

    /// <summary>Files the shapes; then <see cref="PairBand"/> for each band and <see cref="PairLargeShapes"/>, in any order.</summary>
    public void Build(ColliderSnapshot[] snapshots, int count, int wantedBands)
    {
        Classify(snapshots, count);
        Sort();
        // Below several thousand shapes, handing bands to other threads costs about what it saves. Above, always
        // the same number of bands: a count that followed the crowd would take a band's buffers into use now and
        // then, and grow them mid-battle.
        bandCount = smallCount < ParallelFrom ? 1 : Math.Clamp(wantedBands, 1, bands.Length);
    }

    /// <summary>
    /// Pairs the small shapes of one band of the sorted entries with their own and later cells. Two circles of
    /// two bodies are settled here: their trigger overlap or solid contact is recorded at once. Every other pair
    /// is left as a candidate for the shape tests.
    /// </summary>
    public void PairBand(int band)
    {
        var buffer = bands[band];
        buffer.Clear();
        var from = (int)((long)smallCount * band / bandCount);
        var to = (int)((long)smallCount * (band + 1) / bandCount);
        for (var i = from; i < to; i++)
        {
            ref var a = ref sorted[i];
            var cx = (int)(a.Cell >> 32);
            var cy = (int)a.Cell;
            if ((a.Mask & a.LayerBit) != 0)
            {
                // Its own layer: the rest of its cell and the four forward neighbours, so each pair turns up once.
                var end = bucketStart[Bucket(a.Cell, a.Plane) + 1];
                for (var j = i + 1; j < end; j++)
                {
                    ref var b = ref sorted[j];
                    if (b.Cell == a.Cell && Pairable(a, b)) Settle(a, b, buffer);
                }
                PairWithCell(ref a, CellKey(cx + 1, cy), a.Plane, buffer);
                PairWithCell(ref a, CellKey(cx - 1, cy + 1), a.Plane, buffer);
                PairWithCell(ref a, CellKey(cx, cy + 1), a.Plane, buffer);
                PairWithCell(ref a, CellKey(cx + 1, cy + 1), a.Plane, buffer);
            }
            // Other layers it meets, from the side with fewer shapes only: all nine neighbouring cells. A few
            // bullets then look for fruit, not thousands of fruit for a few bullets.
            for (var plane = 0; plane < planeCount; plane++)
            {
                if (plane == a.Plane || (a.Mask & planeBit[plane]) == 0 || !LooksUp(a.Plane, plane)) continue;
                for (var y = cy - 1; y <= cy + 1; y++)
                    for (var x = cx - 1; x <= cx + 1; x++)
                        PairWithCell(ref a, CellKey(x, y), plane, buffer);
            }
        }
    }

    /// <summary>Pairs the large shapes with the small ones and with each other.</summary>
    public void PairLargeShapes(ColliderSnapshot[] snapshots)
    {
        rest.Clear();
        for (var i = 0; i < largeCount; i++) PairLarge(snapshots, large[i]);
        if (largeCount > 1)
        {
            wide.Build(snapshots, large, largeCount, inverse);
            for (var i = 0; i < wide.CandidateCount; i++) rest.Add(wide.Candidates[2 * i], wide.Candidates[2 * i + 1]);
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
        Array.Fill(planeOfLayer, -1);
        planeCount = 0;
        for (var slot = 0; slot < count; slot++)
        {
            ref var s = ref snapshots[slot];
            ref var shape = ref s.Shape;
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
                e.Plane = PlaneOf(s.Layer, s.LayerBit);
                e.Slot = slot;
                e.Min = shape.Min;
                e.Max = shape.Max;
                e.Center = shape.Center;
                e.Radius = shape.Kind == ShapeKind.Circle ? shape.Radius : -1f;
                e.LayerBit = s.LayerBit;
                e.Mask = s.Mask;
                e.Group = s.Group;
                e.Kinds = s.Kinds | (s.HasIgnores ? IgnoresKind : 0);
                e.InverseMass = s.InverseMass;
            }
            else
            {
                if (largeCount == large.Length) Array.Resize(ref large, large.Length * 2);
                large[largeCount++] = slot;
            }
        }
    }

    int PlaneOf(int layer, uint bit)
    {
        var plane = planeOfLayer[layer];
        if (plane < 0)
        {
            plane = planeOfLayer[layer] = planeCount++;
            planeBit[plane] = bit;
            planeSize[plane] = 0;
        }
        planeSize[plane]++;
        return plane;
    }

    /// <summary>Whether shapes of plane <paramref name="from"/> look up those of the other plane, not the reverse.</summary>
    bool LooksUp(int from, int to) =>
        planeSize[from] < planeSize[to] || (planeSize[from] == planeSize[to] && from < to);

    void Sort()
    {
        // A table of at least twice as many buckets as the plane has shapes: a handful of bullets get a small one.
        var size = 0;
        for (var plane = 0; plane < planeCount; plane++)
        {
            var bits = 3;
            while (1 << (2 * bits) < planeSize[plane] * 2) bits++;
            planeBits[plane] = bits;
            planeMask[plane] = (1 << bits) - 1;
            planeBase[plane] = size;
            size += 1 << (2 * bits);
        }
        if (bucketStart.Length < size + 1) bucketStart = new int[size + 1];
        Array.Clear(bucketStart, 0, size + 1);
        for (var i = 0; i < smallCount; i++)
        {
            ref var e = ref entries[i];
            bucketStart[Bucket(e.Cell, e.Plane)]++;
        }
        var running = 0;
        for (var b = 0; b < size; b++)
        {
            running += bucketStart[b];
            bucketStart[b] = running;
        }
        bucketStart[size] = smallCount;
        // Walking backwards from each bucket's end leaves bucketStart[b] at the bucket's first entry.
        for (var i = smallCount - 1; i >= 0; i--)
        {
            ref var e = ref entries[i];
            sorted[--bucketStart[Bucket(e.Cell, e.Plane)]] = e;
        }
    }

    void PairWithCell(ref Entry a, long cell, int plane, PairBuffer buffer)
    {
        var bucket = Bucket(cell, plane);
        var end = bucketStart[bucket + 1];
        for (var j = bucketStart[bucket]; j < end; j++)
        {
            ref var b = ref sorted[j];
            if (b.Cell == cell && Pairable(a, b)) Settle(a, b, buffer);
        }
    }

    /// <summary>
    /// Records the overlap of two circles of two bodies (or of a body and a bare collider) that passed
    /// <see cref="Pairable"/>, which has already tested the circles, as the shape tests would. A box, two bare
    /// colliders (perhaps of one object), two colliders that both ignore some partner and two solid circles on
    /// one centre are left for the shape tests.
    /// </summary>
    static void Settle(in Entry a, in Entry b, PairBuffer buffer)
    {
        if (a.Radius < 0f || b.Radius < 0f || (a.Group < 0 && b.Group < 0) || (a.Kinds & b.Kinds & IgnoresKind) != 0)
        {
            buffer.Add(a.Slot, b.Slot);
            return;
        }
        if (((a.Kinds | b.Kinds) & ColliderSnapshot.TriggerKind) != 0)
        {
            buffer.Tested++;
            buffer.AddTrigger(a.Slot, b.Slot);
            return;
        }
        var d = b.Center - a.Center;
        var length = d.Length();
        if (!(length > 1e-6f))
        {
            buffer.Add(a.Slot, b.Slot);
            return;
        }
        buffer.Tested++;
        ContactSolver.Record(buffer, a.Group, a.InverseMass, b.Group, b.InverseMass, d / length, a.Radius + b.Radius - length);
    }

    void PairLarge(ColliderSnapshot[] snapshots, int slot)
    {
        ref var s = ref snapshots[slot];
        var probe = new Entry
        {
            Slot = slot,
            Min = s.Shape.Min,
            Max = s.Shape.Max,
            Radius = -1f,
            LayerBit = s.LayerBit,
            Mask = s.Mask,
            Group = s.Group,
            Kinds = s.Kinds,
        };
        // A small shape overlapping this one has its lower-left corner at most one cell below or left of it.
        var cx0 = (int)MathF.Floor(probe.Min.X * inverse) - 1;
        var cy0 = (int)MathF.Floor(probe.Min.Y * inverse) - 1;
        var cx1 = (int)MathF.Floor(probe.Max.X * inverse);
        var cy1 = (int)MathF.Floor(probe.Max.Y * inverse);
        if ((double)(cx1 - cx0 + 1) * (cy1 - cy0 + 1) > smallCount)
        {
            // Covers more cells than there are small shapes: looking at each of them is cheaper.
            for (var i = 0; i < smallCount; i++)
            {
                ref var e = ref sorted[i];
                int x = (int)(e.Cell >> 32), y = (int)e.Cell;
                if (x >= cx0 && x <= cx1 && y >= cy0 && y <= cy1 && Pairable(probe, e)) rest.Add(slot, e.Slot);
            }
            return;
        }
        for (var plane = 0; plane < planeCount; plane++)
        {
            if ((probe.Mask & planeBit[plane]) == 0) continue;
            for (var cy = cy0; cy <= cy1; cy++)
                for (var cx = cx0; cx <= cx1; cx++)
                    PairWithCell(ref probe, CellKey(cx, cy), plane, rest);
        }
    }

    /// <summary>
    /// Layers that meet, bounds that overlap (touching is not enough), two bodies, a trigger or a dynamic body,
    /// and for two circles the circles themselves overlapping, tested as the shape tests do.
    /// </summary>
    static bool Pairable(in Entry a, in Entry b)
    {
        if ((a.Mask & b.LayerBit) == 0
            || !(a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y)
            || a.Group == b.Group || ((a.Kinds | b.Kinds) & PairingKinds) == 0)
            return false;
        if (a.Radius < 0f || b.Radius < 0f) return true;
        var r = a.Radius + b.Radius;
        return Vector2.DistanceSquared(a.Center, b.Center) < r * r;
    }

    static long CellKey(int cx, int cy) => ((long)cx << 32) | (uint)cy;

    // Each layer has its own table; within it, a cell's neighbours lie in neighbouring buckets.
    int Bucket(long cell, int plane)
    {
        var mask = planeMask[plane];
        return planeBase[plane] + (((int)(cell >> 32) & mask) | (((int)cell & mask) << planeBits[plane]));
    }
}
