using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>An axis-aligned rectangle in world units.</summary>
public readonly struct Bounds2D
{
    public Bounds2D(Vector2 min, Vector2 max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>Lower-left corner, world units.</summary>
    public Vector2 Min { get; }

    /// <summary>Upper-right corner, world units.</summary>
    public Vector2 Max { get; }

    public Vector2 Center => (Min + Max) * 0.5f;

    /// <summary>Width and height, world units.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>Half the size, world units.</summary>
    public Vector2 Extents => (Max - Min) * 0.5f;

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Intersects(Bounds2D other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public override string ToString() => $"({Min.X:0.###}, {Min.Y:0.###})–({Max.X:0.###}, {Max.Y:0.###})";
}
