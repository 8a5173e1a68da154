namespace Juicefall.Engine.Timing;

/// <summary>
/// A handle to scheduled work. It carries the generation of the slot it was made for, so a handle kept after
/// its work ended reports how it ended (or <see cref="ScheduleState.Ended"/> once the slot has served newer
/// work) and cancels nothing.
/// </summary>
public readonly struct ScheduleHandle : IDisposable, IEquatable<ScheduleHandle>
{
    readonly ScheduledTask? task;
    readonly int generation;

    internal ScheduleHandle(ScheduledTask task)
    {
        this.task = task;
        generation = task.Generation;
    }

    /// <summary>A handle to no work: it reads as <see cref="ScheduleState.Cancelled"/> and cancels nothing.</summary>
    public static ScheduleHandle None => default;

    /// <summary>
    /// How the work stands: active, completed or cancelled; <see cref="ScheduleState.Ended"/> once its slot serves newer
    /// work.
    /// </summary>
    public ScheduleState State
    {
        get
        {
            if (task == null) return ScheduleState.Cancelled;
            return task.Generation == generation ? task.State : task.EndStateOf(generation);
        }
    }

    /// <summary>True while the work still waits or runs.</summary>
    public bool IsActive => State == ScheduleState.Active;

    /// <summary>Stops the work if it is still active; does nothing otherwise.</summary>
    public void Cancel()
    {
        if (task != null && task.Generation == generation && task.State == ScheduleState.Active)
            task.State = ScheduleState.Cancelled;
    }

    /// <summary>Cancels the work, as <see cref="Cancel"/> does, so a handle can end with a using block or a subscription list.</summary>
    public void Dispose() => Cancel();

    /// <summary>True when both handles were made for the same piece of work.</summary>
    public bool Equals(ScheduleHandle other) => task == other.task && generation == other.generation;

    /// <summary>True for a <see cref="ScheduleHandle"/> made for the same piece of work.</summary>
    public override bool Equals(object? obj) => obj is ScheduleHandle other && Equals(other);

    /// <summary>True when both handles were made for the same piece of work.</summary>
    public static bool operator ==(ScheduleHandle left, ScheduleHandle right) => left.Equals(right);

    /// <summary>True when the handles were made for different pieces of work.</summary>
    public static bool operator !=(ScheduleHandle left, ScheduleHandle right) => !left.Equals(right);

    /// <summary>A hash of the work and its generation, matching <see cref="Equals(ScheduleHandle)"/>.</summary>
    public override int GetHashCode() => HashCode.Combine(task, generation);
}
