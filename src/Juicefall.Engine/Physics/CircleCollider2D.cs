using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>A circle; its world radius is <see cref="Radius"/> times the larger axis of the object's lossy scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;

    /// <summary>Radius in local units.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    internal override void ShapeAt(Vector2 center, Vector2 axisX, Vector2 scale, out ColliderShape shape) =>
        shape = ColliderShape.Circle(center, radius * MathF.Max(scale.X, scale.Y));
}
