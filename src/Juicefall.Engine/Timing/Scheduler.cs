using System.Collections;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Timing;

/// <summary>
/// Timers, per-frame and per-step subscriptions and routines of one engine, all on the main thread.
/// Every piece of work may be bound to an owner object and ends, without running again, when the owner is
/// destroyed (and, for <see cref="OwnerBinding.UntilDeactivated"/>, deactivated). Work added while the
/// scheduler runs first runs in the next pass. Slots are reused, so steady scheduling allocates nothing.
/// </summary>
public sealed class Scheduler
{
    readonly GameClock clock;
    readonly List<ScheduledTask> frameTasks = new();
    readonly List<ScheduledTask> fixedTasks = new();
    readonly List<ScheduledTask> added = new();
    readonly Stack<ScheduledTask> free = new();
    bool running;

    internal Scheduler(GameClock clock) => this.clock = clock;

    /// <summary>Work currently scheduled (active or ended but not yet swept).</summary>
    public int Count => frameTasks.Count + fixedTasks.Count + added.Count;

    /// <summary>Calls the callback once after the given seconds.</summary>
    public ScheduleHandle After(float seconds, Action callback, SceneObject? owner = null,
        TimeKind time = TimeKind.Game, OwnerBinding binding = OwnerBinding.UntilDestroyed)
    {
        var task = Take(TaskKind.OneShot, time, owner, binding);
        task.Due = Now(time) + Math.Max(0f, seconds);
        task.Callback = callback;
        return Enqueue(task);
    }

    /// <summary>Calls the callback every interval seconds; the first call after firstDelay (default: one interval).</summary>
    public ScheduleHandle Every(float interval, Action callback, SceneObject? owner = null,
        TimeKind time = TimeKind.Game, float? firstDelay = null, OwnerBinding binding = OwnerBinding.UntilDestroyed)
    {
        if (interval <= 0f) throw new ArgumentOutOfRangeException(nameof(interval), "A repeating timer needs an interval above 0 s.");
        var task = Take(TaskKind.Repeating, time, owner, binding);
        task.Interval = interval;
        task.Due = Now(time) + Math.Max(0f, firstDelay ?? interval);
        task.Callback = callback;
        return Enqueue(task);
    }

    /// <summary>Calls the callback once per frame with the frame's delta (game or real seconds).</summary>
    public ScheduleHandle EveryFrame(Action<float> callback, SceneObject? owner = null,
        TimeKind time = TimeKind.Game, OwnerBinding binding = OwnerBinding.UntilDestroyed)
    {
        var task = Take(TaskKind.EveryFrame, time, owner, binding);
        task.FrameCallback = callback;
        return Enqueue(task);
    }

    /// <summary>Calls the callback once per physics step with the step length (seconds of game time).</summary>
    public ScheduleHandle EveryFixedStep(Action<float> callback, SceneObject? owner = null,
        OwnerBinding binding = OwnerBinding.UntilDestroyed)
    {
        var task = Take(TaskKind.EveryFixedStep, TimeKind.Game, owner, binding);
        task.FrameCallback = callback;
        if (running) added.Add(task);
        else fixedTasks.Add(task);
        return new ScheduleHandle(task);
    }

    /// <summary>
    /// Starts a routine: it runs at once up to its first yield, then resumes each frame after timers. Yield null
    /// for the next frame, a <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>,
    /// <see cref="WaitUntil"/>, <see cref="WaitWhile"/> or a nested routine. Ends when its owner is destroyed
    /// or deactivated.
    /// </summary>
    public ScheduleHandle StartRoutine(IEnumerator routine, SceneObject? owner = null)
    {
        var task = Take(TaskKind.Routine, TimeKind.Game, owner, OwnerBinding.UntilDeactivated);
        task.Routine.Push(routine);
        var handle = new ScheduleHandle(task);
        Advance(task);
        if (task.State == ScheduleState.Active) Enqueue(task);
        else Release(task);
        return handle;
    }

    internal void RunFixedStep(float step)
    {
        running = true;
        try
        {
            for (var i = 0; i < fixedTasks.Count; i++)
            {
                var task = fixedTasks[i];
                if (task.State == ScheduleState.Active && task.OwnerEnded) task.State = ScheduleState.Cancelled;
                if (task.State == ScheduleState.Active) task.FrameCallback!(step);
            }
        }
        finally
        {
            running = false;
            Sweep(fixedTasks);
            MoveAdded();
        }
    }

    internal void RunFrame()
    {
        running = true;
        try
        {
            for (var i = 0; i < frameTasks.Count; i++)
            {
                var task = frameTasks[i];
                if (task.State == ScheduleState.Active && task.OwnerEnded) task.State = ScheduleState.Cancelled;
                if (task.State == ScheduleState.Active) Run(task);
            }
        }
        finally
        {
            running = false;
            Sweep(frameTasks);
            MoveAdded();
        }
    }

    /// <summary>Cancels every piece of work (engine shutdown).</summary>
    internal void CancelAll()
    {
        foreach (var task in frameTasks) task.State = ScheduleState.Cancelled;
        foreach (var task in fixedTasks) task.State = ScheduleState.Cancelled;
        foreach (var task in added) task.State = ScheduleState.Cancelled;
        Sweep(frameTasks);
        Sweep(fixedTasks);
        Sweep(added);
    }

    void Run(ScheduledTask task)
    {
        switch (task.Kind)
        {
            case TaskKind.OneShot:
                if (Now(task.Time) + 1e-9 < task.Due) return;
                task.State = ScheduleState.Completed;
                task.Callback?.Invoke();
                return;
            case TaskKind.Repeating:
                // Catch up: a long frame fires every interval it covered.
                while (task.State == ScheduleState.Active && Now(task.Time) + 1e-9 >= task.Due)
                {
                    task.Due += task.Interval;
                    task.Callback!();
                    if (task.OwnerEnded) task.State = ScheduleState.Cancelled;
                }
                return;
            case TaskKind.EveryFrame:
                task.FrameCallback!(task.Time == TimeKind.Game ? clock.DeltaTime : clock.RealDeltaTime);
                return;
            case TaskKind.Routine:
                if (IsWaiting(task)) return;
                Advance(task);
                return;
        }
    }

    bool IsWaiting(ScheduledTask task)
    {
        if (task.WaitingForTime) return Now(task.Time) + 1e-9 < task.Due;
        if (task.WaitCondition != null) return task.WaitCondition() == task.WaitWhile;
        return false;
    }

    /// <summary>Runs the routine until its next wait or its end.</summary>
    void Advance(ScheduledTask task)
    {
        task.WaitingForTime = false;
        task.WaitCondition = null;
        while (task.Routine.Count > 0)
        {
            var top = task.Routine.Peek();
            if (!top.MoveNext())
            {
                task.Routine.Pop();
                continue;
            }
            if (task.State != ScheduleState.Active || task.OwnerEnded)
            {
                if (task.State == ScheduleState.Active) task.State = ScheduleState.Cancelled;
                return;
            }
            switch (top.Current)
            {
                case null:
                    return;
                case WaitForSeconds wait:
                    task.Time = TimeKind.Game;
                    task.Due = Now(TimeKind.Game) + wait.Seconds;
                    task.WaitingForTime = true;
                    return;
                case WaitForSecondsRealtime wait:
                    task.Time = TimeKind.Real;
                    task.Due = Now(TimeKind.Real) + wait.Seconds;
                    task.WaitingForTime = true;
                    return;
                case WaitUntil wait:
                    task.WaitCondition = wait.Condition;
                    task.WaitWhile = false;
                    if (wait.Condition()) continue;
                    return;
                case WaitWhile wait:
                    task.WaitCondition = wait.Condition;
                    task.WaitWhile = true;
                    if (!wait.Condition()) continue;
                    return;
                case IEnumerator nested:
                    task.Routine.Push(nested);
                    continue;
                default:
                    return; // any other value waits one frame
            }
        }
        if (task.State == ScheduleState.Active) task.State = ScheduleState.Completed;
    }

    double Now(TimeKind time) => time == TimeKind.Game ? clock.Time : clock.RealTime;

    ScheduledTask Take(TaskKind kind, TimeKind time, SceneObject? owner, OwnerBinding binding)
    {
        var task = free.Count > 0 ? free.Pop() : new ScheduledTask();
        task.State = ScheduleState.Active;
        task.Kind = kind;
        task.Time = time;
        task.Owner = owner;
        task.OwnerGeneration = owner?.Generation ?? 0;
        task.Binding = binding;
        return task;
    }

    ScheduleHandle Enqueue(ScheduledTask task)
    {
        if (running) added.Add(task);
        else frameTasks.Add(task);
        return new ScheduleHandle(task);
    }

    void MoveAdded()
    {
        if (added.Count == 0) return;
        foreach (var task in added)
        {
            if (task.Kind == TaskKind.EveryFixedStep) fixedTasks.Add(task);
            else frameTasks.Add(task);
        }
        added.Clear();
    }

    void Sweep(List<ScheduledTask> tasks)
    {
        var write = 0;
        for (var read = 0; read < tasks.Count; read++)
        {
            var task = tasks[read];
            if (task.State == ScheduleState.Active) tasks[write++] = task;
            else Release(task);
        }
        tasks.RemoveRange(write, tasks.Count - write);
    }

    void Release(ScheduledTask task)
    {
        task.Recycle();
        free.Push(task);
    }
}
