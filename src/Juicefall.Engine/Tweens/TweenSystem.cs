using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Tweens;

/// <summary>
/// Moves, scales, resizes, turns and fades things over a time with an <see cref="Ease"/>. Every tween belongs to
/// an owner object (the target's own object, or one given) and ends without completing once that object is
/// destroyed or taken again from its pool. A tween reads its start value at its first update (after its delay)
/// and runs on game time unless told otherwise. Tweens made during a frame start counting from the next one;
/// completion callbacks run in the tween phase, after timers and routines. Records are pooled, so making and
/// running tweens in steady state allocates nothing beyond the caller's own callbacks.
/// </summary>
public sealed class TweenSystem
{
    readonly Engine engine;
    readonly List<TweenRecord> running = new();
    readonly List<TweenRecord> added = new();
    readonly Stack<TweenRecord> free = new();
    bool stepping;

    internal TweenSystem(Engine engine) => this.engine = engine;

    /// <summary>Tweens not yet ended.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            for (var i = 0; i < running.Count; i++) if (running[i].State == ScheduleState.Active) n++;
            for (var i = 0; i < added.Count; i++) if (added[i].State == ScheduleState.Active) n++;
            return n;
        }
    }

    /// <summary>Moves the world position to <paramref name="to"/> over <paramref name="duration"/> seconds.</summary>
    public TweenHandle Move(Transform target, Vector3 to, float duration, Ease ease = Ease.Linear) =>
        Start(TweenProperty.Position, target, to, duration, ease);

    /// <summary>Moves the world position in the picture plane, keeping depth.</summary>
    public TweenHandle Move(Transform target, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Start(TweenProperty.Position2D, target, new Vector3(to, 0f), duration, ease);

    /// <summary>Moves the position relative to the parent.</summary>
    public TweenHandle MoveLocal(Transform target, Vector3 to, float duration, Ease ease = Ease.Linear) =>
        Start(TweenProperty.LocalPosition, target, to, duration, ease);

    /// <summary>Moves the position relative to the parent in the picture plane, keeping local depth.</summary>
    public TweenHandle MoveLocal(Transform target, Vector2 to, float duration, Ease ease = Ease.Linear) =>
        Start(TweenProperty.LocalPosition2D, target, new Vector3(to, 0f), duration, ease);

    /// <summary>Scales to <paramref name="to"/> (local scale).</summary>
    public TweenHandle Scale(Transform target, Vector3 to, float duration, Ease ease = Ease.Linear) =>
        Start(TweenProperty.LocalScale, target, to, duration, ease);

    /// <summary>Scales to <paramref name="to"/> on all three axes.</summary>
    public TweenHandle Scale(Transform target, float to, float duration, Ease ease = Ease.Linear) =>
        Start(TweenProperty.LocalScale, target, new Vector3(to), duration, ease);

    /// <summary>
    /// Turns the local picture-plane angle to <paramref name="toDegrees"/>. The angle runs straight from its
    /// start value, so 0 to 720 spins twice round.
    /// </summary>
    public TweenHandle Rotate(Transform target, float toDegrees, float duration, Ease ease = Ease.Linear) =>
        Start(TweenProperty.LocalRotationZ, target, new Vector3(toDegrees, 0f, 0f), duration, ease);

    /// <summary>Turns all three local Euler angles (degrees) straight to <paramref name="toDegrees"/>.</summary>
    public TweenHandle Rotate(Transform target, Vector3 toDegrees, float duration, Ease ease = Ease.Linear) =>
        Start(TweenProperty.LocalEuler, target, toDegrees, duration, ease);

    /// <summary>Resizes a sized thing; owned by its object when it is a behaviour, else by <paramref name="owner"/>.</summary>
    public TweenHandle Size(ISizeTarget target, Vector2 to, float duration, Ease ease = Ease.Linear, SceneObject? owner = null)
    {
        var record = Take(TweenProperty.Size, owner ?? (target as Behaviour)?.SceneObject, new Vector3(to, 0f), duration, ease);
        record.SizeTarget = target;
        return Enqueue(record);
    }

    /// <summary>Fades opacity to <paramref name="to"/> (0..1); owned as for <see cref="Size"/>.</summary>
    public TweenHandle Fade(IFadeTarget target, float to, float duration, Ease ease = Ease.Linear, SceneObject? owner = null)
    {
        var record = Take(TweenProperty.Alpha, owner ?? (target as Behaviour)?.SceneObject, new Vector3(to, 0f, 0f), duration, ease);
        record.FadeTarget = target;
        return Enqueue(record);
    }

    /// <summary>
    /// Runs a number from <paramref name="from"/> to <paramref name="to"/>, handing each value to
    /// <paramref name="setter"/> (a bar's fill, a beam's length). Pass a cached delegate to allocate nothing.
    /// With no owner the tween ends only by itself or by its handle.
    /// </summary>
    public TweenHandle Float(float from, float to, float duration, Action<float> setter, SceneObject? owner,
        Ease ease = Ease.Linear)
    {
        var record = Take(TweenProperty.Value, owner, new Vector3(to, 0f, 0f), duration, ease);
        record.Setter = setter;
        record.From = new Vector3(from, 0f, 0f);
        record.Started = true;
        return Enqueue(record);
    }

    /// <summary>
    /// Makes records until <paramref name="count"/> tweens can run at once without allocating, for a measurement
    /// that should see a steady state from its first frame.
    /// </summary>
    public void Prewarm(int count)
    {
        running.EnsureCapacity(count);
        added.EnsureCapacity(count);
        free.EnsureCapacity(count);
        for (var made = running.Count + added.Count + free.Count; made < count; made++) free.Push(new TweenRecord());
    }

    /// <summary>
    /// Ends every tween owned by <paramref name="owner"/>; with <paramref name="complete"/> each first jumps to
    /// its end value and runs its completion callback. Returns how many were active.
    /// </summary>
    public int Kill(SceneObject owner, bool complete = false)
    {
        // Counted first: tweens that completion callbacks start now are new work, not killed with the old.
        int runningCount = running.Count, addedCount = added.Count;
        return KillIn(running, runningCount, owner, complete) + KillIn(added, addedCount, owner, complete);
    }

    internal void Update(float gameDelta, float realDelta)
    {
        if (added.Count > 0)
        {
            running.AddRange(added);
            added.Clear();
        }
        var frame = engine.Time.FrameCount;
        stepping = true;
        try
        {
            for (var i = 0; i < running.Count; i++)
            {
                var record = running[i];
                if (record.State != ScheduleState.Active) continue;
                // Made earlier in this frame: the frame's time passed before the tween existed.
                var delta = record.SkipFrame == frame ? 0f : record.Time == TimeKind.Game ? gameDelta : realDelta;
                record.Step(delta);
            }
        }
        finally
        {
            stepping = false;
            Sweep(running);
        }
    }

    static int KillIn(List<TweenRecord> records, int count, SceneObject owner, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < count; i++)
        {
            var record = records[i];
            if (record.Owner != owner || record.State != ScheduleState.Active) continue;
            killed++;
            if (complete) record.Finish();
            else record.State = ScheduleState.Cancelled;
        }
        return killed;
    }

    TweenHandle Start(TweenProperty property, Transform target, Vector3 to, float duration, Ease ease)
    {
        var record = Take(property, target.SceneObject, to, duration, ease);
        record.Transform = target;
        return Enqueue(record);
    }

    TweenRecord Take(TweenProperty property, SceneObject? owner, Vector3 to, float duration, Ease ease)
    {
        var record = free.Count > 0 ? free.Pop() : new TweenRecord();
        record.State = ScheduleState.Active;
        record.Property = property;
        record.Owner = owner;
        record.OwnerGeneration = owner?.Generation ?? 0;
        record.Binding = OwnerBinding.UntilDestroyed;
        record.To = to;
        record.From = default;
        record.Started = false;
        record.Duration = Math.Max(0f, duration);
        record.Delay = 0f;
        record.Loops = 1;
        record.LoopType = LoopType.Restart;
        record.Ease = ease;
        record.Time = TimeKind.Game;
        record.Elapsed = 0;
        record.SkipFrame = engine.InFrame ? engine.Time.FrameCount : -1;
        return record;
    }

    TweenHandle Enqueue(TweenRecord record)
    {
        // Made mid-pass (from a callback) it joins after the pass, so a pass sees a stable list.
        if (stepping) added.Add(record);
        else running.Add(record);
        return new TweenHandle(record);
    }

    void Sweep(List<TweenRecord> records)
    {
        var write = 0;
        for (var read = 0; read < records.Count; read++)
        {
            var record = records[read];
            if (record.State == ScheduleState.Active)
            {
                records[write++] = record;
                continue;
            }
            record.Recycle();
            free.Push(record);
        }
        records.RemoveRange(write, records.Count - write);
    }
}
