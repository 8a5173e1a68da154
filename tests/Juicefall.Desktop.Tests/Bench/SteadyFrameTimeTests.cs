using Juicefall.Desktop.Bench;

namespace Juicefall.Desktop.Tests.Bench;

public sealed class SteadyFrameTimeTests
{
    // A run of whole seconds at `steadyMs` a frame, with `burstSeconds` of them slowed to 10x by other load.
    static double[] Run(int seconds, double steadyMs, int burstSeconds)
    {
        var frames = new double[seconds * SteadyFrameTime.FramesPerBlock];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = i / SteadyFrameTime.FramesPerBlock < burstSeconds ? steadyMs * 10 : steadyMs;
        return frames;
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, 3)]
    [InlineData(100, 30)]
    public void BurstsOfOtherLoadInUnderHalfTheSecondsLeaveTheFigureAtTheSteadyFrame(int seconds, int burstSeconds)
    {
        Assert.Equal(2.0, SteadyFrameTime.MedianBlockMs(Run(seconds, 2.0, burstSeconds)), 9);
    }

    [Fact]
    public void AShortRunIsOneBlockAndLeftOverFramesJoinTheLastBlock()
    {
        Assert.Equal(2.0, SteadyFrameTime.MedianBlockMs([1.0, 3.0]), 9);
        // Two blocks: 60 frames of 1 ms, then 60 + 30 frames of 4 ms; the median of two is their mean.
        var frames = Enumerable.Repeat(1.0, 60).Concat(Enumerable.Repeat(4.0, 90)).ToArray();
        Assert.Equal(2.5, SteadyFrameTime.MedianBlockMs(frames), 9);
        Assert.True(double.IsNaN(SteadyFrameTime.MedianBlockMs([])));
    }
}
