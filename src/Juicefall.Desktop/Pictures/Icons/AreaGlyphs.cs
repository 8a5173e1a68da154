/*
 * Draws the pictures of the area skills and the cat from simple shapes, all placed as fractions of
 * the half-size s around (cx, cy), with y growing downwards. Glyphs.Paint picks the method to run,
 * and Glyphs.Edge supplies the outline width, which several methods scale down for finer parts. A
 * later fill covers an earlier one, so the order of calls inside a method is the stacking order of
 * its picture. Nothing but the fixed colours is shared between calls.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>Glyphs of the area skills and the cat spirit.</summary>
internal static class AreaGlyphs
{
    static readonly Color Drop = Ink.Hex("#3fd6c6");
    static readonly Color Cloud = Ink.Hex("#f4fbff");
    static readonly Color Gold = Ink.Hex("#ffd23f");

    public static void Rain(PixelCanvas c, float cx, float cy, float s)
    {
        // The drops go down before the cloud so that it covers the tips of the outer two, which
        // end at cy + 0.23s, just above the cloud's foot at cy + 0.25s. The middle drop hangs 0.2s
        // lower and stays clear of it.
        for (var i = -1; i <= 1; i++)
        {
            var x = cx + i * s * 0.45f;
            var y = cy + s * 0.45f + (i == 0 ? s * 0.2f : 0f);
            // The triangle's base is 0.13s to either side, almost the circle's own half-width at
            // that height, so the two join without a step.
            var drop = Shapes.Union(Shapes.Circle(x, y + s * 0.1f, s * 0.14f),
                Shapes.Polygon(new Vector2(x - s * 0.13f, y + s * 0.06f), new Vector2(x + s * 0.13f, y + s * 0.06f), new Vector2(x, y - s * 0.22f)));
            c.FillOutlined(drop, Drop, Ink.Outline, Glyphs.Edge(s) * 0.8f);
        }
        // Joining the bar and both puffs into one shape first keeps the outline on the silhouette;
        // outlined one by one, they would show lines where they overlap.
        var cloud = Shapes.Union(Shapes.RoundRect(cx - s * 0.85f, cy - s * 0.3f, s * 1.7f, s * 0.55f, s * 0.27f),
            Shapes.Union(Shapes.Circle(cx - s * 0.25f, cy - s * 0.35f, s * 0.38f), Shapes.Circle(cx + s * 0.3f, cy - s * 0.25f, s * 0.3f)));
        c.FillOutlined(cloud, Ink.Vertical(Cloud, Ink.Hex("#c8e4f0"), cy - s * 0.7f, cy + s * 0.3f), Ink.Outline, Glyphs.Edge(s));
        c.Fill(Shapes.Ellipse(cx - s * 0.35f, cy - s * 0.5f, s * 0.16f, s * 0.08f), Ink.Shine, 2f);
    }

    public static void Swirl(PixelCanvas c, float cx, float cy, float s)
    {
        // A spiral of short round segments, thinning towards its eye.
        const int steps = 30;
        // One point more than there are segments, as segment i runs from point i to point i + 1.
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var angle = t * MathF.Tau * 1.7f;
            // The radius shrinks from 0.9s at the outer end to 0.12s at the eye over 1.7 turns,
            // and the 0.8 on y flattens the spiral.
            var r = s * (0.9f - 0.78f * t);
            points[i] = new Vector2(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r * 0.8f);
        }
        // The whole outline is laid before any of the fill. In a single pass, the outline of one
        // segment would cut across the fill of the segment before it.
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < steps; i++)
            {
                // The product is a float before the division, so nothing is rounded to whole
                // numbers: 0.14s for the first segment, 0.053s for the last.
                var width = s * (0.14f - 0.09f * i / steps);
                var segment = Shapes.Capsule(points[i], points[i + 1], width);
                if (pass == 0) c.Fill(Shapes.Grow(segment, Glyphs.Edge(s)), Ink.Outline);
                else c.Fill(segment, Color.Lerp(Color.White, Ink.Hex("#d8e6f5"), i / (float)steps));
            }
    }

    public static void Bomb(PixelCanvas c, float cx, float cy, float s)
    {
        c.Fill(Shapes.Star(cx + s * 0.45f, cy - s * 0.55f, s * 0.42f, s * 0.2f, 8, 10f), Ink.Hex("#ffdd3c"));
        c.Fill(Shapes.Star(cx + s * 0.45f, cy - s * 0.55f, s * 0.24f, s * 0.12f, 8, 30f), Ink.Hex("#ff5a1f"));
        // Built here but filled after the fuse and the cap, so that the body hides their lower
        // ends.
        var body = Shapes.Circle(cx - s * 0.1f, cy + s * 0.2f, s * 0.62f);
        c.FillOutlined(Shapes.Capsule(new Vector2(cx + s * 0.2f, cy - s * 0.3f), new Vector2(cx + s * 0.4f, cy - s * 0.5f), s * 0.07f),
            Ink.Hex("#b07a3a"), Ink.Outline, Glyphs.Edge(s) * 0.7f);
        c.FillOutlined(Shapes.RoundRect(cx + s * 0.02f, cy - s * 0.42f, s * 0.3f, s * 0.24f, s * 0.05f), Ink.Hex("#5a5a6e"), Ink.Outline, Glyphs.Edge(s) * 0.7f);
        c.FillOutlined(body, Ink.Radial(Ink.Hex("#ff6a4d"), Ink.Hex("#c0231a"), cx - s * 0.35f, cy - s * 0.05f, s * 0.9f), Ink.Outline, Glyphs.Edge(s));
        c.Fill(Shapes.Ellipse(cx - s * 0.35f, cy - s * 0.05f, s * 0.16f, s * 0.1f), Ink.Shine, 2f);
    }

    public static void Beam(PixelCanvas c, float cx, float cy, float s)
    {
        var from = new Vector2(cx - s * 0.6f, cy + s * 0.6f);
        var to = new Vector2(cx + s * 0.95f, cy - s * 0.95f);
        // Three strokes on one axis go from widest to narrowest, 0.34s, 0.16s and 0.06s; in
        // another order the wide ones would bury the narrow.
        c.Fill(Shapes.Capsule(from, to, s * 0.34f), new Color(1f, 0.5f, 0.95f, 0.35f), s * 0.25f);
        c.FillOutlined(Shapes.Capsule(from, to, s * 0.16f), Ink.Hex("#ff6ee8"), Ink.Outline, Glyphs.Edge(s) * 0.8f);
        c.Fill(Shapes.Capsule(from, to, s * 0.06f), Color.White);
        // The lens sits on the beam's lower end, and at twice the beam's width it hides the
        // rounded end.
        var lens = Shapes.Circle(from.X, from.Y, s * 0.32f);
        c.FillOutlined(lens, Ink.Radial(Color.White, Ink.Hex("#d23fd0"), from.X - s * 0.1f, from.Y - s * 0.1f, s * 0.4f), Ink.Outline, Glyphs.Edge(s));
        c.Fill(Shapes.Star(from.X, from.Y, s * 0.2f, s * 0.07f, 4, 45f), Color.White);
    }

    public static void Cat(PixelCanvas c, float cx, float cy, float s)
    {
        var head = Shapes.Ellipse(cx, cy + s * 0.12f, s * 0.78f, s * 0.66f);
        // Side is -1 and then 1, which mirrors the x offsets. The ears come before the head, which
        // covers their inner corners.
        for (var side = -1; side <= 1; side += 2)
        {
            var ear = Shapes.Polygon(new Vector2(cx + side * s * 0.72f, cy - s * 0.1f), new Vector2(cx + side * s * 0.62f, cy - s * 0.9f),
                new Vector2(cx + side * s * 0.12f, cy - s * 0.4f));
            c.FillOutlined(ear, Gold, Ink.Outline, Glyphs.Edge(s));
            c.Fill(Shapes.Polygon(new Vector2(cx + side * s * 0.6f, cy - s * 0.3f), new Vector2(cx + side * s * 0.57f, cy - s * 0.68f),
                new Vector2(cx + side * s * 0.32f, cy - s * 0.42f)), Ink.Hex("#ff9eb5"));
        }
        c.FillOutlined(head, Ink.Radial(Ink.Hex("#fff0a0"), Gold, cx - s * 0.2f, cy - s * 0.1f, s * 0.9f), Ink.Outline, Glyphs.Edge(s));
        for (var side = -1; side <= 1; side += 2)
        {
            c.Fill(Shapes.Ellipse(cx + side * s * 0.3f, cy + s * 0.02f, s * 0.1f, s * 0.15f), Ink.Pupil);
            // The shift of 0.03s is not multiplied by side, so both eyes catch the light on their
            // left.
            c.Fill(Shapes.Circle(cx + side * s * 0.3f - s * 0.03f, cy - s * 0.04f, s * 0.04f), Color.White);
            // The whiskers spread outwards: the upper one rises from cy + 0.24s to cy + 0.1s, the
            // lower one sinks from cy + 0.36s to cy + 0.42s.
            for (var k = -1; k <= 1; k += 2)
                c.Fill(Shapes.Capsule(new Vector2(cx + side * s * 0.42f, cy + s * 0.3f + k * s * 0.06f),
                    new Vector2(cx + side * s * 0.95f, cy + s * 0.26f + k * s * 0.16f), s * 0.025f), Ink.Outline);
        }
        c.Fill(Shapes.Polygon(new Vector2(cx - s * 0.09f, cy + s * 0.22f), new Vector2(cx + s * 0.09f, cy + s * 0.22f), new Vector2(cx, cy + s * 0.32f)), Ink.Hex("#e0507a"));
    }
}
