using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.Tests.Rendering;

public class SortKeyRadixTests
{
    const int IndexBits = SortKeyRadix.IndexBits;

    // Keys built from a high part (what orders them) and their position (ties keep the order given), checked against
    // a stable comparison sort of the high parts.
    [Theory]
    [InlineData(new long[] { 5, 3, 9, 1 })]
    [InlineData(new long[] { 7, 7, 7, 7, 7 })]                                  // all tie: the order given stays
    [InlineData(new long[] { 2, 1, 2, 1, 0, 2, 0 })]                            // ties among many
    [InlineData(new long[] { 0x1_0000_0000, 1, 0x800, 0x7FF, 0x1_0000_0000, 0 })] // digits far apart, incl. the top
    [InlineData(new long[] { 0x1FFFFFFFF, 0x1FFFFFFFE, 0, 0x1FFFFFFFF })]       // the largest high part
    [InlineData(new long[] { 4 })]
    [InlineData(new long[] { })]
    public void OrdersAsAStableSortOfTheHighBits(long[] highs)
    {
        var keys = Keys(highs);
        var expected = keys.OrderBy(k => k >> IndexBits).ToArray();
        new SortKeyRadix().Sort(keys, keys.Length);
        Assert.Equal(expected, keys);
    }

    // Crowds like a frame's (few layers, many heights, some shared) sorted again and again by one reused sorter;
    // only the given length is sorted, whatever lies past it.
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 5000)]
    public void ReusedSorterOrdersEachFrame(int seed, int size)
    {
        var random = new Random(seed);
        var sorter = new SortKeyRadix();
        foreach (var length in new[] { size, size / 3, size })
        {
            var highs = new long[length];
            for (var i = 0; i < length; i++)
                highs[i] = ((long)random.Next(0, 4) << 28) | ((long)random.Next(500, 524) << 18) | (long)random.Next(0, 2000);
            var keys = Keys(highs);
            Array.Resize(ref keys, length + 10);
            Array.Fill(keys, long.MaxValue, length, 10);
            var expected = keys.Take(length).OrderBy(k => k >> IndexBits).ToArray();
            sorter.Sort(keys, length);
            Assert.Equal(expected, keys.Take(length));
            Assert.All(keys.Skip(length), k => Assert.Equal(long.MaxValue, k));
        }
    }

    static long[] Keys(long[] highs) => highs.Select((h, i) => (h << IndexBits) | (uint)i).ToArray();
}
