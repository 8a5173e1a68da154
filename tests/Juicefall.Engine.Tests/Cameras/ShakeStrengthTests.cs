/*
 * Shakes three cameras alike at full, zero and half strength, and checks that strength only scales
 * the offset and leaves the use of random numbers unchanged.
 */
using Juicefall.Engine.Cameras;
using Juicefall.Engine.Core;

namespace Juicefall.Engine.Tests.Cameras;

public class ShakeStrengthTests
{
    [Fact]
    public void StrengthScalesTheOffsetAndOffShowsNoneWhileDrawingTheSameRandomPoints()
    {
        // Equal seeds give the three cameras the same number stream, so their offsets can be
        // compared frame by frame.
        var full = new RandomSource(7);
        var off = new RandomSource(7);
        var half = new RandomSource(7);
        var a = new Camera(full);
        var b = new Camera(off);
        var c = new Camera(half);
        b.Shaker.Strength = 0f;
        c.Shaker.Strength = 0.5f;
        foreach (var camera in new[] { a, b, c }) camera.Shake(1);
        for (var i = 0; i < 10; i++)
        {
            a.LateUpdate(0.02f, 0.02f);
            b.LateUpdate(0.02f, 0.02f);
            c.LateUpdate(0.02f, 0.02f);
            Assert.Equal(System.Numerics.Vector2.Zero, b.Shaker.Offset);
            Assert.Equal(a.Shaker.Offset * 0.5f, c.Shaker.Offset);
        }
        Assert.NotEqual(System.Numerics.Vector2.Zero, a.Shaker.Offset);
        // Had strength 0 skipped its draws, the two sources would have drifted apart by now.
        Assert.Equal(full.Next(0, 1000), off.Next(0, 1000)); // a run repeats whatever the option
    }
}
