using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// A rectangle that turns with the object: an oriented box whose x side lies along the object's world x axis,
/// sized by <see cref="Size"/> times the object's lossy scale. A shear from tilting a turned object is ignored.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void ComputeShape(out ColliderShape shape)
    {
        WorldFrame(out var center, out var axisX, out var scale);
        shape = ColliderShape.Box(center, axisX, Size * 0.5f * scale);
    }
}
