using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Game.Battle.Effects;

/// <summary>Returns its object to the pool <see cref="time"/> seconds of game time after each enable.</summary>
public sealed class DestroyInTime : Behaviour
{
    public float time = 1f;
    public ScheduleHandle IRandomPath;
    Action? despawn;

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => IRandomPath.Cancel();

    public void SetTimeDestroy(float seconds)
    {
        time = seconds;
        Restart();
    }

    void Restart()
    {
        IRandomPath.Cancel();
        IRandomPath = Engine.Scheduler.After(time, despawn ??= () => Engine.Pools.Despawn(SceneObject), SceneObject);
    }
}
