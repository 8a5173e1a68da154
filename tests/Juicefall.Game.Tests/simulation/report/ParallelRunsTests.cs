/*
 * Runs real battle jobs through ParallelRuns on one and on several workers, checking that results
 * keep the order of the jobs and that a job's exception surfaces unwrapped.
 */
using Juicefall.Game.Simulation;
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Game.Tests.Simulation.Report;

public class ParallelRunsTests
{
    [Fact]
    public void BattlesSideBySideGiveWhatTheyGiveOneAfterAnotherInTheOrderAsked()
    {
        var battles = new[] { (1, 1, 3), (1, 5, 1), (2, 1, 2), (1, 1, 4) }
            .Select(b => new SimulationOptions { World = b.Item1, Stage = b.Item2, Seed = b.Item3, MaxFrames = 600, StrictLog = true })
            .ToList();
        var told = new List<int>();

        var jobs = battles.Select(b => (Func<SimulationResult>)(() => BattleSimulation.Run(b))).ToList();
        var alone = ParallelRuns.Run(jobs, 1);
        // Callbacks may come from several workers at once, so the shared list is locked and sorted
        // before comparing.
        var together = ParallelRuns.Run(jobs, 4, done => { lock (told) told.Add(done); });

        // Wall time differs between runs, so it is zeroed before the records are compared.
        Assert.Equal(alone.Select(r => r with { WallMs = 0 }), together.Select(r => r with { WallMs = 0 }));
        Assert.Equal([1, 2, 3, 4], told.Order());
        // These two battles differ only in seed; equal results would make the comparison above
        // prove little.
        Assert.NotEqual(alone[0] with { WallMs = 0 }, alone[3] with { WallMs = 0 });
    }

    [Fact]
    public void AFailingBattleStopsTheRunWithItsOwnError()
    {
        var battles = new[] { new SimulationOptions { World = 1, Stage = 1, MaxFrames = 60 }, new SimulationOptions { World = 1, Stage = 99 } };

        var jobs = battles.Select(b => (Func<SimulationResult>)(() => BattleSimulation.Run(b))).ToList();

        var error = Assert.Throws<Juicefall.Game.Battle.BattleDataException>(() => ParallelRuns.Run(jobs, 2));

        Assert.Contains("world 1 stage 99", error.Message);
    }
}
