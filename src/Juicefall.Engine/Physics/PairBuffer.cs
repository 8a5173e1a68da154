using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// One part of a step's pairs: the candidate slot pairs the broad phase found (pair k is (2k, 2k + 1)), then
/// those that overlap with their contact. Only grows.
/// </summary>
internal sealed class PairBuffer
{
    int[] slots = new int[256];
    int used;
    NarrowPair[] found = new NarrowPair[64];

    public int CandidateCount => used / 2;

    public int[] Slots => slots;

    /// <summary>Candidates that passed every filter and were tested shape against shape.</summary>
    public int Tested { get; set; }

    public int FoundCount { get; private set; }

    public NarrowPair[] Found => found;

    public void Clear()
    {
        used = 0;
        Tested = 0;
        FoundCount = 0;
    }

    public void Add(int a, int b)
    {
        if (used + 2 > slots.Length) Array.Resize(ref slots, slots.Length * 2);
        slots[used++] = a;
        slots[used++] = b;
    }

    public void AddFound(int a, int b, bool trigger, Vector2 normal, float depth)
    {
        if (FoundCount == found.Length) Array.Resize(ref found, found.Length * 2);
        found[FoundCount++] = new NarrowPair { A = a, B = b, Trigger = trigger, Normal = normal, Depth = depth };
    }
}
