using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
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
