namespace Juicefall.Game.Simulation.Report;

/// <summary>Everything the report measured: every stage played by the kite bot and by the idle bot over the seeds.</summary>
public sealed class BalanceData(int seeds, IReadOnlyList<StageRuns> kite, IReadOnlyList<StageRuns> idle)
{
    public int Seeds { get; } = seeds;

    /// <summary>The kite bot's battles, one entry per stage in world and stage order.</summary>
    public IReadOnlyList<StageRuns> Kite { get; } = kite;

    /// <summary>The idle bot's battles, one entry per stage.</summary>
    public IReadOnlyList<StageRuns> Idle { get; } = idle;

    public IReadOnlyList<StageKey> Stages => Kite.Select(r => r.Stage).ToList();

    public StageRuns? KiteAt(int world, int stage) => Kite.FirstOrDefault(r => r.Stage == new StageKey(world, stage));
}
