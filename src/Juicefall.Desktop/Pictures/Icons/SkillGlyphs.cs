/*
 * Draws the skill pictures from circles, capsules and polygons, placed by fractions of the
 * half-size s around (cx, cy). Bubble is the shared building block of the three gun pictures,
 * while the others stand alone. Overlapping parts are layered by call order: outlines go under
 * fills, and hubs or end pieces come last to hide where lines meet. Angles have 90 degrees taken
 * off where a figure should start at the top, because y grows downwards.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>Glyphs of the bubble-gun and orbiting skills.</summary>
internal static class SkillGlyphs
{
    static readonly Color BubbleFill = new(0.8f, 0.96f, 1f, 0.75f);
    static readonly Color BubbleRim = Ink.Hex("#2f7fd8");
    static readonly Color Flame = Ink.Hex("#ff7a1a");
    static readonly Color FlameCore = Ink.Hex("#ffd84a");
    static readonly Color Ice = Ink.Hex("#e6f8ff");

    /// <summary>One bubble, the gun's bullet: see-through with a rim and a shine.</summary>
    public static void Bubble(PixelCanvas c, float x, float y, float r)
    {
        var ball = Shapes.Circle(x, y, r);
        // Edge expects a glyph's half-size, so the radius is scaled up by 2.5 first: a radius of
        // 36 counts as 90 and gets 6.3 pixels. This disc lies under the whole ball, so its colour
        // tints the see-through fill.
        c.Fill(Shapes.Grow(ball, Glyphs.Edge(r * 2.5f)), Ink.Outline);
        c.Fill(ball, Ink.Radial(Color.White, BubbleFill, x - r * 0.3f, y - r * 0.3f, r * 1.3f));
        // The band is centred on the shrunken circle, 0.92r, and is 0.16r thick, so it runs from
        // 0.84r to r and ends flush with the ball.
        c.Fill(Shapes.Ring(Shapes.Grow(ball, -r * 0.08f), r * 0.16f), BubbleRim);
        c.Fill(Shapes.Ellipse(x - r * 0.35f, y - r * 0.38f, r * 0.3f, r * 0.2f), Color.White);
    }

    public static void Bubbles(PixelCanvas c, float cx, float cy, float s)
    {
        // Three bubbles leave the gun in a fan.
        for (var i = -1; i <= 1; i++)
        {
            // Gives -132, -90 and -48 degrees, where -90 points straight up.
            var angle = (i * 42f - 90f) * MathF.PI / 180f;
            // The fan opens from a point 0.75s below the centre, which puts the middle bubble at
            // cy - 0.35s and the outer two lower, near cy - 0.07s.
            Bubble(c, cx + MathF.Cos(angle) * s * 0.95f, cy + s * 0.75f + MathF.Sin(angle) * s * 1.1f, s * 0.36f);
        }
    }

    public static void Ricochet(PixelCanvas c, float cx, float cy, float s)
    {
        Vector2[] path =
        [
            new(cx - s * 0.85f, cy + s * 0.7f), new(cx - s * 0.3f, cy - s * 0.55f),
            new(cx + s * 0.2f, cy + s * 0.35f), new(cx + s * 0.6f, cy - s * 0.45f),
        ];
        var width = s * 0.1f;
        // Outlines first, fills second, so that no segment's outline crosses its neighbour's fill
        // at a bend.
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i + 1 < path.Length; i++)
            {
                var segment = Shapes.Capsule(path[i], path[i + 1], width);
                if (pass == 0) c.Fill(Shapes.Grow(segment, Glyphs.Edge(s)), Ink.Outline);
                else c.Fill(segment, Color.White);
            }
        // The range leaves out the first and last points, so only the two bends get a dot.
        foreach (var corner in path[1..^1]) c.FillOutlined(Shapes.Circle(corner.X, corner.Y, s * 0.14f), Ink.Hex("#ffe36a"), Ink.Outline, Glyphs.Edge(s) * 0.7f);
        // The bubble is shifted 0.19s from the last point, less than its radius of 0.3s, so it
        // still covers the end of the line.
        Bubble(c, path[^1].X + s * 0.12f, path[^1].Y - s * 0.15f, s * 0.3f);
    }

    public static void SplitShot(PixelCanvas c, float cx, float cy, float s)
    {
        var origin = new Vector2(cx, cy + s * 0.55f);
        for (var i = -1; i <= 1; i++)
        {
            var angle = (i * 38f - 90f) * MathF.PI / 180f;
            var end = origin + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * s * 1.05f;
            c.FillOutlined(Shapes.Capsule(origin, end, s * 0.06f), new Color(1f, 1f, 1f, 0.9f), Ink.Outline, Glyphs.Edge(s) * 0.6f);
            Bubble(c, end.X, end.Y, s * 0.2f);
        }
        // Painted last to hide the spot where the three lines meet.
        Bubble(c, origin.X, origin.Y, s * 0.32f);
    }

    public static void Shield(PixelCanvas c, float cx, float cy, float s)
    {
        // The factor k scales the offsets about (cx, cy), so the inner panel at 0.62 keeps the
        // shield's form. The box reaches down to 0.1s and the triangle starts at -0.1s, and this
        // overlap leaves no seam.
        DistanceField Outline(float k) => Shapes.Union(
            Shapes.RoundRect(cx - s * 0.75f * k, cy - s * 0.85f * k, s * 1.5f * k, s * 0.95f * k, s * 0.2f * k),
            Shapes.Polygon(new Vector2(cx - s * 0.75f * k, cy - s * 0.1f * k), new Vector2(cx + s * 0.75f * k, cy - s * 0.1f * k),
                new Vector2(cx, cy + s * 0.95f * k)));
        c.FillOutlined(Outline(1f), Ink.Vertical(Ink.Hex("#ffffff"), Ink.Hex("#bcd3f5"), cy - s, cy + s), Ink.Outline, Glyphs.Edge(s));
        c.Fill(Outline(0.62f), Ink.Vertical(Ink.Hex("#ffe46b"), Ink.Hex("#f5a623"), cy - s * 0.6f, cy + s * 0.6f));
        c.Fill(Shapes.Ellipse(cx - s * 0.3f, cy - s * 0.5f, s * 0.22f, s * 0.12f), Ink.Shine, 2f);
    }

    public static void FireRing(PixelCanvas c, float cx, float cy, float s)
    {
        var ring = Shapes.Circle(cx, cy, s * 0.58f);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * 45f;
            // Angle 0 has to mean the top, to match the upright ellipse that Rotate then turns by
            // the same angle.
            var rad = (angle - 90f) * MathF.PI / 180f;
            var fx = cx + MathF.Cos(rad) * s * 0.72f;
            var fy = cy + MathF.Sin(rad) * s * 0.72f;
            var tongue = Shapes.Rotate(Shapes.Ellipse(fx, fy, s * 0.16f, s * 0.3f), fx, fy, angle);
            c.FillOutlined(tongue, Flame, Ink.Outline, Glyphs.Edge(s) * 0.8f);
            // The core is moved before it is turned. For the top tongue, 0.04s down is towards the
            // ring, and the turn about (fx, fy) keeps it inward for the others.
            c.Fill(Shapes.Rotate(Shapes.Ellipse(fx, fy + s * 0.04f, s * 0.08f, s * 0.16f), fx, fy, angle), FlameCore);
        }
        // The ring comes after the tongues and covers their inner ends. Its band is centred on the
        // circle, so two edge widths are added to show one on either side: at s = 100, 30 + 14 =
        // 44 pixels.
        c.Fill(Shapes.Ring(ring, s * 0.3f + 2f * Glyphs.Edge(s)), Ink.Outline);
        c.Fill(Shapes.Ring(ring, s * 0.3f), Ink.Radial(FlameCore, Flame, cx, cy, s * 0.75f));
    }

    public static void Wheel(PixelCanvas c, float cx, float cy, float s)
    {
        var rim = Shapes.Circle(cx, cy, s * 0.78f);
        c.Fill(Shapes.Ring(rim, s * 0.22f + 2f * Glyphs.Edge(s)), Ink.Outline);
        // The spokes go between the rim's outline and its coloured band; they end at 0.75s, inside
        // the band that spans 0.67s to 0.89s, so it hides their tips.
        for (var i = 0; i < 6; i++)
        {
            var rad = i * MathF.PI / 3f;
            var end = new Vector2(cx + MathF.Cos(rad) * s * 0.75f, cy + MathF.Sin(rad) * s * 0.75f);
            c.FillOutlined(Shapes.Capsule(new Vector2(cx, cy), end, s * 0.07f), Ink.Hex("#fff1c4"), Ink.Outline, Glyphs.Edge(s) * 0.6f);
        }
        c.Fill(Shapes.Ring(rim, s * 0.22f), Ink.Vertical(Ink.Hex("#ffe27a"), Ink.Hex("#d98a1e"), cy - s, cy + s));
        for (var i = 0; i < 12; i++)
        {
            // The half step puts the studs at 15, 45, 75 degrees and so on, while the spokes stand
            // at multiples of 60, so no stud falls on a spoke.
            var rad = (i + 0.5f) * MathF.PI / 6f;
            c.Fill(Shapes.Circle(cx + MathF.Cos(rad) * s * 0.78f, cy + MathF.Sin(rad) * s * 0.78f, s * 0.04f), Ink.Outline);
        }
        c.FillOutlined(Shapes.Circle(cx, cy, s * 0.2f), Ink.Hex("#ff6b6b"), Ink.Outline, Glyphs.Edge(s) * 0.8f);
    }

    public static void Snowflake(PixelCanvas c, float cx, float cy, float s)
    {
        // All six arms get their outline before any is filled, otherwise a later arm's outline
        // would cover earlier fills around the centre.
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < 6; i++)
            {
                var rad = (i * 60f - 90f) * MathF.PI / 180f;
                var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
                // The direction turned by a right angle; adding it to or taking it from dir gives
                // the two twigs at 45 degrees.
                var side = new Vector2(-dir.Y, dir.X);
                var centre = new Vector2(cx, cy);
                var tip = centre + dir * s * 0.9f;
                var fork = centre + dir * s * 0.55f;
                var width = s * 0.08f;
                // The sum dir + side is about 1.41 long, so a twig measures about 0.35s and
                // reaches 0.8s along the arm, short of the tip at 0.9s.
                DistanceField arm = Shapes.Union(Shapes.Capsule(centre, tip, width),
                    Shapes.Union(Shapes.Capsule(fork, fork + (dir + side) * s * 0.25f, width * 0.8f),
                        Shapes.Capsule(fork, fork + (dir - side) * s * 0.25f, width * 0.8f)));
                if (pass == 0) c.Fill(Shapes.Grow(arm, Glyphs.Edge(s)), Ink.Outline);
                else c.Fill(arm, Ice);
            }
        c.FillOutlined(Shapes.Star(cx, cy, s * 0.22f, s * 0.12f, 6), Ink.Hex("#9fe3ff"), Ink.Outline, Glyphs.Edge(s) * 0.6f);
    }
}
