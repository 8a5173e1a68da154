/*
 * Paints small stat icons as layers of filled shapes on a canvas the caller passes in. Each method
 * takes a centre (cx, cy) and a scale s that works roughly as a half-size: offsets are fractions
 * of s and y grows downwards, so subtracting moves up. Later fills cover earlier ones, so the
 * order of calls inside a method is its stacking order. The methods keep no state and don't call
 * one another.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>Glyphs of the character stats the passive skills and artifacts raise.</summary>
internal static class StatGlyphs
{
    public static void Sword(PixelCanvas c, float cx, float cy, float s)
    {
        var blade = Shapes.Polygon(new Vector2(cx - s * 0.14f, cy + s * 0.35f), new Vector2(cx - s * 0.14f, cy - s * 0.6f),
            new Vector2(cx, cy - s * 0.95f), new Vector2(cx + s * 0.14f, cy - s * 0.6f), new Vector2(cx + s * 0.14f, cy + s * 0.35f));
        c.FillOutlined(blade, Ink.Vertical(Color.White, Ink.Hex("#b8c8dc"), cy - s, cy + s * 0.4f), Ink.Outline, Glyphs.Edge(s));
        c.Fill(Shapes.Capsule(new Vector2(cx, cy - s * 0.75f), new Vector2(cx, cy + s * 0.3f), s * 0.025f), Ink.Hex("#8fa3bd"));
        // The guard starts at 0.32s, just above the blade's end at 0.35s, so it hides the blade's
        // lower outline.
        c.FillOutlined(Shapes.RoundRect(cx - s * 0.5f, cy + s * 0.32f, s, s * 0.18f, s * 0.09f), Ink.Hex("#ffcf3f"), Ink.Outline, Glyphs.Edge(s));
        c.FillOutlined(Shapes.RoundRect(cx - s * 0.1f, cy + s * 0.5f, s * 0.2f, s * 0.35f, s * 0.06f), Ink.Hex("#8a4b2a"), Ink.Outline, Glyphs.Edge(s));
        // The pommel reaches 0.92s + 0.11s = 1.03s below the centre, plus its outline, so the
        // glyph needs a little room beyond s.
        c.FillOutlined(Shapes.Circle(cx, cy + s * 0.92f, s * 0.11f), Ink.Hex("#ffcf3f"), Ink.Outline, Glyphs.Edge(s) * 0.8f);
    }

    public static void Chevrons(PixelCanvas c, float cx, float cy, float s)
    {
        // Both outlines go down in the first pass and both fills in the second, so neither
        // chevron's outline can cover the other's fill.
        for (var pass = 0; pass < 2; pass++)
            for (var k = 0; k < 2; k++)
            {
                var x = cx - s * 0.45f + k * s * 0.55f;
                var tip = new Vector2(x + s * 0.4f, cy);
                // The two arms share the tip and are joined before growing, so no outline cuts
                // across the point.
                var arm = Shapes.Union(Shapes.Capsule(new Vector2(x - s * 0.1f, cy - s * 0.55f), tip, s * 0.14f),
                    Shapes.Capsule(new Vector2(x - s * 0.1f, cy + s * 0.55f), tip, s * 0.14f));
                if (pass == 0) c.Fill(Shapes.Grow(arm, Glyphs.Edge(s)), Ink.Outline);
                else c.Fill(arm, k == 0 ? Ink.Hex("#fff3b0") : Color.White);
            }
    }

    public static void Target(PixelCanvas c, float cx, float cy, float s)
    {
        c.FillOutlined(Shapes.Circle(cx, cy, s * 0.82f), Color.White, Ink.Outline, Glyphs.Edge(s));
        // The white bands are not painted: they are the disc showing between this ring and the
        // bull's-eye.
        c.Fill(Shapes.Ring(Shapes.Circle(cx, cy, s * 0.6f), s * 0.16f), Ink.Hex("#e8404a"));
        c.Fill(Shapes.Circle(cx, cy, s * 0.25f), Ink.Hex("#e8404a"));
        var arrow = Shapes.Capsule(new Vector2(cx + s * 0.9f, cy - s * 0.9f), new Vector2(cx + s * 0.08f, cy - s * 0.08f), s * 0.06f);
        c.FillOutlined(arrow, Ink.Hex("#8a4b2a"), Ink.Outline, Glyphs.Edge(s) * 0.7f);
        // The fletching comes after the shaft because it covers the shaft's outer end.
        c.FillOutlined(Shapes.Polygon(new Vector2(cx + s * 0.7f, cy - s * 0.95f), new Vector2(cx + s * 0.95f, cy - s * 0.95f),
            new Vector2(cx + s * 0.95f, cy - s * 0.7f)), Ink.Hex("#5cc8ff"), Ink.Outline, Glyphs.Edge(s) * 0.6f);
    }

    public static void Burst(PixelCanvas c, float cx, float cy, float s)
    {
        c.FillOutlined(Shapes.Star(cx, cy, s * 0.95f, s * 0.5f, 10, 9f), Ink.Radial(Ink.Hex("#fff27a"), Ink.Hex("#ff8a1f"), cx, cy, s), Ink.Outline, Glyphs.Edge(s));
        // An exclamation mark: the hit that counts double.
        c.FillOutlined(Shapes.Capsule(new Vector2(cx, cy - s * 0.4f), new Vector2(cx, cy + s * 0.1f), s * 0.1f), Ink.Hex("#e8404a"), Ink.Outline, Glyphs.Edge(s) * 0.6f);
        // The dot's top is at 0.38s - 0.11s = 0.27s and the stroke's round end at 0.2s; both
        // outlines must share that 0.07s gap.
        c.FillOutlined(Shapes.Circle(cx, cy + s * 0.38f, s * 0.11f), Ink.Hex("#e8404a"), Ink.Outline, Glyphs.Edge(s) * 0.6f);
    }

    public static void Heart(PixelCanvas c, float cx, float cy, float s)
    {
        var r = s * 0.42f;
        // The triangle's corners at 1.82r sit just inside the lobes, which are about 1.83r wide at
        // that height, so they don't poke out of the curve.
        var heart = Shapes.Union(Shapes.Union(Shapes.Circle(cx - r * 0.9f, cy - s * 0.25f, r), Shapes.Circle(cx + r * 0.9f, cy - s * 0.25f, r)),
            Shapes.Polygon(new Vector2(cx - r * 1.82f, cy - s * 0.1f), new Vector2(cx + r * 1.82f, cy - s * 0.1f), new Vector2(cx, cy + s * 0.85f)));
        c.FillOutlined(heart, Ink.Radial(Ink.Hex("#ff8aa0"), Ink.Hex("#e8264a"), cx - s * 0.3f, cy - s * 0.3f, s * 1.1f), Ink.Outline, Glyphs.Edge(s));
        c.Fill(Shapes.Ellipse(cx - s * 0.42f, cy - s * 0.38f, s * 0.16f, s * 0.1f), Ink.Shine, 2f);
    }

    public static void Boot(PixelCanvas c, float cx, float cy, float s)
    {
        // The speed lines are painted first, so the boot's outline lies over them where they meet.
        for (var i = 0; i < 3; i++)
        {
            var y = cy - s * 0.3f + i * s * 0.3f;
            c.FillOutlined(Shapes.Capsule(new Vector2(cx - s * 0.95f, y), new Vector2(cx - s * 0.55f + i * s * 0.05f, y), s * 0.05f),
                Color.White, Ink.Outline, Glyphs.Edge(s) * 0.6f);
        }
        var boot = Shapes.Union(Shapes.RoundRect(cx - s * 0.35f, cy - s * 0.8f, s * 0.5f, s * 1.1f, s * 0.14f),
            Shapes.RoundRect(cx - s * 0.35f, cy, s * 1.2f, s * 0.5f, s * 0.25f));
        c.FillOutlined(boot, Ink.Vertical(Ink.Hex("#7ee08a"), Ink.Hex("#2f9b4a"), cy - s, cy + s * 0.5f), Ink.Outline, Glyphs.Edge(s));
        c.FillOutlined(Shapes.RoundRect(cx - s * 0.4f, cy + s * 0.45f, s * 1.3f, s * 0.2f, s * 0.1f), Color.White, Ink.Outline, Glyphs.Edge(s) * 0.8f);
        // The pivot repeats the ellipse's own centre, so the cuff tilts in place; move both
        // together.
        c.FillOutlined(Shapes.Rotate(Shapes.Ellipse(cx - s * 0.05f, cy - s * 0.75f, s * 0.32f, s * 0.12f), cx - s * 0.05f, cy - s * 0.75f, -25f),
            Color.White, Ink.Outline, Glyphs.Edge(s) * 0.7f);
    }

    public static void Star(PixelCanvas c, float cx, float cy, float s)
    {
        // The blend stays centred on cy while the star sits 0.06s lower, so its brightest spot is
        // slightly above the star's middle.
        c.FillOutlined(Shapes.Star(cx, cy + s * 0.06f, s * 0.92f, s * 0.42f, 5), Ink.Radial(Ink.Hex("#fff6a0"), Ink.Hex("#ffb81f"), cx, cy, s), Ink.Outline, Glyphs.Edge(s));
        c.Fill(Shapes.Ellipse(cx - s * 0.15f, cy - s * 0.2f, s * 0.12f, s * 0.08f), Ink.Shine, 2f);
    }
}
