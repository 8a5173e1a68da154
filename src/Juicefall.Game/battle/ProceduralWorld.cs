using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle;

/// <summary>The endless ground: after all moves of a frame it jumps to the tile under its target, so it never ends.</summary>
public sealed class ProceduralWorld : Behaviour
{
    public Transform? target;
    /// <summary>Side of one ground tile, world units.</summary>
    public float tileSize = 2f;

    protected override void LateUpdate()
    {
        if (target == null || tileSize <= 0f) return;
        var at = target.Position2D;
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(MathF.Round(at.X / tileSize) * tileSize, MathF.Round(at.Y / tileSize) * tileSize, z);
    }
}
