using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Tweens;

/// <summary>One slot of the tween system, reused after its tween ends (the generation tells lives apart).</summary>
internal sealed class TweenRecord
{
    // Lets a long run of float frame times still reach the end exactly.
    const double EndTolerance = 1e-6;

    public int Generation;
    public ScheduleState State;
    ScheduleState lastEndState;
    int lastEndGeneration = -1;

    public TweenProperty Property;
    public Transform? Transform;
    public ISizeTarget? SizeTarget;
    public IFadeTarget? FadeTarget;
    public Action<float>? Setter;

    public SceneObject? Owner;
    public int OwnerGeneration;
    public OwnerBinding Binding;

    public Vector3 From;
    public Vector3 To;
    public bool Started;
    public float Duration;
    public float Delay;
    public int Loops;
    public LoopType LoopType;
    public Ease Ease;
    public TimeKind Time;
    public double Elapsed;
    public long SkipFrame;
    public Action? Completed;

    public bool OwnerEnded =>
        Owner != null && (Owner.IsDestroyed || Owner.Generation != OwnerGeneration
                          || (Binding == OwnerBinding.UntilDeactivated && !Owner.ActiveInHierarchy));

    public ScheduleState EndStateOf(int generation) =>
        generation == lastEndGeneration ? lastEndState : ScheduleState.Ended;

    /// <summary>Runs the tween on by <paramref name="delta"/> seconds; finishes it once its last pass has run.</summary>
    public void Step(double delta)
    {
        if (OwnerEnded)
        {
            State = ScheduleState.Cancelled;
            return;
        }
        Elapsed += delta;
        var elapsed = Elapsed - Delay;
        if (elapsed < 0) return;
        if (!Started) CaptureFrom();
        if (Duration <= 0f || (Loops >= 0 && elapsed + EndTolerance >= (double)Duration * Loops))
        {
            Finish();
            return;
        }
        var pass = Math.Floor(elapsed / Duration);
        var t = (float)((elapsed - pass * Duration) / Duration);
        if (LoopType == LoopType.Yoyo && pass % 2 == 1) t = 1f - t;
        Apply(Easing.Evaluate(Ease, t));
    }

    /// <summary>Jumps to the end value (the start value after an even number of yoyo passes) and completes.</summary>
    public void Finish()
    {
        if (OwnerEnded)
        {
            State = ScheduleState.Cancelled;
            return;
        }
        if (!Started) CaptureFrom();
        var backAtStart = LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0;
        Apply(Easing.Evaluate(Ease, backAtStart ? 0f : 1f));
        State = ScheduleState.Completed;
        Completed?.Invoke();
    }

    /// <summary>Reads the start value from the target (a value tween was given its start).</summary>
    public void CaptureFrom()
    {
        Started = true;
        switch (Property)
        {
            case TweenProperty.Position: From = Transform!.Position; break;
            case TweenProperty.Position2D: From = new Vector3(Transform!.Position2D, 0f); break;
            case TweenProperty.LocalPosition: From = Transform!.LocalPosition; break;
            case TweenProperty.LocalPosition2D: From = Transform!.LocalPosition with { Z = 0f }; break;
            case TweenProperty.LocalScale: From = Transform!.LocalScale; break;
            case TweenProperty.LocalRotationZ: From = new Vector3(Transform!.LocalRotation, 0f, 0f); break;
            case TweenProperty.LocalEuler: From = Transform!.LocalEulerAngles; break;
            case TweenProperty.Size: From = new Vector3(SizeTarget!.Size, 0f); break;
            case TweenProperty.Alpha: From = new Vector3(FadeTarget!.Alpha, 0f, 0f); break;
        }
    }

    /// <summary>Writes the value at eased progress <paramref name="e"/> (0 start, 1 end).</summary>
    public void Apply(float e)
    {
        var v = Vector3.Lerp(From, To, e);
        switch (Property)
        {
            case TweenProperty.Position: Transform!.Position = v; break;
            case TweenProperty.Position2D: Transform!.Position2D = new Vector2(v.X, v.Y); break;
            case TweenProperty.LocalPosition: Transform!.LocalPosition = v; break;
            case TweenProperty.LocalPosition2D:
                Transform!.LocalPosition = new Vector3(v.X, v.Y, Transform.LocalPosition.Z);
                break;
            case TweenProperty.LocalScale: Transform!.LocalScale = v; break;
            case TweenProperty.LocalRotationZ: Transform!.LocalRotation = v.X; break;
            case TweenProperty.LocalEuler: Transform!.LocalEulerAngles = v; break;
            case TweenProperty.Size: SizeTarget!.Size = new Vector2(v.X, v.Y); break;
            case TweenProperty.Alpha: FadeTarget!.Alpha = v.X; break;
            case TweenProperty.Value: Setter!(v.X); break;
        }
    }

    /// <summary>Frees the slot: remembers how this life ended, then clears every reference.</summary>
    public void Recycle()
    {
        lastEndGeneration = Generation;
        lastEndState = State == ScheduleState.Active ? ScheduleState.Cancelled : State;
        Generation++;
        Transform = null;
        SizeTarget = null;
        FadeTarget = null;
        Setter = null;
        Owner = null;
        Completed = null;
    }
}
