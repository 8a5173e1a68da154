using System.Numerics;
using System.Runtime.CompilerServices;

namespace Juicefall.Desktop.Pictures;

/// <summary>Distance fields of the shapes pictures are built from, and ways to combine them. Units are pixels.</summary>
public static class Shapes
{
    public static DistanceField Circle(float cx, float cy, float r) =>
        [MethodImpl(PixelCanvas.PerPixel)] (x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    /// <summary>An ellipse; the distance is approximate away from the edge, exact enough for edge smoothing.</summary>
    public static DistanceField Ellipse(float cx, float cy, float rx, float ry) => [MethodImpl(PixelCanvas.PerPixel)] (x, y) =>
    {
        var px = (x - cx) / rx;
        var py = (y - cy) / ry;
        var k0 = MathF.Sqrt(px * px + py * py);
        var k1 = MathF.Sqrt(px * px / (rx * rx) + py * py / (ry * ry));
        return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1f) / k1;
    };

    public static DistanceField RoundRect(float left, float top, float width, float height, float radius)
    {
        var hx = width * 0.5f;
        var hy = height * 0.5f;
        var cx = left + hx;
        var cy = top + hy;
        radius = MathF.Min(radius, MathF.Min(hx, hy));
        return [MethodImpl(PixelCanvas.PerPixel)] (x, y) =>
        {
            var qx = MathF.Abs(x - cx) - hx + radius;
            var qy = MathF.Abs(y - cy) - hy + radius;
            var outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
            return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
        };
    }

    /// <summary>A line from a to b with round ends, <paramref name="radius"/> thick on each side.</summary>
    public static DistanceField Capsule(Vector2 a, Vector2 b, float radius) => [MethodImpl(PixelCanvas.PerPixel)] (x, y) =>
    {
        var pa = new Vector2(x, y) - a;
        var ba = b - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(ba.LengthSquared(), 1e-6f), 0f, 1f);
        return (pa - ba * h).Length() - radius;
    };

    /// <summary>
    /// A stroke along a circle of radius <paramref name="r"/> from angle <paramref name="from"/> to <paramref name="to"/>
    /// (degrees, clockwise on screen from +x), with round ends, <paramref name="width"/> thick on each side.
    /// </summary>
    public static DistanceField Arc(float cx, float cy, float r, float from, float to, float width)
    {
        var a0 = from * MathF.PI / 180f;
        var span = (to - from) * MathF.PI / 180f;
        var start = new Vector2(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r);
        var end = new Vector2(cx + MathF.Cos(a0 + span) * r, cy + MathF.Sin(a0 + span) * r);
        return [MethodImpl(PixelCanvas.PerPixel)] (x, y) =>
        {
            var dx = x - cx;
            var dy = y - cy;
            var turn = MathF.Atan2(dy, dx) - a0;
            turn -= MathF.Floor(turn / (2f * MathF.PI)) * 2f * MathF.PI;
            if (turn <= span) return MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - r) - width;
            var p = new Vector2(x, y);
            return MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end)) - width;
        };
    }

    /// <summary>The shape turned by <paramref name="degrees"/> (clockwise on screen) about (cx, cy).</summary>
    public static DistanceField Rotate(DistanceField shape, float cx, float cy, float degrees)
    {
        var c = MathF.Cos(-degrees * MathF.PI / 180f);
        var s = MathF.Sin(-degrees * MathF.PI / 180f);
        return [MethodImpl(PixelCanvas.PerPixel)] (x, y) =>
        {
            var dx = x - cx;
            var dy = y - cy;
            return shape(cx + dx * c - dy * s, cy + dx * s + dy * c);
        };
    }

    /// <summary>A closed polygon through the points, in either winding.</summary>
    public static DistanceField Polygon(params Vector2[] points)
    {
        // Each edge (back to the point before) and its squared length, worked out once rather than at every pixel.
        var edges = new Vector2[points.Length];
        var lengths = new float[points.Length];
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
        {
            edges[i] = points[j] - points[i];
            lengths[i] = MathF.Max(edges[i].LengthSquared(), 1e-6f);
        }
        return [MethodImpl(PixelCanvas.PerPixel)] (x, y) =>
        {
            var p = new Vector2(x, y);
            var nearest = Vector2.DistanceSquared(p, points[0]);
            var sign = 1f;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
            {
                var edge = edges[i];
                var w = p - points[i];
                var onEdge = w - edge * Math.Clamp(Vector2.Dot(w, edge) / lengths[i], 0f, 1f);
                nearest = MathF.Min(nearest, onEdge.LengthSquared());
                // Crossing count along a horizontal ray decides inside or out.
                var above = p.Y >= points[i].Y;
                var below = p.Y < points[j].Y;
                var left = edge.X * w.Y > edge.Y * w.X;
                if (above == below && above == left) sign = -sign;
            }
            return sign * MathF.Sqrt(nearest);
        };
    }

    /// <summary>A star of <paramref name="points"/> tips; the first tip points up, turned by <paramref name="degrees"/>.</summary>
    public static DistanceField Star(float cx, float cy, float outer, float inner, int points, float degrees = 0f)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = (degrees - 90f) * MathF.PI / 180f + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = new Vector2(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
        }
        return Polygon(corners);
    }

    /// <summary>All the shapes at once (nothing at all for none): one look at each per pixel, however many there are.</summary>
    public static DistanceField Union(params DistanceField[] shapes) => [MethodImpl(PixelCanvas.PerPixel)] (x, y) =>
    {
        var d = float.MaxValue;
        foreach (var shape in shapes) d = MathF.Min(d, shape(x, y));
        return d;
    };

    public static DistanceField Union(DistanceField a, DistanceField b) =>
        [MethodImpl(PixelCanvas.PerPixel)] (x, y) => MathF.Min(a(x, y), b(x, y));

    /// <summary>The first shape with the second cut out of it.</summary>
    public static DistanceField Subtract(DistanceField a, DistanceField b) =>
        [MethodImpl(PixelCanvas.PerPixel)] (x, y) => MathF.Max(a(x, y), -b(x, y));

    public static DistanceField Intersect(DistanceField a, DistanceField b) =>
        [MethodImpl(PixelCanvas.PerPixel)] (x, y) => MathF.Max(a(x, y), b(x, y));

    /// <summary>The shape grown outward by <paramref name="amount"/> pixels (shrunk when negative).</summary>
    public static DistanceField Grow(DistanceField shape, float amount) =>
        [MethodImpl(PixelCanvas.PerPixel)] (x, y) => shape(x, y) - amount;

    /// <summary>A band <paramref name="width"/> pixels wide centred on the shape's edge.</summary>
    public static DistanceField Ring(DistanceField shape, float width) =>
        [MethodImpl(PixelCanvas.PerPixel)] (x, y) => MathF.Abs(shape(x, y)) - width * 0.5f;
}
