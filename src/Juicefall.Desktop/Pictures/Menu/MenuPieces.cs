using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Menu;

/// <summary>
/// The screens' building blocks, each painted to fill its canvas: panels with a thick outline and a drop
/// shadow, a title ribbon, pills (buttons with a darker bottom edge, chips) and bars.
/// </summary>
public static class MenuPieces
{
    static readonly Color Shadow = new(0.2f, 0.1f, 0.2f, 0.35f);

    public static void Panel(PixelCanvas c)
    {
        float w = c.Width - 20, h = c.Height - 20;
        var radius = MathF.Min(34f, MathF.Min(w, h) * 0.2f);
        c.Fill(Shapes.RoundRect(10, 16, w, h, radius + 4f), Shadow, 8f);
        c.FillOutlined(Shapes.RoundRect(10, 6, w, h, radius), Ink.Vertical(Ink.Hex("#fffaf0"), Ink.Hex("#ffe9c7"), 6, 6 + h), Ink.Outline, 6f);
        // A soft inner rim keeps the edge from looking flat.
        c.Fill(Shapes.Ring(Shapes.RoundRect(22, 18, w - 24, h - 24, radius - 8f), 3f), new Color(1f, 0.85f, 0.6f, 0.6f));
    }

    /// <summary>A pill with a face and, below it, a darker edge <paramref name="depth"/> pixels deep.</summary>
    public static void Pill(PixelCanvas c, Color top, Color bottom, float depth, Color outline, float outlineWidth)
    {
        var pad = outlineWidth + 2f;
        var w = c.Width - 2f * pad;
        var h = c.Height - 2f * pad - depth;
        var radius = h * 0.5f;
        if (depth > 0f)
            c.FillOutlined(Shapes.RoundRect(pad, pad + depth, w, h, radius), Ink.Darker(bottom, 0.3f), outline, outlineWidth);
        var face = Shapes.RoundRect(pad, pad, w, h, radius);
        c.Fill(face, Ink.Vertical(top, bottom, pad, pad + h));
        c.Fill(Shapes.Ring(Shapes.Grow(face, outlineWidth * 0.5f), outlineWidth), outline);
        if (top.A > 0.9f)
            c.Fill(Shapes.RoundRect(pad + radius * 0.6f, pad + h * 0.1f, w - radius * 1.2f, h * 0.24f, h * 0.12f), new Color(1f, 1f, 1f, 0.45f), 2f);
    }

    /// <summary>A key cap seen from above: a light face on a darker rim, as wide as the canvas.</summary>
    public static void KeyCap(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillOutlined(Shapes.RoundRect(3, 6, w - 6, h - 9, 10f), Ink.Hex("#b8b0c0"), Ink.Outline, 3f);
        c.Fill(Shapes.RoundRect(6, 4, w - 12, h - 14, 8f), Ink.Vertical(Ink.Hex("#ffffff"), Ink.Hex("#e6e0ec"), 4, h - 10));
        c.Fill(Shapes.Ring(Shapes.RoundRect(4.5f, 3, w - 9, h - 12, 9f), 3f), Ink.Outline);
    }

    /// <summary>A bar's track: a dark sunken pill.</summary>
    public static void BarTrack(PixelCanvas c)
    {
        float w = c.Width - 8, h = c.Height - 8;
        var track = Shapes.RoundRect(4, 4, w, h, h * 0.5f);
        c.FillOutlined(track, Ink.Vertical(Ink.Hex("#4a3342"), Ink.Hex("#7a5a6a"), 4, 4 + h), Ink.Outline, 3f);
        c.Fill(Shapes.Intersect(track, Shapes.Subtract(track, Shapes.RoundRect(4, 10, w, h, h * 0.5f))), new Color(0f, 0f, 0f, 0.3f), 3f);
    }

    /// <summary>A bar's filling: a pill in the colours of <paramref name="colorAt"/> with a shine along its top.</summary>
    public static void BarFill(PixelCanvas c, Func<float, float, Color> colorAt)
    {
        float w = c.Width - 4, h = c.Height - 4;
        c.Fill(Shapes.RoundRect(2, 2, w, h, h * 0.5f), colorAt);
        c.Fill(Shapes.RoundRect(2 + h * 0.4f, 2 + h * 0.14f, w - h * 0.8f, h * 0.22f, h * 0.11f), new Color(1f, 1f, 1f, 0.5f), 2f);
    }

    /// <summary>A title ribbon: a band with folded tails on both sides and a shadow under it.</summary>
    public static void Ribbon(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        var tail = w * 0.17f;
        var bandTop = h * 0.1f;
        var bandBottom = h * 0.74f;
        var tailTop = h * 0.28f;
        var tailBottom = h * 0.92f;
        var red = Ink.Hex("#ff5a6e");
        var dark = Ink.Hex("#c2304a");
        c.Fill(Shapes.RoundRect(tail * 0.6f, bandTop + 10f, w - tail * 1.2f, bandBottom - bandTop, 14f), Shadow, 8f);
        for (var side = -1; side <= 1; side += 2)
        {
            float X(float f) => side < 0 ? f : w - f;
            var end = Shapes.Polygon(new Vector2(X(8f), tailTop), new Vector2(X(tail + 24f), tailTop), new Vector2(X(tail + 24f), tailBottom),
                new Vector2(X(8f), tailBottom), new Vector2(X(tail * 0.45f), (tailTop + tailBottom) * 0.5f));
            c.FillOutlined(end, Ink.Vertical(Ink.Darker(red, 0.1f), dark, tailTop, tailBottom), Ink.Outline, 5f);
            var fold = Shapes.Polygon(new Vector2(X(tail), bandBottom - 2f), new Vector2(X(tail + 26f), bandBottom - 2f), new Vector2(X(tail + 26f), tailBottom));
            c.FillOutlined(fold, Ink.Darker(dark, 0.35f), Ink.Outline, 4f);
        }
        var band = Shapes.RoundRect(tail, bandTop, w - 2f * tail, bandBottom - bandTop, 12f);
        c.FillOutlined(band, Ink.Vertical(Ink.Hex("#ff8a96"), red, bandTop, bandBottom), Ink.Outline, 6f);
        c.Fill(Shapes.RoundRect(tail + 16f, bandTop + 8f, w - 2f * tail - 32f, (bandBottom - bandTop) * 0.18f, 6f), new Color(1f, 1f, 1f, 0.35f), 2f);
        // Stitches along both long edges.
        for (var x = tail + 20f; x < w - tail - 20f; x += 22f)
        {
            c.Fill(Shapes.Capsule(new Vector2(x, bandTop + 14f), new Vector2(x + 9f, bandTop + 14f), 1.6f), new Color(1f, 1f, 1f, 0.55f));
            c.Fill(Shapes.Capsule(new Vector2(x, bandBottom - 10f), new Vector2(x + 9f, bandBottom - 10f), 1.6f), new Color(1f, 1f, 1f, 0.4f));
        }
    }
}
