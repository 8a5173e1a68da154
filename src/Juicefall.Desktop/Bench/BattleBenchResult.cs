using System.Globalization;
using System.Text;
using Juicefall.Game.Simulation;

namespace Juicefall.Desktop.Bench;

/// <summary>
/// Figures of one battle benchmark, per measured frame of 1/60 s game time: wall time (the median second's mean
/// frame, which other load on the machine moves least, and the mean over the whole run), and the CPU time of every
/// thread of the process together (helpers, the runtime's own threads); each phase's time (ms per frame)
/// under "phases", and its allocations (bytes per frame) under "phaseAllocBytes" where there are any;
/// "optimisedFromStart" says whether every method was compiled fully optimised the first time.
/// </summary>
public sealed record BattleBenchResult(int Enemies, bool AllSkills, bool DamageNumbers, CrowdLayout Layout, float SimSeconds, float WarmUpSeconds, bool OptimisedFromStart,
    long MethodsCompiledWhileMeasuring, double WallMs, double MsPerFrame, double MeanMsPerFrame,
    double CpuMsPerFrame, double P99MsPerFrame, double AllocBytesPerFrame, int Gen0Collections, long Respawned,
    IReadOnlyList<BattleBenchPhase> Phases)
{
    public string ToJson()
    {
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture,
            $"{{\"enemies\":{Enemies},\"skills\":\"{(AllSkills ? "all" : "none")}\",\"damageNumbers\":\"{(DamageNumbers ? "on" : "off")}\",\"layout\":\"{(Layout == CrowdLayout.Spread ? "spread" : "chase")}\",\"simSeconds\":{SimSeconds:0.##},\"warmUpSeconds\":{WarmUpSeconds:0.##},\"optimisedFromStart\":{(OptimisedFromStart ? "true" : "false")},\"compiledWhileMeasuring\":{MethodsCompiledWhileMeasuring},\"wallMs\":{WallMs:0.0},\"msPerFrame\":{MsPerFrame:0.000},\"meanMsPerFrame\":{MeanMsPerFrame:0.000},\"cpuMsPerFrame\":{CpuMsPerFrame:0.000},"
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
