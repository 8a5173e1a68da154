using Juicefall.Desktop.Pictures.Artifacts;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Skills;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>
/// An artifact's icon: a frame in its tier's colour (the screens write the tier's word across its foot), a field of
/// the artifact's own hue and the thing its name speaks of; a name of no known thing shows the glyph of what the
/// artifact raises.
/// </summary>
public static class ArtifactIconPainter
{
    public static void Paint(PixelCanvas c, Color frame, Color field, ArtifactObject thing, IconGlyph fallback)
    {
        float w = c.Width, h = c.Height;
        var edge = MathF.Max(3f, w * 0.04f);
        var inset = edge + 2f;
        var outer = Shapes.RoundRect(inset, inset, w - 2f * inset, h - 2f * inset, w * 0.16f);
        c.FillOutlined(outer, Ink.Vertical(Ink.Lighter(frame, 0.35f), Ink.Darker(frame, 0.2f), inset, h - inset), Ink.Outline, edge);
        var band = w * 0.09f;
        var inner = Shapes.RoundRect(inset + band, inset + band, w - 2f * (inset + band), h - 2f * (inset + band) - band * 0.6f, w * 0.1f);
        c.FillOutlined(inner, Ink.Radial(Ink.Lighter(field, 0.5f), field, w * 0.35f, h * 0.3f, w * 0.7f), Ink.Darker(frame, 0.45f), edge * 0.7f);
        var size = w * 0.66f;
        if (!ArtifactObjects.Paint(new ScaledCanvas(c, size / 100f, (w - size) * 0.5f, h * 0.43f - size * 0.5f), thing))
            Glyphs.Paint(c, fallback, w * 0.5f, h * 0.45f, w * 0.27f);
    }
}
