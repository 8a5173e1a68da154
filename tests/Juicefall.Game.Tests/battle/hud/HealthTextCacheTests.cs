/*
 * Checks the health label, whose current value is held between 0 and the maximum, and that
 * near-equal values share one string.
 */
using Juicefall.Game.Battle.Hud;

namespace Juicefall.Game.Tests.Battle.Hud;

public class HealthTextCacheTests
{
    [Theory]
    [InlineData(75, 100, "75 / 100")]
    [InlineData(-5, 100, "0 / 100")]
    [InlineData(150, 100, "100 / 100")]
    [InlineData(1_500_000, 2_000_000, "1.5M / 2M")]
    public void TheTextIsTheHealthOfTheMaximumShortAboveTwentyThousand(long current, long most, string text) =>
        Assert.Equal(text, new HealthTextCache().Get(current, most));

    [Fact]
    public void AHitAllocatesNoTextWhateverTheMaximum()
    {
        var cache = new HealthTextCache();
        Assert.Same(cache.Get(40, 100), cache.Get(40, 100));
        var big = cache.Get(999_999_000, 1_000_000_000);
        Assert.Same(big, cache.Get(999_990_000, 1_000_000_000)); // not a thousandth of the maximum off
        // The drop of 9,999,000 is about a hundredth of the maximum, enough to need a new string.
        Assert.NotSame(big, cache.Get(990_000_000, 1_000_000_000));
    }
}
