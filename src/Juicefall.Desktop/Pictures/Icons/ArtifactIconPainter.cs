using Juicefall.Engine.Rendering;
using Juicefall.Game.Skills;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>
/// An artifact's icon: a frame in its tier's colour with one pip per tier step (so colour is not the only
/// cue), a field of the artifact's own hue and the glyph of what it raises.
/// </summary>
public static class ArtifactIconPainter
{
    public static void Paint(PixelCanvas c, Color frame, int pips, Color field, IconGlyph glyph)
    {
        float w = c.Width, h = c.Height;
        var edge = MathF.Max(3f, w * 0.04f);
        var inset = edge + 2f;
        var outer = Shapes.RoundRect(inset, inset, w - 2f * inset, h - 2f * inset, w * 0.16f);
        c.FillOutlined(outer, Ink.Vertical(Ink.Lighter(frame, 0.35f), Ink.Darker(frame, 0.2f), inset, h - inset), Ink.Outline, edge);
        var band = w * 0.09f;
        var inner = Shapes.RoundRect(inset + band, inset + band, w - 2f * (inset + band), h - 2f * (inset + band) - band * 0.6f, w * 0.1f);
        c.FillOutlined(inner, Ink.Radial(Ink.Lighter(field, 0.5f), field, w * 0.35f, h * 0.3f, w * 0.7f), Ink.Darker(frame, 0.45f), edge * 0.7f);
        Glyphs.Paint(c, glyph, w * 0.5f, h * 0.45f, w * 0.27f);
        var pipY = h - inset - band * 0.75f;
        var spacing = w * 0.11f;
        for (var i = 0; i < pips; i++)
        {
            var x = w * 0.5f + (i - (pips - 1) * 0.5f) * spacing;
            c.FillOutlined(Shapes.Star(x, pipY, w * 0.05f, w * 0.024f, 4), Color.White, Ink.Outline, edge * 0.45f);
        }
    }
}
