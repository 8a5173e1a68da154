/*
 * Checks that RandNumber draws from the current engine's generator, so equal seeds give equal
 * sequences, and that its ranges hold. Draws never names an engine: creating one makes it current,
 * and the static calls that follow read from it, which is why each test creates its engine before
 * it draws.
 */
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Core;

public class RandNumberTests
{
    static float[] Draws()
    {
        var draws = new float[8];
        for (var i = 0; i < draws.Length; i += 2)
        {
            // Whole and fractional draws alternate, so the comparison covers both overloads and
            // the order in which they use up the sequence.
            draws[i] = RandNumber.Random(2, 5);
            draws[i + 1] = RandNumber.Random(-1f, 1f);
        }
        return draws;
    }

    [Fact]
    public void DrawsFollowTheEngineSeed()
    {
        using var a = new Juicefall.Engine.Engine(new EngineOptions { Seed = 42 });
        var first = Draws();
        using var b = new Juicefall.Engine.Engine(new EngineOptions { Seed = 42 });
        Assert.Equal(first, Draws());
        using var c = new Juicefall.Engine.Engine(new EngineOptions { Seed = 43 });
        Assert.NotEqual(first, Draws());
    }

    [Fact]
    public void ResetRandomSeedsFromTheLowBitsOfTheLocalTicks()
    {
        var clock = new ManualClock(new DateTime(2025, 7, 4, 12, 0, 0, DateTimeKind.Utc));
        using var engine = new Juicefall.Engine.Engine(new EngineOptions { Clock = clock });
        RandNumber.ResetRandom();
        var reset = Draws();
        // The manual clock stands still, so this computes the seed that ResetRandom used. The mask
        // keeps 32 bits, and unchecked lets values above int.MaxValue wrap to negative instead of
        // throwing.
        engine.Random.Reseed(unchecked((int)(clock.LocalNow.Ticks & 0xFFFFFFFF)));
        Assert.Equal(reset, Draws());
    }

    [Fact]
    public void WholeNumberDrawsExcludeTheUpperBoundAndFloatDrawsStayInRange()
    {
        using var engine = new Juicefall.Engine.Engine();
        var seen = new HashSet<int>();
        for (var i = 0; i < 1000; i++)
        {
            seen.Add(RandNumber.Random(0, 3));
            var u = RandNumber.Random01();
            // 0.99999994 is the largest float below 1, so this bound shuts out 1 itself.
            Assert.InRange(u, 0f, 0.99999994f);
            Assert.InRange(RandNumber.Random(10f, 20f), 10f, 20f);
        }
        Assert.Equal(new[] { 0, 1, 2 }, seen.Order());
        Assert.Equal(5, RandNumber.Random(5, 5));
    }
}
