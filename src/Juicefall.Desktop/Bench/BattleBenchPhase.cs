using Juicefall.Engine.Timing;

namespace Juicefall.Desktop.Bench;

/// <summary>One frame phase of a battle benchmark: its time and allocations per measured frame.</summary>
public sealed record BattleBenchPhase(FramePhase Phase, double MsPerFrame, double AllocBytesPerFrame)
{
    /// <summary>The phase's name as the JSON writes it (camel case).</summary>
    public string Name => char.ToLowerInvariant(Phase.ToString()[0]) + Phase.ToString()[1..];
}
