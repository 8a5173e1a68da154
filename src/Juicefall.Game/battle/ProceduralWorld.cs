using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle;

/// <summary>
/// The endless ground: a fixed grid of tiles that, after all moves of a frame, jumps to the tile under its target,
/// so it never ends and the pattern scrolls with the player.
/// </summary>
public sealed class ProceduralWorld : Behaviour
{
    public Transform? target;
    /// <summary>Side of one ground tile, world units.</summary>
    public float tileSize = 2f;

    /// <summary>Lays <paramref name="columns"/> × <paramref name="rows"/> tiles centred on this object, once.</summary>
    public void Lay(Sprite tile, int columns, int rows)
    {
        tileSize = tile.WorldSize.X;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < columns; col++)
            {
                var piece = new SceneObject(Engine, "GroundTile");
                piece.SetParent(SceneObject);
                piece.Transform.LocalPosition = new Vector3((col - (columns - 1) * 0.5f) * tileSize, (row - (rows - 1) * 0.5f) * tileSize, 0f);
                piece.AddComponent(new SpriteRenderer { Sprite = tile, SortingLayer = SortingLayer.Ground });
            }
    }

    protected override void LateUpdate()
    {
        if (target == null || tileSize <= 0f) return;
        var at = target.Position2D;
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(MathF.Round(at.X / tileSize) * tileSize, MathF.Round(at.Y / tileSize) * tileSize, z);
    }
}
