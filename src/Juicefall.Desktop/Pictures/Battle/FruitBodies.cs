/*
 * Paints the bodies of six fruits, one method each, and returns the FaceSpot where a face belongs
 * without drawing it. Every method works back to front: parts that should look attached from
 * behind go first, then the outlined body, then skin detail, shine and stem. Detail that could
 * spill over the edge is intersected with the body's own distance field, which is negative inside.
 * Scale, TaperedArc, OnCircle and OnEllipse supply the shapes and positions the fruits are built
 * from.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>The body of each fruit on the 100-unit grid of <see cref="FruitPainter"/>; each says where its face goes.</summary>
internal static class FruitBodies
{
    /// <summary>
    /// Outline width of the main bodies; stems, leaves and scales use thinner ones of 2 or 2.5.
    /// </summary>
    const float Edge = 3f;

    public static FaceSpot Banana(ScaledCanvas c)
    {
        const float cx = 48f, cy = 36f, r = 38f, from = 0f, to = 150f;
        // The arc runs from the right end at (86, 36) through the bottom to the upper left, with
        // its thickest point at 75 degrees, close to where the face goes.
        var body = TaperedArc(cx, cy, r, from, to, 22f, 0.78f);
        c.FillOutlined(body, Ink.Vertical(Ink.Hex("#fff27a"), Ink.Hex("#f2b02a"), 45, 96), Ink.Outline, Edge);
        c.Fill(Shapes.Intersect(body, Shapes.Arc(cx, cy, r + 13f, 30f, 125f, 2.5f)), Ink.Darker(Ink.Hex("#f2b02a"), 0.1f).WithAlpha(0.7f));
        c.Fill(Shapes.Intersect(body, Shapes.Arc(cx, cy, r - 11f, 100f, 140f, 2.2f)), Ink.Shine);
        var brown = Ink.Hex("#7a4a22");
        // The ends have a half-width of 22 * (1 - 0.78) = 4.84, so a circle of radius 7 browns the
        // whole tip, and the intersection keeps the colour on the fruit.
        foreach (var end in new[] { from, to })
        {
            var tip = OnCircle(cx, cy, r, end);
            c.Fill(Shapes.Intersect(body, Shapes.Circle(tip.X, tip.Y, 7f)), brown);
        }
        var stem = OnCircle(cx, cy, r, from);
        c.FillOutlined(Shapes.Capsule(stem, stem + new Vector2(4f, -9f), 3f), brown, Ink.Outline, 2f);
        return new FaceSpot(54f, 70f, 23f);
    }

    public static FaceSpot RashBerry(ScaledCanvas c)
    {
        var centres = new List<Vector2>();
        for (var row = 0; row < 6; row++)
            for (var col = -3; col <= 3; col++)
            {
                // Odd rows shift by half of the 13 unit spacing, so beads nest between those of
                // the row above.
                var p = new Vector2(50f + col * 13f + (row % 2) * 6.5f, 37f + row * 11.5f);
                var q = (p - new Vector2(50f, 63f)) / new Vector2(30f, 28f);
                // q is the position scaled to an ellipse of 30 by 28 about (50, 63), so a length
                // up to 1 means inside. In the top row, y = 37, only the middle bead passes: its
                // neighbours give 0.19 + 0.86 = 1.05.
                if (q.LengthSquared() <= 1f) centres.Add(p);
            }
        const float bead = 9f;
        // Beads of radius 9 at a spacing of 13 overlap, so the union has no holes and gets a
        // single outline. The beads drawn over it are one unit smaller and leave its dark red
        // showing at the edge.
        var body = Shapes.Union([.. centres.Select(p => Shapes.Circle(p.X, p.Y, bead))]);
        c.FillOutlined(body, Ink.Hex("#c4173d"), Ink.Outline, Edge);
        var rim = Ink.Hex("#9e0f30");
        foreach (var p in centres)
        {
            var b = Shapes.Circle(p.X, p.Y, bead - 1f);
            c.Fill(b, Ink.Radial(Ink.Hex("#ff7a8c"), Ink.Hex("#dc2348"), p.X - 3f, p.Y - 3f, bead + 1f));
            c.Fill(Shapes.Ring(b, 1.2f), rim.WithAlpha(0.6f));
            c.Fill(Shapes.Circle(p.X - 3f, p.Y - 3.5f, 1.8f), Ink.Shine);
        }
        var leaf = Ink.Vertical(Ink.Hex("#8ee86a"), Ink.Hex("#36a33c"), 10, 34);
        for (var i = -2; i <= 2; i++)
        {
            var angle = -90f + i * 32f;
            var tip = OnCircle(50f, 31f, 14f, angle);
            // The blade is centred halfway between the crown and its tip, 7 units out. Its
            // half-length of 9 carries it past the crown, so the five blades overlap there.
            var blade = Shapes.Rotate(Shapes.Ellipse((50f + tip.X) * 0.5f, (31f + tip.Y) * 0.5f, 9f, 4f),
                (50f + tip.X) * 0.5f, (31f + tip.Y) * 0.5f, angle);
            c.FillOutlined(blade, leaf, Ink.Outline, 2.5f);
        }
        c.FillOutlined(Shapes.Capsule(new Vector2(50f, 26f), new Vector2(52f, 14f), 2.5f), Ink.Hex("#4f9a2f"), Ink.Outline, 2f);
        return new FaceSpot(50f, 62f, 24f);
    }

    public static FaceSpot Orange(ScaledCanvas c)
    {
        const float cx = 50f, cy = 56f;
        c.FillOutlined(Shapes.Circle(cx, cy, 39f), Ink.Radial(Ink.Hex("#ffb347"), Ink.Hex("#f07a12"), 40, 44, 52), Ink.Outline, Edge);
        // Dimpled skin: small darker pits on a sunflower spiral, even without any randomness.
        var dimple = Ink.Hex("#d9650c").WithAlpha(0.45f);
        for (var i = 0; i < 26; i++)
        {
            var angle = i * 2.399963f;
            // The square root gives each pit the same share of area; a plain ratio would crowd
            // them in the middle. Distances run from 4.4 to 31.7, inside the radius of 39.
            var d = 32f * MathF.Sqrt((i + 0.5f) / 26f);
            c.Fill(Shapes.Circle(cx + MathF.Cos(angle) * d, cy + MathF.Sin(angle) * d, 1.5f), dimple);
        }
        c.Fill(Shapes.Ellipse(36, 36, 12, 8), Ink.Shine, 2f);
        c.FillOutlined(Shapes.Capsule(new Vector2(50, 19), new Vector2(52, 9), 2.8f), Ink.Hex("#7a4a22"), Ink.Outline, 2f);
        var leaf = Shapes.Rotate(Shapes.Ellipse(64, 11, 12.5f, 5.5f), 64, 11, -20);
        c.FillOutlined(leaf, Ink.Vertical(Ink.Hex("#7fe07a"), Ink.Hex("#3da13a"), 4, 18), Ink.Outline, 2.5f);
        return new FaceSpot(cx, cy, 24f);
    }

    public static FaceSpot WaterMelon(ScaledCanvas c)
    {
        const float cx = 50f, cy = 62f, rx = 46f, ry = 33f;
        var body = Shapes.Ellipse(cx, cy, rx, ry);
        c.FillOutlined(body, Ink.Radial(Ink.Hex("#9be978"), Ink.Hex("#3a9f3d"), 38, 48, 56), Ink.Outline, Edge);
        // Stripes follow the melon's meridians, with a wobble, so the oval reads as round.
        c.Fill(Shapes.Intersect(Shapes.Grow(body, -1f), (x, y) =>
        {
            // v is the height on the melon from -1 to 1. Stopping just short of the ends keeps
            // half above zero, as it is a divisor below.
            var v = Math.Clamp((y - cy) / ry, -0.999f, 0.999f);
            var half = rx * MathF.Sqrt(1f - v * v);
            // The clamp keeps Asin within its domain for points outside the oval, where it would
            // otherwise return NaN.
            var m = Math.Clamp((x - cx) / half, -1f, 1f);
            // Asin turns the position across the row into an angle round the melon, and 7 / pi
            // scales it to -3.5 to 3.5, so stripes lie one unit apart and crowd together towards
            // the sides.
            var phi = MathF.Asin(m) * 7f / MathF.PI + 0.12f * MathF.Sin(y * 0.45f);
            var off = phi - MathF.Round(phi);
            // Turns stripe units back into design units, so the result behaves like a distance. In
            // the middle of the melon one stripe step is 46 * pi / 7 = 20.6 units, of which 34% is
            // dark. The floor of 0.5 stops it from falling to zero at the sides.
            var spacing = MathF.Max(half * MathF.Sqrt(1f - m * m) * MathF.PI / 7f, 0.5f);
            return (MathF.Abs(off) - 0.17f) * spacing;
        }), Ink.Hex("#1f6b2a"));
        c.Fill(Shapes.Ellipse(30, 42, 13, 7), Ink.Shine, 2f);
        c.Fill(Shapes.Arc(57, 27, 5f, 180f, 470f, 1.6f), Ink.Hex("#4f8a2a"));
        c.FillOutlined(Shapes.Capsule(new Vector2(50, 30), new Vector2(51, 22), 2.5f), Ink.Hex("#6b4a22"), Ink.Outline, 2f);
        return new FaceSpot(cx, 60f, 26f);
    }

    public static FaceSpot DragonFruit(ScaledCanvas c)
    {
        const float cx = 50f, cy = 58f;
        var magenta = Ink.Hex("#e0288a");
        var green = Ink.Hex("#86d83f");
        // Flaps behind the body stick out around its top and sides.
        foreach (var angle in new[] { 160f, 200f, 232f, 270f, 308f, 340f, 20f })
            Scale(c, OnEllipse(cx, cy, 25f, 29f, angle), angle, 15f, 6.5f, magenta, green);
        c.FillOutlined(Shapes.Ellipse(cx, cy, 33f, 37f), Ink.Radial(Ink.Hex("#ff7cc6"), Ink.Hex("#d61b7c"), 40, 46, 50), Ink.Outline, Edge);
        // Flat scales on the skin point up, leaving the face clear.
        foreach (var (x, y) in new[] { (28f, 76f), (50f, 83f), (72f, 76f), (24f, 54f), (76f, 54f) })
            Scale(c, new Vector2(x, y + 6f), -90f, 11f, 4.5f, Ink.Lighter(magenta, 0.2f), green);
        c.Fill(Shapes.Ellipse(37, 36, 10, 6), Ink.Shine, 2f);
        return new FaceSpot(cx, 58f, 24f);
    }

    public static FaceSpot StarFruit(ScaledCanvas c)
    {
        const float cx = 50f, cy = 55f;
        var star = Shapes.Grow(Shapes.Star(cx, cy, 40f, 20f, 5), 7f);
        c.FillOutlined(star, Ink.Radial(Ink.Hex("#fff8a8"), Ink.Hex("#f0bf1a"), cx, cy - 4f, 46f), Ink.Outline, Edge);
        var ridge = Ink.Hex("#d99c10").WithAlpha(0.45f);
        for (var i = 0; i < 5; i++)
        {
            // Ridges start at -90 degrees and step by 72 to follow the five points. They begin
            // 0.55 * 36 = 19.8 units out, which keeps the middle free for the face.
            var tip = OnCircle(cx, cy, 36f, -90f + i * 72f);
            c.Fill(Shapes.Capsule(new Vector2(cx, cy) + (tip - new Vector2(cx, cy)) * 0.55f, tip, 1.4f), ridge);
        }
        c.Fill(Shapes.Ellipse(38, 36, 7, 4.5f), Ink.Shine, 2f);
        c.FillOutlined(Shapes.Capsule(new Vector2(50, 12), new Vector2(53, 4), 2.2f), Ink.Hex("#7a5a22"), Ink.Outline, 2f);
        return new FaceSpot(cx, 54f, 21f);
    }

    /// <summary>A pointed scale from <paramref name="root"/> outwards at <paramref name="angle"/>, its tip turning green.</summary>
    static void Scale(ScaledCanvas c, Vector2 root, float angle, float length, float width, Color skin, Color tip)
    {
        var dir = new Vector2(MathF.Cos(angle * MathF.PI / 180f), MathF.Sin(angle * MathF.PI / 180f));
        var end = root + dir * length;
        var side = new Vector2(-dir.Y, dir.X) * width;
        var shape = Shapes.Grow(Shapes.Polygon(root + side, end, root - side, root - dir * width * 0.6f), 1.2f);
        c.FillOutlined(shape, (x, y) =>
        {
            // t runs from 0 at the root to 1 at the tip. The skin colour holds up to 0.35 and the
            // tip colour is complete at 0.75: on a flap 15 long, between 5.25 and 11.25 units.
            var t = Vector2.Dot(new Vector2(x, y) - root, dir) / length;
            return Color.Lerp(skin, tip, Math.Clamp((t - 0.35f) / 0.4f, 0f, 1f));
        }, Ink.Outline, 2f);
    }

    /// <summary>A thick arc whose half-width shrinks from <paramref name="width"/> in its middle towards its round ends.</summary>
    static DistanceField TaperedArc(float cx, float cy, float r, float from, float to, float width, float taper)
    {
        var mid = (from + to) * 0.5f;
        var half = (to - from) * 0.5f;
        var ends = width * (1f - taper);
        var a = OnCircle(cx, cy, r, from);
        var b = OnCircle(cx, cy, r, to);
        return (x, y) =>
        {
            var p = new Vector2(x - cx, y - cy);
            var angle = MathF.Atan2(p.Y, p.X) * 180f / MathF.PI;
            // Atan2 gives -180 to 180, so an arc that runs past 180 needs its far side moved up by
            // a turn. For an arc from 100 to 260, the angle -170 becomes 190 and lies within it.
            if (angle < mid - 180f) angle += 360f;
            var u = (angle - mid) / half;
            if (MathF.Abs(u) <= 1f) return MathF.Abs(p.Length() - r) - width * (1f - taper * u * u);
            var q = new Vector2(x, y);
            // Past either end the nearer end point counts, with a radius equal to the arc's
            // half-width at u = 1 or -1, so the round caps join on without a step.
            return MathF.Min(Vector2.Distance(q, a), Vector2.Distance(q, b)) - ends;
        };
    }

    static Vector2 OnCircle(float cx, float cy, float r, float degrees) => OnEllipse(cx, cy, r, r, degrees);

    /// <summary>
    /// With unequal radii, degrees is the ellipse's parameter and not the true direction from the
    /// centre; the two agree at multiples of 90.
    /// </summary>
    static Vector2 OnEllipse(float cx, float cy, float rx, float ry, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
    }
}
