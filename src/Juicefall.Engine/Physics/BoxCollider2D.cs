using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// A rectangle that turns with the object: an oriented box whose x side lies along the object's world x axis,
/// sized by <see cref="Size"/> times the object's lossy scale. A shear from tilting a turned object is ignored.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = Vector2.One;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override void ShapeAt(Vector2 center, Vector2 axisX, Vector2 scale, out ColliderShape shape) =>
        shape = ColliderShape.Box(center, axisX, size * 0.5f * scale);
}
