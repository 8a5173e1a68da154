namespace Juicefall.Engine.Physics;

/// <summary>
/// Pair keys mapped to small integers, by open addressing. Clearing bumps a stamp instead of wiping the
/// table, so a step costs nothing for the pairs of the step before; the table only grows.
/// </summary>
internal sealed class PairSet
{
    long[] keys = new long[128];
    int[] values = new int[128];
    int[] stamps = new int[128];
    int mask = 127;
    int stamp = 1;

    public int Count { get; private set; }

    public static long KeyOf(int idA, int idB) =>
        idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;

    public void Clear()
    {
        Count = 0;
        if (++stamp == int.MaxValue)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
    }

    /// <summary>Adds the key with its value; false (and no change) when the key is already there.</summary>
    public bool TryAdd(long key, int value)
    {
        if ((Count + 1) * 2 > keys.Length) Grow();
        var i = Slot(key);
        while (stamps[i] == stamp)
        {
            if (keys[i] == key) return false;
            i = (i + 1) & mask;
        }
        stamps[i] = stamp;
        keys[i] = key;
        values[i] = value;
        Count++;
        return true;
    }

    public bool TryGetValue(long key, out int value)
    {
        var i = Slot(key);
        while (stamps[i] == stamp)
        {
            if (keys[i] == key)
            {
                value = values[i];
                return true;
            }
            i = (i + 1) & mask;
        }
        value = -1;
        return false;
    }

    int Slot(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 33) & mask;

    void Grow()
    {
        var oldKeys = keys;
        var oldValues = values;
        var oldStamps = stamps;
        var oldStamp = stamp;
        keys = new long[oldKeys.Length * 2];
        values = new int[oldKeys.Length * 2];
        stamps = new int[oldKeys.Length * 2];
        mask = keys.Length - 1;
        stamp = 1;
        Count = 0;
        for (var i = 0; i < oldKeys.Length; i++)
            if (oldStamps[i] == oldStamp) TryAdd(oldKeys[i], oldValues[i]);
    }
}
