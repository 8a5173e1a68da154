/*
 * Each enable restarts two schedules: one despawns the object after LifeSeconds, the other calls
 * Drift every physics step until deactivation.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Game.Battle.Effects;

/// <summary>A wave that drifts down its own frame for 3 s, turned 45 degrees, then goes back to the pool.</summary>
public sealed class Wave : Behaviour
{
    public const float LifeSeconds = 3f;
    const float Turn = 45f;

    /// <summary>
    /// Distance per physics step, not per second: Drift applies no delta time.
    /// </summary>
    public float speed = 0.05f;
    ScheduleHandle life;
    ScheduleHandle steps;
    Action? despawn;
    Action<float>? step;

    protected override void OnEnable()
    {
        life.Cancel();
        steps.Cancel();
        life = Engine.Scheduler.After(LifeSeconds, despawn ??= () => Engine.Pools.Despawn(SceneObject), SceneObject,
            binding: OwnerBinding.UntilDeactivated);
        steps = Engine.Scheduler.EveryFixedStep(step ??= _ => Drift(), SceneObject, OwnerBinding.UntilDeactivated);
    }

    void Drift()
    {
        // Up is read before the turn is set, so the first step follows the rotation the object
        // already had.
        Transform.Position += new Vector3(-Transform.Up * speed, 0f);
        Transform.LocalRotation = Turn;
    }
}
