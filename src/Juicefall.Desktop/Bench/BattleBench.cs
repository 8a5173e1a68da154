using System.Diagnostics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Stats;
using Juicefall.Game.Options;
using Juicefall.Game.Simulation;

namespace Juicefall.Desktop.Bench;

/// <summary>
/// The whole battle headless at a steady crowd: world 1 stage 1 with its own spawning stopped, N chasers kept
/// alive around the firing player, S seconds of game time measured after a warm-up in which the crowd forms
/// and every pool has grown, with the wall time of each frame phase; optionally with every skill at work. The
/// damage numbers are on unless asked otherwise; as the headless frame draws nothing, their draw list is built
/// after each frame and counted in it, as a window's frame would.
/// </summary>
public static class BattleBench
{
    // The chasers take several seconds to close in on the player; until then the physics pair tables keep growing.
    const float WarmUpSeconds = 8f;

    /// <param name="allSkills">Every skill owned at its maximum level, evolved, before the warm-up.</param>
    /// <param name="damageNumbers">The player's damage-numbers option.</param>
    public static BattleBenchResult Run(int enemies, int seconds, bool allSkills = false, int seed = 1, bool damageNumbers = true)
    {
        using var battle = new HeadlessBattle(1, 1, seed);
        if (!damageNumbers) OptionsManager.Instance?.Change(static o => o.damageNumbers = false);
        var crowd = new CrowdKeeper(battle, enemies);
        var numbersQueue = new RenderQueue();
        if (allSkills) SkillGrant.GrantAll(battle);
        var warmUp = (int)(WarmUpSeconds / HeadlessBattle.FrameTime);
        for (var i = 0; i < warmUp; i++) Step(battle, crowd, numbersQueue);

        var frames = (int)MathF.Round(seconds / HeadlessBattle.FrameTime);
        var times = new double[frames];
        var timings = battle.Engine.Timings;
        timings.Start();
        var gen0Before = GC.CollectionCount(0);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            var frameStart = Stopwatch.GetTimestamp();
            Step(battle, crowd, numbersQueue);
            times[i] = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        }
        var wall = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var gen0 = GC.CollectionCount(0) - gen0Before;
        timings.Stop();
        var phases = new List<BattleBenchPhase>();
        foreach (var phase in Enum.GetValues<FramePhase>())
            phases.Add(new BattleBenchPhase(phase, timings.Milliseconds(phase) / frames, (double)timings.AllocatedBytes(phase) / frames));
        Array.Sort(times);
        var p99 = times[Math.Min(frames - 1, (int)(frames * 0.99))];
        return new BattleBenchResult(enemies, allSkills, damageNumbers, frames * HeadlessBattle.FrameTime, wall, wall / frames, p99,
            (double)allocated / frames, gen0, crowd.Respawned, phases);
    }

    static void Step(HeadlessBattle battle, CrowdKeeper crowd, RenderQueue numbersQueue)
    {
        crowd.Refill();
        battle.Host.RunFrames(1);
        if (RunStatistics.Of(battle.Engine).Numbers is not { } numbers) return;
        numbersQueue.Clear();
        numbers.Draw(numbersQueue, battle.Engine.Camera.WorldToCanvas);
    }
}
