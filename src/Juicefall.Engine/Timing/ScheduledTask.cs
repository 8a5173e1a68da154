/*
 * Holds one piece of scheduled work, filled when Scheduler takes the slot and run according to its
 * kind. Handles compare Generation to tell whether the slot still serves their work, and ask
 * EndStateOf once it doesn't.
 */
using System.Collections;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Timing;

internal enum TaskKind
{
    OneShot,
    Repeating,
    EveryFrame,
    EveryFixedStep,
    Routine,
}

/// <summary>One slot of the scheduler, reused after its work ends (the generation tells lives apart).</summary>
internal sealed class ScheduledTask
{
    public int Generation;
    public ScheduleState State;
    ScheduleState lastEndState;
    int lastEndGeneration = -1;

    public TaskKind Kind;
    public TimeKind Time;
    public SceneObject? Owner;
    public int OwnerGeneration;
    public OwnerBinding Binding;
    public double Due;
    public double Interval;
    public Action? Callback;
    public Action<float>? FrameCallback;
    /// <summary>
    /// The top enumerator runs; the one that yielded it resumes after it is popped.
    /// </summary>
    public readonly Stack<IEnumerator> Routine = new();
    public Func<bool>? WaitCondition;
    /// <summary>
    /// The condition result that keeps the routine waiting: false for WaitUntil, true for
    /// WaitWhile.
    /// </summary>
    public bool WaitWhile;
    public bool WaitingForTime;

    public bool OwnerEnded =>
        Owner != null && (Owner.IsDestroyed || Owner.Generation != OwnerGeneration
                          || (Binding == OwnerBinding.UntilDeactivated && !Owner.ActiveInHierarchy));

    /// <summary>
    /// Remembers one ended life: after generations 0 and 1 end, asking about 0 gives Ended.
    /// </summary>
    public ScheduleState EndStateOf(int generation) =>
        generation == lastEndGeneration ? lastEndState : ScheduleState.Ended;

    /// <summary>Frees the slot: remembers how this life ended, then clears every reference.</summary>
    public void Recycle()
    {
        lastEndGeneration = Generation;
        lastEndState = State == ScheduleState.Active ? ScheduleState.Cancelled : State;
        // Makes existing handles stale, so the end state is saved under the old number first.
        Generation++;
        Owner = null;
        Callback = null;
        FrameCallback = null;
        Routine.Clear();
        WaitCondition = null;
        WaitingForTime = false;
    }
}
