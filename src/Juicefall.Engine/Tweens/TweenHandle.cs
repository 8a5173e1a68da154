using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Tweens;

/// <summary>
/// A handle to a running tween, returned by the <see cref="TweenSystem"/> makers; its setters chain. It carries
/// the generation of the pooled record it was made for, so a handle kept after its tween ended changes nothing
/// and reports how the tween ended (or <see cref="ScheduleState.Ended"/> once the record serves a newer tween).
/// Set options in the frame the tween is made: they are read from its first update on.
/// </summary>
public readonly struct TweenHandle : IDisposable, IEquatable<TweenHandle>
{
    readonly TweenRecord? record;
    readonly int generation;

    internal TweenHandle(TweenRecord record)
    {
        this.record = record;
        generation = record.Generation;
    }

    /// <summary>A handle to no tween: it reads as <see cref="ScheduleState.Cancelled"/> and its setters change nothing.</summary>
    public static TweenHandle None => default;

    /// <summary>
    /// How the tween stands: active (waiting out its delay or playing), completed or cancelled;
    /// <see cref="ScheduleState.Ended"/> once its record serves a newer tween.
    /// </summary>
    public ScheduleState State
    {
        get
        {
            if (record == null) return ScheduleState.Cancelled;
            return record.Generation == generation ? record.State : record.EndStateOf(generation);
        }
    }

    /// <summary>True while the tween waits out its delay or plays.</summary>
    public bool IsActive => State == ScheduleState.Active;

    /// <summary>Waits this many seconds (of the tween's clock) before the first pass; the start value is read then.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        if (Live) record!.Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>
    /// Plays <paramref name="loops"/> passes in all (-1: endlessly; 0 counts as 1). A yoyo pass runs backward
    /// with the ease mirrored, so two yoyo passes go there and back.
    /// </summary>
    public TweenHandle SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), "Loops are -1 (endless) or a count.");
        if (Live)
        {
            record!.Loops = loops == 0 ? 1 : loops;
            record.LoopType = type;
        }
        return this;
    }

    /// <summary>Follows game time (the default: frozen while the time scale is 0) or real time.</summary>
    public TweenHandle SetTime(TimeKind time)
    {
        if (Live) record!.Time = time;
        return this;
    }

    /// <summary>Also ends the tween, without completing, when its owner is deactivated.</summary>
    public TweenHandle SetBinding(OwnerBinding binding)
    {
        if (Live) record!.Binding = binding;
        return this;
    }

    /// <summary>Called once, after the last pass has written its end value (not when killed without completing).</summary>
    public TweenHandle OnComplete(Action callback)
    {
        if (Live) record!.Completed = callback;
        return this;
    }

    /// <summary>
    /// Stops the tween if it is still active. With <paramref name="complete"/> it first jumps to its end value
    /// and calls its completion callback, unless its owner has already ended.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!Live) return;
        if (complete) record!.Finish();
        else record!.State = ScheduleState.Cancelled;
    }

    /// <summary>Kills the tween without completing it, as <see cref="Kill"/> with no argument does.</summary>
    public void Dispose() => Kill();

    bool Live => record != null && record.Generation == generation && record.State == ScheduleState.Active;

    /// <summary>True when both handles were made for the same tween.</summary>
    public bool Equals(TweenHandle other) => record == other.record && generation == other.generation;

    /// <summary>True for a <see cref="TweenHandle"/> made for the same tween.</summary>
    public override bool Equals(object? obj) => obj is TweenHandle other && Equals(other);

    /// <summary>A hash of the record and its generation, matching <see cref="Equals(TweenHandle)"/>.</summary>
    public override int GetHashCode() => HashCode.Combine(record, generation);

    /// <summary>True when both handles were made for the same tween.</summary>
    public static bool operator ==(TweenHandle left, TweenHandle right) => left.Equals(right);

    /// <summary>True when the handles were made for different tweens.</summary>
    public static bool operator !=(TweenHandle left, TweenHandle right) => !left.Equals(right);
}
