using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle.Shooting;

/// <summary>A pooled pop where a bullet strikes: it goes back to its pool on its own.</summary>
public sealed class ImpactEffect : Behaviour
{
    /// <summary>Seconds of game time it shows.</summary>
    public float lifetime = 0.3f;

    protected override void OnEnable() => Engine.Pools.Despawn(SceneObject, lifetime);
}
