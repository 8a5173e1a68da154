using Juicefall.Game.Simulation;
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

    /// <summary>Every stage of three worlds of ten, each as given by <paramref name="stage"/>, and an idle bot that never wins.</summary>
    public static BalanceData Data(Func<int, int, StageRuns> stage)
    {
        var kite = new List<StageRuns>();
        var idle = new List<StageRuns>();
        for (var w = 1; w <= 3; w++)
            for (var s = 1; s <= 10; s++)
            {
                kite.Add(stage(w, s));
                idle.Add(Stage(w, s, 0));
            }
        return new BalanceData(20, kite, idle);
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
