using System.Numerics;
using Juicefall.Desktop.Pictures.Icons;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Skills;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>Signs on the battlefield: the aiming line, the off-screen pointer and the two pickups.</summary>
public static class MarkerPainters
{
    static readonly Color Red = Ink.Hex("#ff4d5e");
    static readonly Color DeepRed = Ink.Hex("#8a1526");

    /// <summary>A dashed red strip along +x ending in an arrowhead; it starts at the left edge, where its pivot is.</summary>
    public static void AimLine(PixelCanvas c)
    {
        var mid = c.Height * 0.5f;
        var dashHeight = c.Height * 0.38f;
        var headLength = c.Height * 1.0f;
        var dashEnd = c.Width - headLength - 8f;
        var dash = new Color(Red.R, Red.G, Red.B, 0.9f);
        for (var x = 4f; x + dashHeight * 1.2f < dashEnd; x += dashHeight * 2.4f)
            c.FillOutlined(Shapes.RoundRect(x, mid - dashHeight * 0.5f, dashHeight * 1.6f, dashHeight, dashHeight * 0.5f), dash, DeepRed, 2f);
        var head = Shapes.Grow(Shapes.Polygon(new Vector2(c.Width - headLength - 4f, 5f), new Vector2(c.Width - 6f, mid),
            new Vector2(c.Width - headLength - 4f, c.Height - 5f), new Vector2(c.Width - headLength * 0.8f, mid)), 1.5f);
        c.FillOutlined(head, dash, DeepRed, 2f);
    }

    /// <summary>Dark chevrons pointing along +x over the whole length, the aiming line's second sign.</summary>
    public static void Chevrons(PixelCanvas c)
    {
        var mid = c.Height * 0.5f;
        var half = c.Height * 0.42f;
        for (var x = 10f; x + half < c.Width - c.Height; x += c.Height * 1.1f)
        {
            var chevron = Shapes.Polygon(new Vector2(x, mid - half), new Vector2(x + half * 0.6f, mid - half), new Vector2(x + half * 1.3f, mid),
                new Vector2(x + half * 0.6f, mid + half), new Vector2(x, mid + half), new Vector2(x + half * 0.7f, mid));
            c.FillOutlined(chevron, new Color(1f, 1f, 1f, 0.95f), Ink.Outline, 2f);
        }
    }

    /// <summary>An arrowhead pointing along +x, pivot in its middle: it shows where an unseen fruit is.</summary>
    public static void Pointer(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 64f);
        var arrow = Shapes.Grow(Shapes.Polygon(new Vector2(12, 12), new Vector2(54, 32), new Vector2(12, 52), new Vector2(22, 32)), 3f);
        c.FillOutlined(arrow, Ink.Vertical(Ink.Hex("#ffb25a"), Ink.Hex("#ff4d5e"), 10, 54), Ink.Outline, 3f);
        c.Fill(Shapes.Capsule(new Vector2(17, 18), new Vector2(38, 28), 2.2f), Ink.Shine);
    }

    /// <summary>A glowing heart: health to pick up.</summary>
    public static void Heart(PixelCanvas c)
    {
        var s = c.Width * 0.5f;
        c.Fill(Shapes.Circle(s, s, s * 0.8f), new Color(1f, 0.45f, 0.6f, 0.35f), s * 0.3f);
        Glyphs.Paint(c, IconGlyph.Heart, s, s * 1.02f, s * 0.8f);
    }

    /// <summary>A cut candy gem: experience to pick up.</summary>
    public static void Gem(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 40f);
        Vector2 left = new(5, 17), topLeft = new(13, 6), topRight = new(27, 6), right = new(35, 17), tip = new(20, 43);
        var gem = Shapes.Polygon(left, topLeft, topRight, right, tip);
        c.FillOutlined(gem, Ink.Vertical(Ink.Hex("#8ff4ff"), Ink.Hex("#8a5cff"), 6, 43), Ink.Outline, 2.5f);
        // The table on top and the facets down to the point.
        c.Fill(Shapes.Polygon(left, topLeft, topRight, right), new Color(1f, 1f, 1f, 0.3f));
        var line = new Color(1f, 1f, 1f, 0.55f);
        c.Fill(Shapes.Capsule(left, right, 0.8f), line);
        c.Fill(Shapes.Capsule(new Vector2(15, 17), tip, 0.8f), line);
        c.Fill(Shapes.Capsule(new Vector2(25, 17), tip, 0.8f), line);
        c.Fill(EffectPainters.Sparkle(13, 12, 4), Color.White);
    }
}
