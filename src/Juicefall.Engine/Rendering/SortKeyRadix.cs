namespace Juicefall.Engine.Rendering;

/// <summary>
/// Sorts non-negative draw keys by the bits above their low index bits, keeping keys that tie there in the
/// order given: a stable least-significant-digit radix sort, reusing its scratch and counts from frame to frame.
/// With the index ascending in the order given, the result is the keys' plain ascending order, got without
/// comparisons; digits on which every key agrees (one layer, one order in layer) cost only their count.
/// </summary>
internal sealed class SortKeyRadix
{
    /// <summary>The low bits of a key that hold its index, left out of the order.</summary>
    public const int IndexBits = 30;
    const int DigitBits = 11;
    const int Buckets = 1 << DigitBits;
    const int Digits = (63 - IndexBits + DigitBits - 1) / DigitBits;

    long[] scratch = new long[256];
    readonly int[] counts = new int[Digits * Buckets];

    public void Sort(long[] keys, int length)
    {
        if (length < 2) return;
        if (scratch.Length < length) scratch = new long[keys.Length];
        Array.Clear(counts);
        for (var i = 0; i < length; i++)
        {
            var high = keys[i] >> IndexBits;
            for (var d = 0; d < Digits; d++) counts[d * Buckets + (int)((high >> (d * DigitBits)) & (Buckets - 1))]++;
        }
        var from = keys;
        var to = scratch;
        for (var d = 0; d < Digits; d++)
        {
            var offset = d * Buckets;
            var shift = IndexBits + d * DigitBits;
            if (counts[offset + (int)((from[0] >> shift) & (Buckets - 1))] == length) continue;
            var start = 0;
            for (var b = 0; b < Buckets; b++)
            {
                var n = counts[offset + b];
                counts[offset + b] = start;
                start += n;
            }
            for (var i = 0; i < length; i++)
            {
                var key = from[i];
                to[counts[offset + (int)((key >> shift) & (Buckets - 1))]++] = key;
            }
            (from, to) = (to, from);
        }
        if (from != keys) Array.Copy(from, keys, length);
    }
}
