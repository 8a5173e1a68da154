using Juicefall.Game.Simulation.Campaign;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// Everything the report measured: every stage played by the kite bot without and with artifacts and by the idle bot
/// over the seeds, and a campaign for each of the first seeds.
/// </summary>
public sealed class BalanceData(int seeds, IReadOnlyList<StageRuns> kite, IReadOnlyList<StageRuns> gear, IReadOnlyList<StageRuns> idle,
    IReadOnlyList<CampaignResult> campaigns)
{
    public int Seeds { get; } = seeds;

    /// <summary>The kite bot's battles without artifacts, one entry per stage in world and stage order.</summary>
    public IReadOnlyList<StageRuns> Kite { get; } = kite;

    /// <summary>The kite bot's battles with the gear of <see cref="ReportGear"/>, one entry per stage.</summary>
    public IReadOnlyList<StageRuns> Gear { get; } = gear;

    /// <summary>The idle bot's battles, one entry per stage.</summary>
    public IReadOnlyList<StageRuns> Idle { get; } = idle;

    /// <summary>The campaigns of the first seeds, in seed order.</summary>
    public IReadOnlyList<CampaignResult> Campaigns { get; } = campaigns;

    public IReadOnlyList<StageKey> Stages => Kite.Select(r => r.Stage).ToList();

    public StageRuns? KiteAt(int world, int stage) => Kite.FirstOrDefault(r => r.Stage == new StageKey(world, stage));

    public StageRuns? GearAt(int world, int stage) => Gear.FirstOrDefault(r => r.Stage == new StageKey(world, stage));
}
