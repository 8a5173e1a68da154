using System.Globalization;

namespace Juicefall.Desktop.Bench;

/// <summary>Figures of one battle benchmark, per measured frame of 1/60 s game time.</summary>
public sealed record BattleBenchResult(int Enemies, float SimSeconds, double WallMs, double MsPerFrame,
    double P99MsPerFrame, double AllocBytesPerFrame, int Gen0Collections, long Respawned)
{
    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"enemies\":{Enemies},\"simSeconds\":{SimSeconds:0.##},\"wallMs\":{WallMs:0.0},\"msPerFrame\":{MsPerFrame:0.000},"
        + $"\"p99MsPerFrame\":{P99MsPerFrame:0.000},\"allocBytesPerFrame\":{AllocBytesPerFrame:0.0},"
        + $"\"gen0Collections\":{Gen0Collections},\"respawned\":{Respawned}}}");
}
