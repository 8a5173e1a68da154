using System.Globalization;
using System.Text;
using Juicefall.Engine.Timing;

namespace Juicefall.Desktop.Bench;

/// <summary>Figures of one battle benchmark, per measured frame of 1/60 s game time; phases in ms per frame.</summary>
public sealed record BattleBenchResult(int Enemies, float SimSeconds, double WallMs, double MsPerFrame,
    double P99MsPerFrame, double AllocBytesPerFrame, int Gen0Collections, long Respawned,
    IReadOnlyList<KeyValuePair<FramePhase, double>> Phases)
{
    public string ToJson()
    {
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture,
            $"{{\"enemies\":{Enemies},\"simSeconds\":{SimSeconds:0.##},\"wallMs\":{WallMs:0.0},\"msPerFrame\":{MsPerFrame:0.000},"
            + $"\"p99MsPerFrame\":{P99MsPerFrame:0.000},\"allocBytesPerFrame\":{AllocBytesPerFrame:0.0},"
            + $"\"gen0Collections\":{Gen0Collections},\"respawned\":{Respawned},\"phases\":{{");
        for (var i = 0; i < Phases.Count; i++)
        {
            var (phase, ms) = Phases[i];
            if (i > 0) json.Append(',');
            json.Append(CultureInfo.InvariantCulture, $"\"{char.ToLowerInvariant(phase.ToString()[0])}{phase.ToString()[1..]}\":{ms:0.0000}");
        }
        return json.Append("}}").ToString();
    }
}
