namespace Juicefall.Desktop.Bench;

/// <summary>
/// The typical frame time of a run on a machine that other work shares: the frames are taken in blocks of one
/// second of game time, each block's mean is its figure, and the run's figure is the median block. A burst of
/// other load, or a collection, moves a few blocks and not the median, so a short run and a long one agree.
/// </summary>
public static class SteadyFrameTime
{
    public const int FramesPerBlock = 60;

    /// <param name="frameMs">Each measured frame's wall time in order; left as it was.</param>
    public static double MedianBlockMs(ReadOnlySpan<double> frameMs)
    {
        if (frameMs.IsEmpty) return double.NaN;
        var blocks = Math.Max(1, frameMs.Length / FramesPerBlock);
        var means = new double[blocks];
        for (var block = 0; block < blocks; block++)
        {
            // The last block takes the frames left over, so no frame is dropped.
            var start = block * FramesPerBlock;
            var end = block == blocks - 1 ? frameMs.Length : start + FramesPerBlock;
            var sum = 0.0;
            for (var i = start; i < end; i++) sum += frameMs[i];
            means[block] = sum / (end - start);
        }
        return Median(means);
    }

    /// <summary>The middle value (the mean of the two middle ones for an even count); sorts <paramref name="values"/>.</summary>
    public static double Median(double[] values)
    {
        Array.Sort(values);
        return values.Length % 2 == 1 ? values[values.Length / 2] : (values[values.Length / 2 - 1] + values[values.Length / 2]) * 0.5;
    }
}
