/*
 * Builds circles and boxes through two factories that work out the enclosing Min and Max once, so
 * changing another field afterwards leaves those bounds out of date.
 */
using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>A collider's shape in world space: a circle, or a box turned so its x side lies along <see cref="AxisX"/>.</summary>
internal struct ColliderShape
{
    public ShapeKind Kind;
    public Vector2 Center;
    public float Radius;
    public Vector2 AxisX;
    public Vector2 HalfSize;
    public Vector2 Min;
    public Vector2 Max;

    /// <summary>
    /// AxisX turned a quarter turn counter-clockwise, (1, 0) giving (0, 1); it has unit length only
    /// if AxisX has.
    /// </summary>
    public readonly Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public static ColliderShape Circle(Vector2 center, float radius)
    {
        // A negative or NaN radius becomes 0, which keeps Min from passing Max.
        var r = radius > 0f ? radius : 0f;
        return new ColliderShape
        {
            Kind = ShapeKind.Circle,
            Center = center,
            Radius = r,
            AxisX = Vector2.UnitX,
            Min = new Vector2(center.X - r, center.Y - r),
            Max = new Vector2(center.X + r, center.Y + r),
        };
    }

    public static ColliderShape Box(Vector2 center, Vector2 axisX, Vector2 halfSize)
    {
        var h = Vector2.Max(halfSize, Vector2.Zero);
        // Each world axis sums both half sides' projections: half size (2, 1) along (0.6, 0.8)
        // gives (2, 2.2).
        var ext = new Vector2(MathF.Abs(axisX.X) * h.X + MathF.Abs(axisX.Y) * h.Y,
            MathF.Abs(axisX.Y) * h.X + MathF.Abs(axisX.X) * h.Y);
        return new ColliderShape
        {
            Kind = ShapeKind.Box,
            Center = center,
            AxisX = axisX,
            HalfSize = h,
            Min = center - ext,
            Max = center + ext,
        };
    }
}
