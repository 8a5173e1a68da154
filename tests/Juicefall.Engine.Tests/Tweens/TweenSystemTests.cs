/*
 * Checks the tween system frame by frame on a headless host with fixed 0.1 s frames, so a linear
 * one-second tween moves a tenth of its way in each. A test starts a tween through the engine,
 * sets it up by chained calls on the returned handle, runs frames and compares the written value,
 * the completion count or the handle's state. A tween ends by completing, by a kill or with its
 * owner, and its record can then serve another tween, so handles must notice that they are out of
 * date. The last two tests measure allocations and step the system directly.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Testing;

namespace Juicefall.Engine.Tests.Tweens;

public class TweenSystemTests
{
    /// <summary>
    /// Decimal places compared, since adding 0.1 s frame by frame leaves small rounding errors.
    /// </summary>
    const int Precision = 4;

    static HeadlessHost Host() => new(frameTime: 0.1f);

    [Fact]
    public void MoveWritesExactPositionsAndCompletesOnce()
    {
        using var host = Host();
        var obj = new SceneObject("o");
        obj.Transform.Position = new Vector3(0f, 2f, 5f);
        var completed = 0;
        var handle = host.Engine.Tweens.Move(obj.Transform, new Vector2(10f, 4f), 1f).OnComplete(() => completed++);
        host.RunFrames(3);
        Assert.Equal(3f, obj.Transform.Position.X, Precision);
        Assert.Equal(2.6f, obj.Transform.Position.Y, Precision);
        Assert.Equal(5f, obj.Transform.Position.Z, Precision); // a 2D move keeps depth
        host.RunFrames(7);
        // Compared without tolerance: the last step must land on the target itself.
        Assert.Equal(new Vector3(10f, 4f, 5f), obj.Transform.Position);
        Assert.Equal((1, ScheduleState.Completed), (completed, handle.State));
        host.RunFrames(5);
        Assert.Equal((1, 0), (completed, host.Engine.Tweens.Count));
    }

    /// <summary>
    /// A pass lasts ten frames, so 13 frames are 0.3 into the second pass. With Yoyo that pass runs
    /// backward and gives 1 - 0.3 = 0.7; 23 frames are in the third, forward again at 0.3. After 57
    /// frames the sixth pass runs backward and has reached 1 - 0.7 = 0.3. With OutCubic the curve
    /// is taken at 0.7: 1 - 0.3^3 = 0.973.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, Ease.Linear, 13, 0.3f, false)]
    [InlineData(LoopType.Yoyo, 3, Ease.Linear, 13, 0.7f, false)]
    [InlineData(LoopType.Yoyo, 3, Ease.Linear, 23, 0.3f, false)]
    [InlineData(LoopType.Yoyo, 3, Ease.OutCubic, 13, 0.973f, false)] // the backward pass plays the eased curve in reverse
    [InlineData(LoopType.Restart, 3, Ease.Linear, 30, 1f, true)]
    [InlineData(LoopType.Yoyo, 2, Ease.Linear, 20, 0f, true)] // there and back ends at the start
    [InlineData(LoopType.Yoyo, -1, Ease.Linear, 57, 0.3f, false)]
    [InlineData(LoopType.Restart, -1, Ease.Linear, 1004, 0.4f, false)]
    public void LoopsPlaceTheValueExactly(LoopType type, int loops, Ease ease, int frames, float expected, bool done)
    {
        using var host = Host();
        // Starts outside the range of the tween, so an expected 0 cannot pass without a write.
        var value = -1f;
        var completed = 0;
        var handle = host.Engine.Tweens.Float(0f, 1f, 1f, v => value = v, owner: null, ease)
            .SetLoops(loops, type).OnComplete(() => completed++);
        host.RunFrames(frames);
        Assert.Equal(expected, value, Precision);
        Assert.Equal(done ? 1 : 0, completed);
        Assert.Equal(done, handle.State == ScheduleState.Completed);
    }

    [Fact]
    public void DelayWaitsAndTheStartValueIsReadWhenItEnds()
    {
        using var host = Host();
        var t = new SceneObject("o").Transform;
        host.Engine.Tweens.Scale(t, 2f, 1f).SetDelay(0.5f);
        host.RunFrames(3);
        Assert.Equal(Vector3.One, t.LocalScale);
        // Changed 0.3 s into the delay. Half of the way from 0 to 2 is 1; a start value read when
        // the tween was made would give 1.5.
        t.LocalScale = Vector3.Zero;
        host.RunFrames(7); // 0.5 s into the tween
        Assert.Equal(1f, t.LocalScale.X, Precision);
        Assert.Equal(1f, t.LocalScale.Z, Precision);
    }

    [Fact]
    public void GameTimeTweensFreezeWhilePausedRealTimeOnesGoOn()
    {
        using var host = Host();
        var e = host.Engine;
        var obj = new SceneObject("o");
        float game = 0f, real = 0f;
        e.Tweens.Float(0f, 1f, 1f, v => game = v, obj);
        e.Tweens.Float(0f, 1f, 1f, v => real = v, obj).SetTime(TimeKind.Real);
        host.RunFrames(2);
        e.Time.TimeScale = 0f;
        host.RunFrames(5);
        // Two frames of game time against seven of real time; the pause holds the game tween at
        // its value without resetting it.
        Assert.Equal(0.2f, game, Precision);
        Assert.Equal(0.7f, real, Precision);
        e.Time.TimeScale = 1f;
        host.RunFrames(3);
        Assert.Equal(0.5f, game, Precision);
        Assert.Equal(1f, real, Precision);
    }

    /// <summary>
    /// Public because it is a parameter type of a public test method, and C# requires it to be at
    /// least as accessible as the method.
    /// </summary>
    public enum OwnerEnd { Destroyed, TakenFromPool, DeactivatedWhenBound, ParentDestroyed }

    [Theory]
    [InlineData(OwnerEnd.Destroyed)]
    [InlineData(OwnerEnd.TakenFromPool)]
    [InlineData(OwnerEnd.DeactivatedWhenBound)]
    [InlineData(OwnerEnd.ParentDestroyed)]
    public void TweensEndWithoutCompletingWhenTheirOwnerEnds(OwnerEnd end)
    {
        using var host = Host();
        var e = host.Engine;
        var parent = new SceneObject("parent");
        var obj = new SceneObject("o");
        obj.SetParent(parent);
        var sprite = obj.AddComponent<SpriteRenderer>();
        // Deactivation ends a tween bound with UntilDeactivated, so that case needs its own
        // binding; the others run with UntilDestroyed.
        var binding = end == OwnerEnd.DeactivatedWhenBound ? OwnerBinding.UntilDeactivated : OwnerBinding.UntilDestroyed;
        var completed = 0;
        var writes = 0;
        var move = e.Tweens.MoveLocal(obj.Transform, new Vector3(10f, 0f, 0f), 1f).SetBinding(binding).OnComplete(() => completed++);
        e.Tweens.Fade(sprite, 0f, 1f).SetBinding(binding).OnComplete(() => completed++);
        e.Tweens.Float(0f, 1f, 1f, _ => writes++, obj).SetBinding(binding).OnComplete(() => completed++);
        host.RunFrames(4);
        switch (end)
        {
            case OwnerEnd.Destroyed: obj.Destroy(); break;
            case OwnerEnd.TakenFromPool: obj.Generation++; break; // what a pool does when it hands the object out again
            case OwnerEnd.DeactivatedWhenBound: obj.SetActive(false); break;
            case OwnerEnd.ParentDestroyed: parent.Destroy(); break;
        }
        // Taken after the owner's end and four frames into one-second tweens, so a further write
        // would change them.
        var position = obj.Transform.LocalPosition;
        var alpha = sprite.Alpha;
        var writesBefore = writes;
        host.RunFrames(10);
        Assert.Equal(position, obj.Transform.LocalPosition);
        Assert.Equal(alpha, sprite.Alpha);
        Assert.Equal(writesBefore, writes);
        Assert.Equal(0, completed);
        Assert.Equal(ScheduleState.Cancelled, move.State);
        Assert.Equal(0, e.Tweens.Count);
    }

    [Fact]
    public void DeactivationAloneDoesNotEndATween()
    {
        using var host = Host();
        var obj = new SceneObject("o");
        var completed = 0;
        host.Engine.Tweens.Scale(obj.Transform, 3f, 0.5f).OnComplete(() => completed++);
        obj.SetActive(false);
        host.RunFrames(5);
        Assert.Equal((3f, 1), (obj.Transform.LocalScale.X, completed));
    }

    [Fact]
    public void KillByOwnerStopsOrCompletesEveryTweenOfThatObjectOnly()
    {
        using var host = Host();
        var e = host.Engine;
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        var sprite = a.AddComponent<SpriteRenderer>();
        var completed = new List<string>();
        e.Tweens.Scale(a.Transform, 2f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed.Add("scale"));
        e.Tweens.Fade(sprite, 0f, 1f).OnComplete(() => completed.Add("fade"));
        var other = e.Tweens.Rotate(b.Transform, 90f, 1f);
        host.RunFrames(3);

        // Kill returns how many tweens it ended. With complete set it writes the end values and
        // runs the callbacks, here in the order the tweens were made.
        Assert.Equal(2, e.Tweens.Kill(a, complete: true));
        Assert.Equal(new[] { "scale", "fade" }, completed);
        Assert.Equal(2f, a.Transform.LocalScale.X); // an endless tween completes at its end value
        Assert.Equal(0f, sprite.Alpha);
        Assert.True(other.IsActive);

        Assert.Equal(1, e.Tweens.Kill(b));
        Assert.Equal(0, e.Tweens.Kill(b));
        // Killed without completing, b stays where three frames had turned it; the angle must not
        // move afterwards.
        var angle = b.Transform.LocalRotation;
        host.RunFrames(10);
        Assert.Equal(angle, b.Transform.LocalRotation);
        Assert.Equal(2, completed.Count);
        Assert.Equal(ScheduleState.Cancelled, other.State);
    }

    [Fact]
    public void ATweenStartedByACompletionDuringKillIsNotKilledWithTheOldOnes()
    {
        using var host = Host();
        var e = host.Engine;
        var ring = new SceneObject("ring");
        var back = TweenHandle.None;
        // The callback runs inside Kill and starts a tween on the same object, which Kill must
        // neither end nor count.
        e.Tweens.Scale(ring.Transform, 3f, 1f).OnComplete(() => back = e.Tweens.Scale(ring.Transform, 1f, 1f));
        Assert.Equal(1, e.Tweens.Kill(ring, complete: true));
        Assert.True(back.IsActive);
        host.RunFrames(5);
        Assert.Equal(2f, ring.Transform.LocalScale.X, Precision);
    }

    [Fact]
    public void StaleHandleDoesNotTouchTheTweenThatReusedItsRecord()
    {
        using var host = Host();
        var e = host.Engine;
        var t = new SceneObject("o").Transform;
        var first = e.Tweens.Rotate(t, 45f, 0.2f);
        host.RunFrames(3);
        Assert.Equal(ScheduleState.Completed, first.State);

        // This tween takes over the record of the finished one, which first still refers to.
        var second = e.Tweens.Rotate(t, new Vector3(0f, 0f, 90f), 1f);
        first.Kill();
        // Had these calls reached the second tween, its delay and loops would keep it from
        // finishing in ten frames, and the callback would throw.
        first.SetLoops(5).SetDelay(3f).OnComplete(() => throw new InvalidOperationException("stale"));
        Assert.Equal(ScheduleState.Completed, first.State);
        Assert.True(second.IsActive);
        host.RunFrames(10);
        Assert.Equal(90f, t.LocalRotation, Precision);
        Assert.Equal(ScheduleState.Completed, second.State);
        Assert.False(TweenHandle.None.IsActive);
    }

    [Fact]
    public void KillWithCompleteRunsTheCallbackOnceAndLaterKillsDoNothing()
    {
        using var host = Host();
        var obj = new SceneObject("o");
        var completed = 0;
        var handle = host.Engine.Tweens.MoveLocal(obj.Transform, new Vector3(1f, 2f, 3f), 1f).SetDelay(1f)
            .OnComplete(() => completed++);
        // The tween is still in its delay, yet completing puts the target in place. The second
        // call finds it ended, and the 30 frames would reveal a callback that ran again later.
        handle.Kill(complete: true);
        handle.Kill(complete: true);
        host.RunFrames(30);
        Assert.Equal(new Vector3(1f, 2f, 3f), obj.Transform.LocalPosition);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ATweenStartedFromACompletionCallbackCountsFromTheNextFrame()
    {
        using var host = Host();
        var e = host.Engine;
        var t = new SceneObject("ring").Transform;
        var back = 0;
        e.Tweens.Scale(t, 3f, 1f).OnComplete(() => e.Tweens.Scale(t, 1f, 1f).OnComplete(() => back++));
        host.RunFrames(10);
        Assert.Equal(3f, t.LocalScale.X, Precision);
        host.RunFrames(5);
        // Half of the way from 3 to 1 after five frames: the frame that ended the first tween does
        // not count for the second, which would otherwise stand at 1.8.
        Assert.Equal(2f, t.LocalScale.X, Precision);
        host.RunFrames(5);
        Assert.Equal((1f, 1), (t.LocalScale.X, back));
    }

    sealed class StartsTweenInUpdate : Behaviour
    {
        /// <summary>
        /// Outside the tween's range, so the 0 seen after the first frame is known to be written.
        /// </summary>
        public float Value = -1f;
        bool started;

        protected internal override void Update()
        {
            if (started) return;
            started = true;
            Engine.Tweens.Float(0f, 1f, 1f, v => Value = v, SceneObject);
        }
    }

    [Fact]
    public void ATweenMadeDuringAFrameWritesItsStartThenCountsFromTheNextFrame()
    {
        using var host = Host();
        var maker = new SceneObject("o").AddComponent<StartsTweenInUpdate>();
        host.RunFrames(1);
        Assert.Equal(0f, maker.Value);
        host.RunFrames(4);
        // Four frames after the one that made it; counting that one as well would give 0.5.
        Assert.Equal(0.4f, maker.Value, Precision);
    }

    [Fact]
    public void ATweenWithoutLengthEndsAtOnceEvenWhenEndless()
    {
        using var host = Host();
        var value = 0f;
        var completed = 0;
        // A zero duration leaves no pass to repeat, so the endless Yoyo has no effect: the end
        // value 5 is written and the tween completes once.
        host.Engine.Tweens.Float(0f, 5f, 0f, v => value = v, null).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++);
        host.RunFrames(2);
        Assert.Equal((5f, 1, 0), (value, completed, host.Engine.Tweens.Count));
    }

    [Fact]
    public void APrewarmedSystemRunsThatManyTweensAtOnceWithoutAllocating()
    {
        const int count = 300;
        using var host = Host();
        var tweens = host.Engine.Tweens;
        var owner = new SceneObject("o");
        var last = 0f;
        var completed = 0;
        // Made before the measured body, because building the delegates inside it would itself
        // allocate.
        Action<float> setter = v => last = v;
        Action onComplete = () => completed++;
        tweens.Prewarm(count);

        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < count; i++) tweens.Float(0f, 1f, 0.2f, setter, owner).OnComplete(onComplete);
            // Three steps of 0.1 s outlast the 0.2 s tweens, so the records are free again before
            // the probe's next run.
            for (var f = 0; f < 3; f++) tweens.Update(0.1f, 0.1f);
        }));
        Assert.Equal((AllocationProbe.Runs * count, 1f, 0), (completed, last, tweens.Count));
    }

    [Fact]
    public void SteadyTweeningAllocatesNothing()
    {
        using var host = Host();
        var e = host.Engine;
        var objects = new SceneObject[20];
        var sprites = new SpriteRenderer[objects.Length];
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i] = new SceneObject("o" + i);
            sprites[i] = objects[i].AddComponent<SpriteRenderer>();
        }
        var sink = 0f;
        var completed = 0;
        Action<float> setter = v => sink = v;
        Action onComplete = () => completed++;

        void Round()
        {
            for (var i = 0; i < objects.Length; i++)
            {
                var t = objects[i].Transform;
                e.Tweens.Move(t, new Vector3(i, 1f, 0f), 0.3f, Ease.OutCubic).OnComplete(onComplete);
                e.Tweens.Scale(t, 2f, 0.3f).SetLoops(2, LoopType.Yoyo).SetTime(TimeKind.Real);
                e.Tweens.Rotate(t, 30f, 0.3f).SetDelay(0.1f);
                e.Tweens.Fade(sprites[i], 0.5f, 0.3f, Ease.InQuart);
                e.Tweens.Float(0f, 1f, 0.3f, setter, objects[i], Ease.InOutCubic);
            }
            // The longest here is the Scale with two passes of 0.3 s, so eight steps of 0.1 s end
            // them all and leave the system empty for the next round.
            for (var f = 0; f < 8; f++) e.Tweens.Update(0.1f, 0.1f);
        }

        // An unmeasured first round lets the system grow to the 100 tweens of a round; the later
        // rounds then reuse that room. It is the 1 in the expected count.
        Round();
        Assert.Equal(0, AllocationProbe.Least(Round));
        Assert.Equal((1 + AllocationProbe.Runs) * objects.Length, completed);
        Assert.Equal(0, e.Tweens.Count);
    }
}
