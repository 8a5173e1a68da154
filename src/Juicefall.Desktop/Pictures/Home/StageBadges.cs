using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Home;

/// <summary>
/// The world map's stage nodes as round candy badges on a 100-unit grid: locked ones grey with a padlock, passed
/// ones green with three little stars along the rim, the current one golden in a glowing ring; and the red pin
/// that bobs over the current node. The middle of a badge stays plain for the stage number.
/// </summary>
public static class StageBadges
{
    static readonly Color Shadow = new(0.2f, 0.1f, 0.2f, 0.35f);

    public static void Locked(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        Disc(c, Ink.Hex("#c9c1cc"), Ink.Hex("#8d8293"));
        var body = Shapes.RoundRect(33, 46, 34, 28, 6f);
        var shackle = Shapes.Arc(50, 46, 11, 180f, 360f, 4f);
        c.FillOutlined(Shapes.Union(body, shackle), Ink.Vertical(Ink.Hex("#ffe27a"), Ink.Hex("#e8a82e"), 30, 74), Ink.Outline, 3f);
        c.Fill(Shapes.RoundRect(47, 55, 6, 11, 3f), Ink.Outline);
        c.Fill(Shapes.Ellipse(40, 51, 4, 2.4f), Ink.Shine, 1.5f);
    }

    public static void Passed(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        Disc(c, Ink.Hex("#9af27a"), Ink.Hex("#3fae4e"));
        for (var k = -1; k <= 1; k++)
        {
            var star = Shapes.Star(50 + k * 15f, 80 - MathF.Abs(k) * 3f, 7.5f, 3.4f, 5);
            c.FillOutlined(star, Ink.Hex("#ffe066"), Ink.Outline, 2f);
        }
    }

    public static void Current(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.Fill(Shapes.Circle(50, 50, 49), Ink.Radial(new Color(1f, 0.95f, 0.6f, 0.9f), new Color(1f, 0.9f, 0.4f, 0f), 50, 50, 49), 3f);
        Disc(c, Ink.Hex("#ffe27a"), Ink.Hex("#ff9a2e"), 39f);
        c.Fill(Shapes.Ring(Shapes.Circle(50, 48, 45), 3f), Color.White);
    }

    // A round candy: shadow, darker rim under a domed face, outline and a shine.
    static void Disc(ScaledCanvas c, Color top, Color bottom, float r = 42f)
    {
        c.Fill(Shapes.Circle(50, 54, r + 3f), Shadow, 4f);
        c.FillOutlined(Shapes.Circle(50, 52, r), Ink.Darker(bottom, 0.3f), Ink.Outline, 4f);
        var face = Shapes.Circle(50, 48, r);
        c.Fill(face, Ink.Radial(Ink.Lighter(top, 0.3f), bottom, 42, 36, r * 1.3f));
        c.Fill(Shapes.Ring(Shapes.Circle(50, 48, r + 1f), 4f), Ink.Outline);
        c.Fill(Shapes.Ring(Shapes.Circle(50, 48, r - 7f), 2.5f), new Color(1f, 1f, 1f, 0.45f));
        c.Fill(Shapes.Ellipse(36, 27, 11, 5.5f), Ink.Shine, 2f);
    }

    /// <summary>A red pin pointing down at the node.</summary>
    public static void Indicator(PixelCanvas canvas)
    {
        var c = new ScaledCanvas(canvas, canvas.Width / 72f);
        var pin = Shapes.Union(Shapes.Circle(36, 30, 24), Shapes.Polygon(new Vector2(16, 40), new Vector2(56, 40), new Vector2(36, 82)));
        c.FillOutlined(pin, Ink.Vertical(Ink.Hex("#ff8a96"), Ink.Hex("#e23a52"), 6, 82), Ink.Outline, 3.5f);
        c.FillOutlined(Shapes.Circle(36, 30, 10), Color.White, Ink.Outline, 2f);
        c.Fill(Shapes.Ellipse(26, 18, 6, 3.5f), Ink.Shine, 1.5f);
    }
}
