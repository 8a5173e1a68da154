/*
 * Checks the track player behind animated characters: which clip is current on a track, how queued
 * clips follow, and in what order start, event, complete and end callbacks arrive. Rig steps a
 * skeleton in 0.1 s frames and logs the callbacks as text, so most tests compare the log with an
 * expected sequence. Handlers that change the tracks from inside a callback have tests of their
 * own, since order matters most there. The last test measures allocations and drives a separate
 * skeleton by hand.
 */
using Juicefall.Engine.Animation;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Testing;

namespace Juicefall.Engine.Tests.Animation;

public class SkeletonAnimationTests
{
    const int Precision = 4;

    /// <summary>
    /// The lengths are chosen for hand counting in 0.1 s frames. The events of "die" are listed out
    /// of time order on purpose for the tests: 0.7 s comes before 0.5 s, yet they must fire in time
    /// order.
    /// </summary>
    static readonly AnimationClipSet Clips = new(
        new AnimationClip("run", 0.5f, loop: true, ClipKind.Run),
        new AnimationClip("idle", 1f, loop: true),
        new AnimationClip("attack", 0.4f, loop: true, ClipKind.Attack, new AnimationEvent(0.2f, "hit")),
        new AnimationClip("get_hurt", 0.3f, loop: false, ClipKind.Hurt, new AnimationEvent(0.1f, "get_hurt")),
        new AnimationClip("die", 0.8f, loop: false, ClipKind.Die,
            new AnimationEvent(0.7f, "die"), new AnimationEvent(0.5f, "knock_back")));

    /// <summary>A skeleton on a 0.1 s frame host that writes every callback it sees into <see cref="Log"/>.</summary>
    sealed class Rig : IDisposable
    {
        public readonly HeadlessHost Host = new(frameTime: 0.1f);
        public readonly SkeletonAnimation Skeleton;
        public readonly List<string> Log = new();

        /// <summary>
        /// The handlers are attached before a test sets its first clip, so that clip's start is
        /// logged too.
        /// </summary>
        public Rig()
        {
            Skeleton = new SceneObject("body").AddComponent<SkeletonAnimation>();
            Skeleton.Clips = Clips;
            Skeleton.AnimationStarted += e => Log.Add("start:" + e.Name);
            Skeleton.AnimationCompleted += e => Log.Add("complete:" + e.Name);
            Skeleton.AnimationEnded += e => Log.Add("end:" + e.Name);
            Skeleton.AnimationEventFired += (e, name) => Log.Add("event:" + name);
        }

        public void Frames(int n) => Host.RunFrames(n);

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void ALoopCompletesEveryPassAndEventsFireOncePerPassAtTheirTimes()
    {
        using var rig = new Rig();
        var entry = rig.Skeleton.SetAnimation(0, "attack", loop: true)!;
        Assert.Equal(new[] { "start:attack" }, rig.Log);
        rig.Frames(1);
        Assert.Single(rig.Log);
        rig.Frames(1);
        Assert.Equal("event:hit", rig.Log[^1]);
        // This brings the total to 1 s of a 0.4 s loop with its event at 0.2 s: hits at 0.2, 0.6
        // and 1.0 s, completions at 0.4 and 0.8 s. The time within the pass is 1.0 - 0.8 = 0.2 s,
        // half of the clip.
        rig.Frames(8);
        Assert.Equal(new[]
        {
            "start:attack", "event:hit", "complete:attack", "event:hit", "complete:attack", "event:hit",
        }, rig.Log);
        Assert.Equal(1f, entry.TrackTime, Precision);
        Assert.Equal(0.2f, entry.AnimationTime, Precision);
        Assert.Equal(0.5f, entry.NormalizedTime, Precision);
    }

    [Fact]
    public void ASinglePlayFiresItsEventsInTimeOrderCompletesOnceAndHoldsItsLastPose()
    {
        using var rig = new Rig();
        var entry = rig.Skeleton.SetAnimation(0, "die", loop: false)!;
        // 2 s is well past the 0.8 s clip, so a second completion would show. No "end" is logged
        // either: a finished single play stays current until it is replaced or cleared.
        rig.Frames(20);
        Assert.Equal(new[] { "start:die", "event:knock_back", "event:die", "complete:die" }, rig.Log);
        Assert.Equal("die", rig.Skeleton.GetCurrentName(0));
        Assert.Equal(1f, entry.NormalizedTime, Precision);
    }

    [Fact]
    public void ALongFrameCatchesUpEveryPassItCovered()
    {
        using var rig = new Rig();
        rig.Host.FrameTime = 0.25f; // game time is cut at 0.25 s a frame
        rig.Skeleton.SetAnimation(0, "attack", loop: true);
        // The hits fall at 0.2, 0.6 and 1.0 s and the completions at 0.4 and 0.8 s. None but the
        // last hit lies on a frame boundary, so events must be found by the span a frame covers.
        rig.Frames(4); // 1 s: 2.5 passes
        Assert.Equal(3, rig.Log.FindAll(l => l == "event:hit").Count);
        Assert.Equal(2, rig.Log.FindAll(l => l == "complete:attack").Count);
    }

    /// <summary>
    /// Starting frames are end time divided by 0.1 s. "idle" lasts 1 s: queued at 0.2 s with a 0.2
    /// s delay it gives way at 1.2 s, frame 12; queued at 1.3 s it gives way at the end of the
    /// second pass, frame 20.
    /// </summary>
    [Theory]
    [InlineData("get_hurt", false, 0, 0f, 3, 0.3f)] // a single play: at its end
    [InlineData("idle", true, 2, 0.2f, 12, 0.3f)] // a loop: the end of the current pass, then the delay
    [InlineData("idle", true, 13, 0f, 20, 0.3f)]
    [InlineData("die", false, 12, 0f, 13, 0.4f)] // already past its end: the next update, counted from the queueing
    public void AQueuedClipFollowsTheEndOfTheCurrentOne(string first, bool loop, int queueAfter, float delay, int startsAt,
        float timeThreeFramesLater)
    {
        using var rig = new Rig();
        rig.Skeleton.SetAnimation(0, first, loop);
        rig.Frames(queueAfter);
        var queued = rig.Skeleton.AddAnimation(0, "run", loop: true, delay)!;
        var started = -1;
        // The frame count runs from the rig's new host, so it can be compared directly with
        // startsAt; -1 would mean that the clip did not start.
        queued.Started += _ => started = (int)rig.Host.Engine.Time.FrameCount;
        Assert.Equal(first, rig.Skeleton.GetCurrentName(0));
        // Runs to three frames past the expected start. That gives 0.3 s of track time, or 0.4 s
        // for the clip queued after "die" had ended, because its starting frame already counts 0.1
        // s.
        rig.Frames(startsAt - queueAfter + 3);
        Assert.Equal(startsAt, started);
        Assert.Equal("run", rig.Skeleton.GetCurrentName(0));
        var end = rig.Log.IndexOf("end:" + first);
        // The old clip's end comes directly before the new clip's start, with no other callback in
        // between.
        Assert.Equal("start:run", rig.Log[end + 1]);
        Assert.Equal(timeThreeFramesLater, queued.TrackTime, Precision);
    }

    [Fact]
    public void QueuedClipsPlayInTurnAndTheTimeLeftInAFrameCarriesOver()
    {
        using var rig = new Rig();
        rig.Host.FrameTime = 0.25f;
        rig.Skeleton.SetAnimation(0, "get_hurt", loop: false);
        // loop: false overrides the clip's own looping setting; the queue then moves on at 0.4 s
        // after one pass.
        rig.Skeleton.AddAnimation(0, "attack", loop: false);
        var last = rig.Skeleton.AddAnimation(0, "idle", loop: true)!;
        // The time left over is passed along at each change: get_hurt ends at 0.3 s inside the
        // second frame, attack ends at 0.7 s inside the third, and idle starts with the remaining
        // 0.05 s.
        rig.Frames(3); // 0.75 s: get_hurt 0.3, attack 0.4, then 0.05 s of idle
        Assert.Equal(new[]
        {
            "start:get_hurt", "event:get_hurt", "complete:get_hurt", "end:get_hurt", "start:attack",
            "event:hit", "complete:attack", "end:attack", "start:idle",
        }, rig.Log);
        Assert.Equal(0.05f, last.TrackTime, Precision);
    }

    [Fact]
    public void ReplacingOrClearingEndsEntriesAndDropsUnplayedQueues()
    {
        using var rig = new Rig();
        var s = rig.Skeleton;
        var run = s.SetAnimation(0, "run", loop: true)!;
        run.Ended += e => rig.Log.Add("entry-end:" + e.Name);
        s.AddAnimation(0, "die", loop: false);
        s.SetAnimation(0, "attack", loop: true);
        // The queued "die" leaves no trace, since an entry that has not started gets no end
        // callback. The entry's own handler runs before the skeleton's.
        Assert.Equal(new[] { "start:run", "entry-end:run", "end:run", "start:attack" }, rig.Log);

        s.SetAnimation(1, "get_hurt", loop: false);
        rig.Log.Clear();
        s.ClearTracks();
        Assert.Equal(new[] { "end:attack", "end:get_hurt" }, rig.Log);
        Assert.Null(s.GetCurrent(0));
        Assert.Null(s.GetCurrentName(1));
        // Ten more frames prove that the cleared tracks are really idle: no late event or
        // completion is added.
        rig.Frames(10);
        Assert.Equal(2, rig.Log.Count);

        s.SetAnimation(0, "idle");
        rig.Log.Clear();
        s.ClearTrack(0);
        // Clearing an empty track, or track 7 which was not used here, is a quiet no-op, so
        // "end:idle" appears once.
        s.ClearTrack(0);
        s.ClearTrack(7);
        Assert.Equal(new[] { "end:idle" }, rig.Log);
    }

    [Fact]
    public void ACompletionHandlerCanReplaceTheClipItHeardFrom()
    {
        using var rig = new Rig();
        var s = rig.Skeleton;
        s.SetAnimation(0, "get_hurt", loop: false)!.Completed += _ => s.SetAnimation(0, "run", loop: true);
        // get_hurt completes at 0.3 s and run takes its place; the five frames left are 0.5 s,
        // exactly one pass of run, hence the last completion.
        rig.Frames(8);
        Assert.Equal(new[]
        {
            "start:get_hurt", "event:get_hurt", "complete:get_hurt", "end:get_hurt", "start:run", "complete:run",
        }, rig.Log);
    }

    [Fact]
    public void ACompletionHandlerCanQueueTheNextClipWhichStartsOnTheNextUpdate()
    {
        using var rig = new Rig();
        var s = rig.Skeleton;
        TrackEntry? rolling = null;
        s.SetAnimation(0, "get_hurt", loop: false)!.Completed += _ => rolling = s.AddAnimation(0, "run", loop: true);
        // Frame 3 reaches the 0.3 s end, and the handler queues run during that update. The old
        // clip is still current afterwards; frame 4 switches and gives run its first 0.1 s.
        rig.Frames(3);
        Assert.Equal("get_hurt", s.GetCurrentName(0));
        rig.Frames(1);
        Assert.Equal("run", s.GetCurrentName(0));
        Assert.Same(rolling, s.GetCurrent(0));
        Assert.Equal(0.1f, rolling!.TrackTime, Precision);
    }

    [Fact]
    public void AnEventHandlerThatClearsTheTracksEndsTheEntryAfterTheEvent()
    {
        using var rig = new Rig();
        var s = rig.Skeleton;
        s.AnimationEventFired += (_, name) =>
        {
            if (name == "die") s.ClearTracks();
        };
        s.SetAnimation(0, "die", loop: false);
        rig.Frames(12);
        // The handler clears the tracks at 0.7 s, so the clip does not reach its 0.8 s end and no
        // completion is logged. The end comes after the event that caused it.
        Assert.Equal(new[] { "start:die", "event:knock_back", "event:die", "end:die" }, rig.Log);
    }

    [Fact]
    public void AnEndHandlerThatSetsAnotherClipWinsOverTheClipBeingSet()
    {
        using var rig = new Rig();
        var s = rig.Skeleton;
        var first = s.SetAnimation(0, "die", loop: false)!;
        // This handler runs while the call below is still replacing the clip, so one SetAnimation
        // happens inside another.
        first.Ended += _ => s.SetAnimation(0, "idle");
        s.SetAnimation(0, "run", loop: true);
        // Although idle is asked for before run has started, run still gets its start and its end
        // first. Each started clip keeps a matching pair, and the request from the handler is the
        // one left playing.
        Assert.Equal(new[] { "start:die", "end:die", "start:run", "end:run", "start:idle" }, rig.Log);
        Assert.Equal("idle", s.GetCurrentName(0));
        rig.Frames(3);
        Assert.Equal(5, rig.Log.Count);
    }

    [Fact]
    public void AnUnknownClipIsLoggedOnceAndChangesNothing()
    {
        using var rig = new Rig();
        var s = rig.Skeleton;
        var log = rig.Host.Engine.Log;
        s.SetAnimation(0, "run", loop: true);
        // Counted after a valid clip is set, so that only lines from the failed calls are
        // measured: three failures on two tracks must add one line.
        var lines = log.Recent.Count;
        Assert.Null(s.SetAnimation(0, "fly", loop: true));
        Assert.Null(s.AddAnimation(0, "fly"));
        Assert.Null(s.SetAnimation(3, "fly"));
        Assert.Equal(lines + 1, log.Recent.Count);
        Assert.Contains("fly", log.Recent.Last());
        Assert.Equal("run", s.GetCurrentName(0));
        Assert.Equal(new[] { "start:run" }, rig.Log);

        // Without a clip set even a known name gives null, and the clip already playing stays
        // current.
        s.Clips = null;
        Assert.Null(s.SetAnimation(0, "idle"));
        Assert.Equal("run", s.GetCurrentName(0));
    }

    [Fact]
    public void TheSkeletonFollowsGameTimeAndItsOwnTimeScale()
    {
        using var rig = new Rig();
        var e = rig.Host.Engine;
        var entry = rig.Skeleton.SetAnimation(0, "idle")!;
        Assert.True(entry.Loop); // the clip's own setting
        rig.Frames(2);
        e.Time.TimeScale = 0f;
        // With the engine's time scale at 0 these frames add nothing, so the track stays at 0.2 s.
        // Two frames at the skeleton's double speed then add 0.4 s, which makes 0.6 s.
        rig.Frames(5);
        Assert.Equal(0.2f, entry.TrackTime, Precision);
        e.Time.TimeScale = 1f;
        rig.Skeleton.TimeScale = 2f;
        rig.Frames(2);
        Assert.Equal(0.6f, entry.TrackTime, Precision);
    }

    [Fact]
    public void FlipMirrorsTheHorizontalScale()
    {
        using var rig = new Rig();
        var s = rig.Skeleton;
        s.ScaleX = 1.5f;
        s.FlipX = true;
        // The flip is kept as the sign of ScaleX: 1.5 reads back as -1.5 while flipped, and the
        // size survives turning it off.
        Assert.Equal((-1.5f, true), (s.ScaleX, s.FlipX));
        s.FlipX = false;
        Assert.Equal((1.5f, false), (s.ScaleX, s.FlipX));
    }

    [Fact]
    public void SwitchingClipsInSteadyStateAllocatesNothing()
    {
        using var rig = new Rig();
        // A second skeleton is used because the rig's own one has logging handlers, which build
        // strings and would spoil the count.
        var s = new SceneObject("quiet").AddComponent<SkeletonAnimation>();
        s.Clips = Clips;
        var completes = 0;
        // One delegate is made up front and reused; a lambda inside the loop that made a new one
        // each time would count as an allocation.
        Action<TrackEntry> onComplete = _ => completes++;
        s.AnimationCompleted += onComplete;
        rig.Frames(1);

        void Cycle()
        {
            for (var i = 0; i < 50; i++)
            {
                s.SetAnimation(0, i % 2 == 0 ? "run" : "attack", loop: true)!.Completed += onComplete;
                s.AddAnimation(0, "get_hurt", loop: false);
                s.SetAnimation(1, "get_hurt", loop: false);
                // Update is called directly, which leaves the rest of the host's frame work out of
                // the measurement.
                for (var f = 0; f < 6; f++) s.Update();
            }
            s.ClearTracks();
        }

        // The first cycle runs unmeasured, so one-time costs such as first-use setup are paid
        // before the steady state is probed.
        Cycle();
        Assert.Equal(0, AllocationProbe.Least(Cycle));
        // Guards against an empty success: if no clip completed, zero allocations would prove
        // little.
        Assert.True(completes > 0);
    }
}
