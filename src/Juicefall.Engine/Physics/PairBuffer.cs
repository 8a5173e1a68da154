namespace Juicefall.Engine.Physics;

/// <summary>Slot pairs found by one part of the broad phase: pair k is (2k, 2k + 1). Only grows.</summary>
internal sealed class PairBuffer
{
    int[] slots = new int[256];
    int used;

    public int Count => used / 2;

    public int[] Slots => slots;

    public void Clear() => used = 0;

    public void Add(int a, int b)
    {
        if (used + 2 > slots.Length) Array.Resize(ref slots, slots.Length * 2);
        slots[used++] = a;
        slots[used++] = b;
    }
}
