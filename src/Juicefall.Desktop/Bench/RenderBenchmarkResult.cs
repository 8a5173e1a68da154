using System.Globalization;

namespace Juicefall.Desktop.Bench;

/// <summary>Figures of one render benchmark run; times are median CPU milliseconds per frame up to the flushed batch.</summary>
public sealed record RenderBenchmarkResult(
    int Sprites,
    int Frames,
    double EngineMsPerFrame,
    double RawMsPerFrame,
    double TextureSwitchesPerFrame,
    double QuadsPerFrame,
    double EngineAllocBytesPerFrame)
{
    /// <summary>Engine time over plain raylib time.</summary>
    public double Ratio => RawMsPerFrame > 0 ? EngineMsPerFrame / RawMsPerFrame : double.NaN;

    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"sprites\":{Sprites},\"frames\":{Frames},\"engineMsPerFrame\":{EngineMsPerFrame:F3},\"rawMsPerFrame\":{RawMsPerFrame:F3},\"ratio\":{Ratio:F3},\"textureSwitchesPerFrame\":{TextureSwitchesPerFrame:F2},\"quadsPerFrame\":{QuadsPerFrame:F0},\"engineAllocBytesPerFrame\":{EngineAllocBytesPerFrame:F1}}}");
}
