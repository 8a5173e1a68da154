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
/// The program runs it in a process that compiles each method fully optimised at once (<see cref="OptimisedProcess"/>),
/// and the warm-up goes on until the runtime has stopped compiling (every path the crowd takes has been met), so a
/// short run measures the same code as a long one; the figures say how long that took and how many methods were
/// still compiled while measuring. The frame time given is the steady one (the median second), beside
/// the plain mean.
/// </summary>
public static class BattleBench
{
    // The chasers take several seconds to close in on the player; until then the physics pair tables keep growing.
    const float WarmUpSeconds = 8f;
    // Then frames until this much real time passes without the runtime compiling a method, but no more game or real
    // time than the longest. Run with tiers (started other than by the program), a small crowd steps so fast that two
    // minutes of game time pass before the runtime is done: the game-time bound is loose.
    const double QuietSeconds = 0.5;
    const float LongestWarmUpSeconds = 1200f;
    const double LongestWarmUpWallSeconds = 20;

    /// <param name="allSkills">Every skill owned at its maximum level, evolved, before the warm-up.</param>
    /// <param name="damageNumbers">The player's damage-numbers option.</param>
    public static BattleBenchResult Run(int enemies, int seconds, bool allSkills = false, CrowdLayout layout = CrowdLayout.Chase, int seed = 1,
        bool damageNumbers = true)
    {
        using var battle = new HeadlessBattle(1, 1, seed);
        if (!damageNumbers) OptionsManager.Instance?.Change(static o => o.damageNumbers = false);
        var crowd = new CrowdKeeper(battle, enemies, layout);
        var numbersQueue = new RenderQueue();
        if (allSkills) SkillGrant.GrantAll(battle);
        var warmUpFrames = WarmUp(battle, crowd, numbersQueue);

        var frames = (int)MathF.Round(seconds / HeadlessBattle.FrameTime);
        var times = new double[frames];
        var timings = battle.Engine.Timings;
        timings.Start();
        var compiledBefore = System.Runtime.JitInfo.GetCompiledMethodCount();
        var gen0Before = GC.CollectionCount(0);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            var frameStart = Stopwatch.GetTimestamp();
            Step(battle, crowd, numbersQueue);
            times[i] = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        }
        var wall = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var gen0 = GC.CollectionCount(0) - gen0Before;
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount() - compiledBefore;
        timings.Stop();
        var phases = new List<BattleBenchPhase>();
        foreach (var phase in Enum.GetValues<FramePhase>())
            phases.Add(new BattleBenchPhase(phase, timings.Milliseconds(phase) / frames, (double)timings.AllocatedBytes(phase) / frames));
        var steadyMs = SteadyFrameTime.MedianBlockMs(times);
        Array.Sort(times);
        var p99 = times[Math.Min(frames - 1, (int)(frames * 0.99))];
        return new BattleBenchResult(enemies, allSkills, damageNumbers, layout, frames * HeadlessBattle.FrameTime, warmUpFrames * HeadlessBattle.FrameTime, OptimisedProcess.IsCurrent,
            compiled, wall, steadyMs, wall / frames, cpu / frames, p99, (double)allocated / frames, gen0, crowd.Respawned, phases);
    }

    // Frames stepped before measuring: the crowd's forming, then until the runtime has compiled nothing for a while.
    static int WarmUp(HeadlessBattle battle, CrowdKeeper crowd, RenderQueue numbersQueue)
    {
        var least = (int)(WarmUpSeconds / HeadlessBattle.FrameTime);
        var most = (int)(LongestWarmUpSeconds / HeadlessBattle.FrameTime);
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        var started = Stopwatch.GetTimestamp();
        var lastCompile = started;
        var frame = 0;
        for (; frame < most && Stopwatch.GetElapsedTime(started).TotalSeconds < LongestWarmUpWallSeconds
               && (frame < least || Stopwatch.GetElapsedTime(lastCompile).TotalSeconds < QuietSeconds); frame++)
        {
            Step(battle, crowd, numbersQueue);
            var now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now == compiled) continue;
            compiled = now;
            lastCompile = Stopwatch.GetTimestamp();
        }
        return frame;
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
