using Juicefall.Engine.Rendering;
using Juicefall.Game.Skills;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>A skill's card icon: a rounded tile in the skill's colour, lit from the top left, its glyph in the middle.</summary>
public static class CardIconPainter
{
    public static void Paint(PixelCanvas c, IconStyle style)
    {
        float w = c.Width, h = c.Height;
        var edge = MathF.Max(3f, w * 0.04f);
        var inset = edge + 2f;
        var tile = Shapes.RoundRect(inset, inset, w - 2f * inset, h - 2f * inset, w * 0.2f);
        c.FillOutlined(tile, Ink.Radial(Ink.Lighter(style.Field, 0.45f), Ink.Darker(style.Field, 0.25f), w * 0.3f, h * 0.25f, w * 0.95f),
            Ink.Outline, edge);
        // Light rays behind the glyph.
        c.Fill(Shapes.Intersect(tile, Shapes.Star(w * 0.5f, h * 0.5f, w * 0.7f, w * 0.12f, 8, 22.5f)), new Color(1f, 1f, 1f, 0.16f), 2f);
        c.Fill(Shapes.Ring(Shapes.Grow(tile, -edge * 0.9f), edge * 0.6f), new Color(1f, 1f, 1f, 0.35f));
        Glyphs.Paint(c, style.Glyph, w * 0.5f, h * 0.52f, w * 0.32f);
    }
}
