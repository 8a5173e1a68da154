using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle.Shooting;

/// <summary>A pooled pop where a bullet strikes: it goes back to its pool on its own.</summary>
public sealed class ImpactEffect : Behaviour
{
    /// <summary>Seconds of game time it shows.</summary>
    public float lifetime = 0.3f;

    protected override void OnEnable() => Engine.Pools.Despawn(SceneObject, lifetime);
}
