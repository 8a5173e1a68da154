namespace Juicefall.Engine.Physics;

/// <summary>A circle; its world radius is <see cref="Radius"/> times the larger axis of the object's lossy scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in local units.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override void ComputeShape(out ColliderShape shape)
    {
        WorldFrame(out var center, out _, out var scale);
        shape = ColliderShape.Circle(center, Radius * MathF.Max(scale.X, scale.Y));
    }
}
