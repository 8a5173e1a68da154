using Juicefall.Game.Simulation;
using Juicefall.Game.Simulation.Campaign;
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Game.Tests.Simulation.Report;

/// <summary>Made-up battles for the report's figures, targets and page.</summary>
static class ReportFixture
{
    public static SimulationResult Battle(bool win, int peak = 50, float firstLevelUp = 10f, int levelUps = 8, float clearing = 3f,
        float length = 120f) =>
        new(win, false, win ? length + clearing : length / 2, 100, levelUps + 1, false, peak, 1000, levelUps, firstLevelUp, 0)
        {
            StageSeconds = length,
            ClearingSeconds = win ? clearing : null,
        };

    /// <summary>The stage played over 20 seeds, the first <paramref name="wins"/> of them won.</summary>
    public static StageRuns Stage(int world, int stage, int wins, int peak = 50, float clearing = 3f, int levelUps = 8, float length = 120f) =>
        new(new StageKey(world, stage), Enumerable.Range(0, 20)
            .Select(i => Battle(i < wins, peak, 10f, levelUps, clearing, length)).ToList());

    /// <summary>
    /// Every stage of three worlds of ten, each as given by <paramref name="stage"/>, with gear as good as the targets
    /// ask, an idle bot that never wins, and ten campaigns that clear the worlds on days 1, 6 and 20.
    /// </summary>
    public static BalanceData Data(Func<int, int, StageRuns> stage)
    {
        var kite = new List<StageRuns>();
        var gear = new List<StageRuns>();
        var idle = new List<StageRuns>();
        for (var w = 1; w <= 3; w++)
            for (var s = 1; s <= 10; s++)
            {
                kite.Add(stage(w, s));
                gear.Add(Stage(w, s, (w, s) switch { (2, 10) => 15, (3, 10) => 13, _ => 20 }));
                idle.Add(Stage(w, s, 0));
            }
        return new BalanceData(20, kite, gear, idle, Enumerable.Range(1, 10).Select(seed => Campaign(seed, 1, 6, 20)).ToList());
    }

    /// <summary>A campaign that won every stage at its second attempt, world by world on the days given.</summary>
    public static CampaignResult Campaign(int seed, params double[] worldDays)
    {
        var stages = new List<CampaignStage>();
        var worlds = new List<CampaignWorld>();
        var from = 0.0;
        for (var w = 1; w <= worldDays.Length; w++)
        {
            for (var s = 1; s <= 10; s++)
                stages.Add(new CampaignStage(w, s, 2, 1, from + (worldDays[w - 1] - from) * s / 10, 10f));
            worlds.Add(new CampaignWorld(w, worldDays[w - 1], [(20, w * 3, true)]));
            from = worldDays[w - 1];
        }
        return new CampaignResult(new CampaignOptions { Seed = seed }, true, from, stages.Count * 2, stages, worlds, 9000, 8000, 900, 800, 0, 0, 1);
    }

    /// <summary>A data set that meets every target.</summary>
    public static StageRuns Good(int world, int stage)
    {
        var g = (world - 1) * 10 + stage - 1;
        var length = (float)Math.Round((120 + 240 * g / 29.0) / 10) * 10;
        var wins = (world, stage) switch { (1, 10) => 13, (2, 10) => 7, (3, 10) => 3, (1, _) => 20, _ => 12 };
        var peak = (world, stage) switch { (1, 1) => 40, (1, 10) => 300, (3, 10) => 1200, _ => 100 };
        return Stage(world, stage, wins, peak, 3f, (int)(length / 20), length);
    }
}
