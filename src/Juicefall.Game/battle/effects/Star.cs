using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Game.Battle.Effects;

/// <summary>A spinning star: its body gets <see cref="torque"/> every physics step.</summary>
public sealed class Star : Behaviour
{
    public Rigidbody2D? myRigidbody;
    public float torque = 5f;
    ScheduleHandle steps;
    Action<float>? spin;

    protected override void OnEnable()
    {
        steps.Cancel();
        steps = Engine.Scheduler.EveryFixedStep(spin ??= _ => myRigidbody?.AddTorque(torque), SceneObject, OwnerBinding.UntilDeactivated);
    }
}
