using System.Globalization;

namespace Juicefall.Desktop.Bench;

/// <summary>
/// Figures of one render benchmark run; times are median milliseconds per frame up to the flushed batch, and
/// (drawn) until software GL has also painted the frame's pixels, which is what a frame really costs there.
/// </summary>
public sealed record RenderBenchmarkResult(
    int Sprites,
    int Frames,
    double EngineMsPerFrame,
    double RawMsPerFrame,
    double TextureSwitchesPerFrame,
    double QuadsPerFrame,
    double EngineAllocBytesPerFrame,
    double EngineDrawnMsPerFrame,
    double RawDrawnMsPerFrame)
{
    /// <summary>Engine time over plain raylib time.</summary>
    public double Ratio => RawMsPerFrame > 0 ? EngineMsPerFrame / RawMsPerFrame : double.NaN;

    /// <summary>The same, counting the painting of the pixels.</summary>
    public double DrawnRatio => RawDrawnMsPerFrame > 0 ? EngineDrawnMsPerFrame / RawDrawnMsPerFrame : double.NaN;

    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"sprites\":{Sprites},\"frames\":{Frames},\"engineMsPerFrame\":{EngineMsPerFrame:F3},\"rawMsPerFrame\":{RawMsPerFrame:F3},\"ratio\":{Ratio:F3},\"textureSwitchesPerFrame\":{TextureSwitchesPerFrame:F2},\"quadsPerFrame\":{QuadsPerFrame:F0},\"engineAllocBytesPerFrame\":{EngineAllocBytesPerFrame:F1},\"engineDrawnMsPerFrame\":{EngineDrawnMsPerFrame:F3},\"rawDrawnMsPerFrame\":{RawDrawnMsPerFrame:F3},\"drawnRatio\":{DrawnRatio:F3}}}");
}
