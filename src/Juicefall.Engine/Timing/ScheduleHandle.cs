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

    public static ScheduleHandle None => default;

    public ScheduleState State
    {
        get
        {
            if (task == null) return ScheduleState.Cancelled;
            return task.Generation == generation ? task.State : task.EndStateOf(generation);
        }
    }

    public bool IsActive => State == ScheduleState.Active;

    /// <summary>Stops the work if it is still active; does nothing otherwise.</summary>
    public void Cancel()
    {
        if (task != null && task.Generation == generation && task.State == ScheduleState.Active)
            task.State = ScheduleState.Cancelled;
    }

    public void Dispose() => Cancel();

    public bool Equals(ScheduleHandle other) => task == other.task && generation == other.generation;
    public override bool Equals(object? obj) => obj is ScheduleHandle other && Equals(other);
    public static bool operator ==(ScheduleHandle left, ScheduleHandle right) => left.Equals(right);
    public static bool operator !=(ScheduleHandle left, ScheduleHandle right) => !left.Equals(right);
    public override int GetHashCode() => HashCode.Combine(task, generation);
}
