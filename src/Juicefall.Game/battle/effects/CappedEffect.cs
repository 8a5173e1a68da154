using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle.Effects;

/// <summary>
/// Spawns an effect that a crowd calls for by the hit or by the kill unless its template already has a given
/// number of copies out. A dense crowd under every skill bursts hundreds of fruit a second: a picture for each
/// would stack copies of the same sparkle on one spot, all drawn every frame, and grow the pool with each burst.
/// </summary>
public static class CappedEffect
{
    /// <summary>Copies of one short effect (soul, juice word, hit spark, ice burst) out at once, at most.</summary>
    public const int MaxShort = 256;

    /// <summary>
    /// The copy spawned at <paramref name="position"/> (local to <paramref name="parent"/> when given), or null when
    /// <paramref name="max"/> copies of the template are already out.
    /// </summary>
    public static SceneObject? Spawn(Juicefall.Engine.Engine engine, Template template, int max, Vector3 position,
        SceneObject? parent = null)
    {
        var pools = engine.Pools;
        return pools.ActiveCount(template) >= max ? null : pools.Spawn(template, position, 0f, parent);
    }
}
