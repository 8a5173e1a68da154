using System.Globalization;
using System.Text;

namespace Juicefall.Desktop.Bench;

/// <summary>
/// Figures of one battle benchmark, per measured frame of 1/60 s game time; each phase's time (ms per frame)
/// under "phases", and its allocations (bytes per frame) under "phaseAllocBytes" where there are any.
/// </summary>
public sealed record BattleBenchResult(int Enemies, bool AllSkills, bool DamageNumbers, float SimSeconds, double WallMs, double MsPerFrame,
    double P99MsPerFrame, double AllocBytesPerFrame, int Gen0Collections, long Respawned,
    IReadOnlyList<BattleBenchPhase> Phases)
{
    public string ToJson()
    {
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture,
            $"{{\"enemies\":{Enemies},\"skills\":\"{(AllSkills ? "all" : "none")}\",\"damageNumbers\":\"{(DamageNumbers ? "on" : "off")}\",\"simSeconds\":{SimSeconds:0.##},\"wallMs\":{WallMs:0.0},\"msPerFrame\":{MsPerFrame:0.000},"
            + $"\"p99MsPerFrame\":{P99MsPerFrame:0.000},\"allocBytesPerFrame\":{AllocBytesPerFrame:0.0},"
            + $"\"gen0Collections\":{Gen0Collections},\"respawned\":{Respawned},\"phases\":{{");
        for (var i = 0; i < Phases.Count; i++)
            json.Append(CultureInfo.InvariantCulture, $"{(i > 0 ? "," : "")}\"{Phases[i].Name}\":{Phases[i].MsPerFrame:0.0000}");
        json.Append("},\"phaseAllocBytes\":{");
        var first = true;
        foreach (var phase in Phases)
        {
            if (phase.AllocBytesPerFrame <= 0) continue;
            json.Append(CultureInfo.InvariantCulture, $"{(first ? "" : ",")}\"{phase.Name}\":{phase.AllocBytesPerFrame:0.0}");
            first = false;
        }
        return json.Append("}}").ToString();
    }
}
