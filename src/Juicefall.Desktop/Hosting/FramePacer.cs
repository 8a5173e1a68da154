using System.Diagnostics;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// The window's frame clock: the real time each frame took, and for a frame that showed nothing new a sleep to the
/// next 1/60 s, since nothing else (vsync, raylib's own wait) holds the loop back when nothing is swapped.
/// </summary>
internal sealed class FramePacer
{
    static readonly long FrameTicks = Stopwatch.Frequency / 60;

    long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Seconds since the last call; called once at the start of every frame.</summary>
    public float NextDelta()
    {
        var now = Stopwatch.GetTimestamp();
        var delta = (now - frameStart) / (float)Stopwatch.Frequency;
        frameStart = now;
        return delta;
    }

    /// <summary>Sleeps until 1/60 s after the frame started.</summary>
    public void SleepRestOfFrame()
    {
        var left = frameStart + FrameTicks - Stopwatch.GetTimestamp();
        if (left > 0) Thread.Sleep(TimeSpan.FromTicks(left * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
    }
}
