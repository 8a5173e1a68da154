namespace Juicefall.Engine.Physics;

/// <summary>
/// Bodies moved through their transforms, held back while the bodies bound to the store move side by side: moving
/// one under a parent reads the parent's world matrix, which another thread may be changing. They are handled afterwards on the calling thread, in slot
/// order. Each range of slots notes only its own, so ranges never write the same entry.
/// </summary>
internal sealed class ChildBodies
{
    bool[] rangeHas = new bool[8];
    bool[] held = new bool[64];
    int rangeSize = 1;
    int rangeCount;

    public void Begin(int ranges, int size)
    {
        rangeSize = size;
        rangeCount = ranges;
        if (rangeHas.Length < ranges) rangeHas = new bool[Math.Max(ranges, rangeHas.Length * 2)];
        if (held.Length < ranges * size) held = new bool[Math.Max(ranges * size, held.Length * 2)];
        Array.Clear(rangeHas, 0, ranges);
    }

    /// <summary>True for a body bound to its store (a plain root); any other is held back for <see cref="RunLeftOver"/>.</summary>
    public bool MayGoNow(bool bound, int slot)
    {
        if (bound) return true;
        held[slot] = true;
        rangeHas[slot / rangeSize] = true;
        return false;
    }

    /// <summary>Runs <paramref name="work"/> for the held-back bodies in slot order.</summary>
    public void RunLeftOver(int count, Action<int> work)
    {
        for (var range = 0; range < rangeCount; range++)
        {
            if (!rangeHas[range]) continue;
            var end = Math.Min(count, (range + 1) * rangeSize);
            for (var slot = range * rangeSize; slot < end; slot++)
            {
                if (!held[slot]) continue;
                held[slot] = false;
                work(slot);
            }
        }
    }
}
