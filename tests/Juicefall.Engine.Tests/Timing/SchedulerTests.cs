/*
 * Drives the engine's scheduler through a headless host whose frames last a fixed 0.1 s, or 0.05 s
 * in the fixed-step test, so that the frame in which work falls due can be counted exactly. The
 * tests start timers or routines, run a number of frames and compare counters, logs and handle
 * states. They cover game and real time, time scale and holds, the binding of work to an owner,
 * reuse of slots, and the waits a routine can yield.
 */
using System.Collections;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Tests.Timing;

public class SchedulerTests
{
    static HeadlessHost Host() => new(frameTime: 0.1f);

    [Fact]
    public void OneShotFiresOnceAtItsTimeAndRepeatingCatchesUp()
    {
        using var host = Host();
        var s = host.Engine.Scheduler;
        var once = 0;
        var every = 0;
        // Due at 0.25 s, it is still waiting after two frames (0.2 s) and fires in the third (0.3
        // s).
        var handle = s.After(0.25f, () => once++);
        s.Every(0.05f, () => every++);
        host.RunFrames(2);
        Assert.Equal(0, once);
        Assert.Equal(ScheduleState.Active, handle.State);
        host.RunFrames(1);
        Assert.Equal(1, once);
        Assert.Equal(ScheduleState.Completed, handle.State);
        host.RunFrames(5);
        Assert.Equal(1, once);
        Assert.Equal(16, every); // 0.8 s of 0.05 s intervals, two per 0.1 s frame
    }

    [Fact]
    public void PauseStopsGameTimersButNotRealOnes()
    {
        using var host = Host();
        var e = host.Engine;
        var game = 0;
        var real = 0;
        e.Scheduler.After(0.15f, () => game++);
        e.Scheduler.After(0.15f, () => real++, time: TimeKind.Real);
        e.Time.TimeScale = 0f;
        host.RunFrames(5);
        // Real time passed 0.15 s in the second frame while game time stood still; the game timer
        // needs two frames of its own once the scale is back at 1.
        Assert.Equal((0, 1), (game, real));
        e.Time.TimeScale = 1f;
        host.RunFrames(2);
        Assert.Equal((1, 1), (game, real));
    }

    [Fact]
    public void AHoldStopsGameTimeWhateverTheTimeScaleSaysUntilEveryHoldIsReleased()
    {
        using var host = Host();
        var e = host.Engine;
        var game = 0;
        e.Scheduler.Every(0.1f, () => game++);
        var first = e.Time.Hold();
        var second = e.Time.Hold();
        e.Time.TimeScale = 1f; // a resume from below the holder changes nothing
        host.RunFrames(4);
        first.Dispose();
        // The second Dispose must not count against the other hold, or time would start again
        // while that one is still in force.
        first.Dispose(); // released once
        host.RunFrames(4);
        Assert.Equal((0, 0f, true), (game, e.Time.DeltaTime, e.Time.IsHeld));

        second.Dispose();
        host.RunFrames(4);
        Assert.Equal(4, game);
        Assert.False(e.Time.IsHeld);
    }

    [Fact]
    public void WorkEndsWithItsOwner()
    {
        using var host = Host();
        var s = host.Engine.Scheduler;
        var owner = new SceneObject("owner");
        var timer = 0;
        var delayed = 0;
        s.Every(0.1f, () => timer++, owner);
        // It would fall due in the third frame, but its owner is deactivated after the first.
        s.After(0.3f, () => delayed++, owner, binding: OwnerBinding.UntilDeactivated);
        host.RunFrames(1);
        owner.SetActive(false);
        host.RunFrames(3);
        Assert.Equal(0, delayed); // deactivation ended the delayed call
        Assert.Equal(4, timer); // repeating timer bound until destroyed goes on
        owner.Destroy();
        host.RunFrames(3);
        Assert.Equal(4, timer);
    }

    [Fact]
    public void CancelledHandleStaysCancelledAfterItsSlotIsReused()
    {
        using var host = Host();
        var s = host.Engine.Scheduler;
        var fired = 0;
        var first = s.After(0.1f, () => fired++);
        first.Cancel();
        Assert.Equal(ScheduleState.Cancelled, first.State);
        host.RunFrames(1);
        Assert.Equal(ScheduleState.Cancelled, first.State);
        // Adding 10 rather than 1 tells the callbacks apart: exactly 10 at the end means that the
        // second ran once and the first not at all.
        var second = s.After(0.1f, () => fired += 10);
        first.Cancel(); // stale: must not touch the reused slot
        host.RunFrames(2);
        Assert.Equal(10, fired);
        Assert.False(first.IsActive);
        Assert.Equal(ScheduleState.Completed, second.State);
    }

    [Fact]
    public void TimerAddedDuringAPassFirstRunsInTheNextPass()
    {
        using var host = Host();
        var s = host.Engine.Scheduler;
        var order = new List<string>();
        s.After(0f, () =>
        {
            order.Add("outer");
            // The inner delay is zero and so already due, yet it must wait for the next frame;
            // otherwise a timer that re-adds itself could keep a pass from ending.
            s.After(0f, () => order.Add("inner"));
        });
        host.RunFrames(1);
        Assert.Equal(new[] { "outer" }, order);
        host.RunFrames(1);
        Assert.Equal(new[] { "outer", "inner" }, order);
    }

    /// <summary>
    /// Logs after each wait, so the last entry tells which yield the routine is held at. Yielding
    /// another enumerator runs it to its end before the outer one goes on.
    /// </summary>
    static IEnumerator Steps(List<string> log, Func<bool> gate)
    {
        log.Add("start");
        yield return null;
        log.Add("frame");
        yield return new WaitForSeconds(0.25f);
        log.Add("waited");
        yield return new WaitUntil(gate);
        log.Add("gate");
        yield return Nested(log);
        log.Add("end");
    }

    static IEnumerator Nested(List<string> log)
    {
        yield return new WaitForSecondsRealtime(0.1f);
        log.Add("nested");
    }

    [Fact]
    public void RoutineWaitsInOrder()
    {
        using var host = Host();
        var log = new List<string>();
        var open = false;
        var handle = host.Engine.Scheduler.StartRoutine(Steps(log, () => open));
        // StartRoutine runs the body up to its first yield before it returns.
        Assert.Equal(new[] { "start" }, log);
        host.RunFrames(1);
        Assert.Equal("frame", log[^1]);
        // The 0.25 s wait began in the first frame, so these two bring it to 0.2 s and the next
        // one ends it.
        host.RunFrames(2);
        Assert.Equal("frame", log[^1]);
        host.RunFrames(1);
        Assert.Equal("waited", log[^1]);
        host.RunFrames(3);
        Assert.Equal("waited", log[^1]);
        open = true;
        host.RunFrames(1);
        Assert.Equal("gate", log[^1]);
        host.RunFrames(2);
        Assert.Equal(new[] { "start", "frame", "waited", "gate", "nested", "end" }, log);
        Assert.Equal(ScheduleState.Completed, handle.State);
    }

    static IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    [Fact]
    public void RoutineEndsWhenItsOwnerIsDeactivatedOrDestroyed()
    {
        using var host = Host();
        var owner = new SceneObject("o");
        var ticks = 0;
        var handle = host.Engine.Scheduler.StartRoutine(Forever(() => ticks++), owner);
        host.RunFrames(2);
        owner.SetActive(false);
        host.RunFrames(2);
        // One tick at the start and one in each of two frames; none after the deactivation, which
        // ends a routine even though no binding was named.
        Assert.Equal(3, ticks);
        Assert.Equal(ScheduleState.Cancelled, handle.State);
    }

    [Fact]
    public void FixedStepsFollowGameTime()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var e = host.Engine;
        var steps = 0;
        e.Scheduler.EveryFixedStep(_ => steps++);
        host.RunFrames(4); // 0.2 s
        // 0.2 s in 10 steps makes a step 0.02 s, so a 0.05 s frame holds two and a half and the
        // remainder has to carry over.
        Assert.Equal(10, steps);
        e.Time.TimeScale = 0f;
        host.RunFrames(4);
        Assert.Equal(10, steps);
        e.Time.TimeScale = 2f;
        host.RunFrames(2); // 0.2 s of game time
        Assert.Equal(20, steps);
    }
}
