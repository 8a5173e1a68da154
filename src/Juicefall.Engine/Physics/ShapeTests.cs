/*
 * Decides whether two circles or boxes overlap and how to part them; it keeps no state, so pairing
 * jobs on several threads can call it at once. Penetration picks a routine by the kinds of both
 * shapes and turns the answer so that the normal runs from a to b. Boxes are compared by their
 * projections on the axes of both, where the smallest overlap gives normal and depth. The formulas
 * need box axes of unit length at right angles.
 */
using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>Overlap and penetration of world shapes. Touching edges do not count as overlapping.</summary>
internal static class ShapeTests
{
    public static bool Overlaps(in ColliderShape a, in ColliderShape b)
    {
        if (a.Kind == ShapeKind.Circle && b.Kind == ShapeKind.Circle)
        {
            var r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) < r * r;
        }
        // The fallback can only change the normal, which is dropped here.
        return Penetration(a, b, Vector2.UnitX, out _, out _);
    }

    /// <summary>
    /// Whether the shapes overlap; if so, the unit normal pointing from a to b and the depth to move them apart.
    /// <paramref name="fallback"/> is the normal used when the centres coincide.
    /// </summary>
    public static bool Penetration(in ColliderShape a, in ColliderShape b, Vector2 fallback, out Vector2 normal, out float depth)
    {
        if (a.Kind == ShapeKind.Circle)
        {
            if (b.Kind == ShapeKind.Circle) return CircleCircle(a, b, fallback, out normal, out depth);
            return CircleBox(a, b, fallback, out normal, out depth);
        }
        if (b.Kind == ShapeKind.Circle)
        {
            // The arguments are swapped, so the normal comes back from b to a and is flipped;
            // negating the fallback first makes it reach the caller unchanged.
            var hit = CircleBox(b, a, -fallback, out normal, out depth);
            normal = -normal;
            return hit;
        }
        return BoxBox(a, b, fallback, out normal, out depth);
    }

    /// <summary>
    /// Projects the offset on the box's own axes, so a turned box needs no other test; points on
    /// the edge count as inside.
    /// </summary>
    public static bool Contains(in ColliderShape shape, Vector2 point)
    {
        var d = point - shape.Center;
        if (shape.Kind == ShapeKind.Circle) return d.LengthSquared() <= shape.Radius * shape.Radius;
        return MathF.Abs(Vector2.Dot(d, shape.AxisX)) <= shape.HalfSize.X
               && MathF.Abs(Vector2.Dot(d, shape.AxisY)) <= shape.HalfSize.Y;
    }

    static bool CircleCircle(in ColliderShape a, in ColliderShape b, Vector2 fallback, out Vector2 normal, out float depth)
    {
        var d = b.Center - a.Center;
        var r = a.Radius + b.Radius;
        var lengthSquared = d.LengthSquared();
        if (lengthSquared >= r * r)
        {
            normal = default;
            depth = 0f;
            return false;
        }
        var length = MathF.Sqrt(lengthSquared);
        // Nearly equal centres give no dependable direction. PairBand passes a zero fallback to
        // recognise this case and pick its own normal.
        normal = length > 1e-6f ? d / length : fallback;
        depth = r - length;
        return true;
    }

    /// <summary>Circle a against box b; the normal points from the circle towards the box.</summary>
    static bool CircleBox(in ColliderShape circle, in ColliderShape box, Vector2 fallback, out Vector2 normal, out float depth)
    {
        var ax = box.AxisX;
        var ay = box.AxisY;
        var d = circle.Center - box.Center;
        var lx = Vector2.Dot(d, ax);
        var ly = Vector2.Dot(d, ay);
        var h = box.HalfSize;
        // Inside the box the clamp below would return the centre itself and leave no direction, so
        // that case is handled by faces.
        var inside = MathF.Abs(lx) <= h.X && MathF.Abs(ly) <= h.Y;
        if (!inside)
        {
            var closest = ax * Math.Clamp(lx, -h.X, h.X) + ay * Math.Clamp(ly, -h.Y, h.Y);
            var away = d - closest; // from the box surface to the circle centre
            var distanceSquared = away.LengthSquared();
            if (distanceSquared >= circle.Radius * circle.Radius)
            {
                normal = default;
                depth = 0f;
                return false;
            }
            var distance = MathF.Sqrt(distanceSquared);
            normal = distance > 1e-6f ? -away / distance : fallback;
            depth = circle.Radius - distance;
            return true;
        }
        // Centre inside: leave through the nearest face.
        var toX = h.X - MathF.Abs(lx);
        var toY = h.Y - MathF.Abs(ly);
        if (lx == 0f && ly == 0f)
        {
            normal = fallback;
            depth = circle.Radius + MathF.Min(h.X, h.Y);
        }
        else if (toX <= toY)
        {
            // With half size (2, 1), centre at (1.5, 0.2) and radius 0.5, toX is 0.5 and toY 0.8:
            // the circle leaves along +x by 1, and its edge then touches the face.
            normal = lx >= 0f ? -ax : ax;
            depth = circle.Radius + toX;
        }
        else
        {
            normal = ly >= 0f ? -ay : ay;
            depth = circle.Radius + toY;
        }
        return true;
    }

    /// <summary>
    /// One axis with a gap proves the boxes apart and ends the test; normal and depth may then hold
    /// values from earlier axes, so use them only on true.
    /// </summary>
    static bool BoxBox(in ColliderShape a, in ColliderShape b, Vector2 fallback, out Vector2 normal, out float depth)
    {
        var d = b.Center - a.Center;
        normal = fallback;
        depth = float.MaxValue;
        if (!Axis(a, b, a.AxisX, d, ref normal, ref depth)) return false;
        if (!Axis(a, b, a.AxisY, d, ref normal, ref depth)) return false;
        if (!Axis(a, b, b.AxisX, d, ref normal, ref depth)) return false;
        if (!Axis(a, b, b.AxisY, d, ref normal, ref depth)) return false;
        return true;
    }

    static bool Axis(in ColliderShape a, in ColliderShape b, Vector2 axis, Vector2 d, ref Vector2 normal, ref float depth)
    {
        var along = Vector2.Dot(d, axis);
        var overlap = Reach(a, axis) + Reach(b, axis) - MathF.Abs(along);
        if (overlap <= 0f) return false;
        if (overlap < depth)
        {
            depth = overlap;
            // Pointed along the offset from a to b; a zero projection takes the axis as it is.
            // Equal overlaps keep the earlier axis.
            normal = along >= 0f ? axis : -axis;
        }
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis: half size (2, 1) seen at 45 degrees reaches
    /// about 2.12.
    /// </summary>
    static float Reach(in ColliderShape box, Vector2 axis) =>
        box.HalfSize.X * MathF.Abs(Vector2.Dot(box.AxisX, axis)) + box.HalfSize.Y * MathF.Abs(Vector2.Dot(box.AxisY, axis));
}
