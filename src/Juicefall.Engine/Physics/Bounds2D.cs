using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>An axis-aligned rectangle in world units.</summary>
public readonly struct Bounds2D
{
    /// <summary>The rectangle from <paramref name="min"/> (lower-left) to <paramref name="max"/> (upper-right), world units.</summary>
    public Bounds2D(Vector2 min, Vector2 max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>Lower-left corner, world units.</summary>
    public Vector2 Min { get; }

    /// <summary>Upper-right corner, world units.</summary>
    public Vector2 Max { get; }

    /// <summary>Middle of the rectangle, world units.</summary>
    public Vector2 Center => (Min + Max) * 0.5f;

    /// <summary>Width and height, world units.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>Half the size, world units.</summary>
    public Vector2 Extents => (Max - Min) * 0.5f;

    /// <summary>Whether the world point lies inside the rectangle, edges included.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the two rectangles share any point; rectangles that only touch do.</summary>
    public bool Intersects(Bounds2D other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The two corners, to three decimals, for logs and test messages.</summary>
    public override string ToString() => $"({Min.X:0.###}, {Min.Y:0.###})–({Max.X:0.###}, {Max.Y:0.###})";
}
