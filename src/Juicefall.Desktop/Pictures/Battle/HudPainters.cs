using Juicefall.Desktop.Pictures.Menu;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>The battle's heads-up pieces, each filling its canvas: bar fillings, the level badge, the pause button.</summary>
public static class HudPainters
{
    /// <summary>A bar filling blending from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static void Fill(PixelCanvas c, Color top, Color bottom) => MenuPieces.BarFill(c, Ink.Vertical(top, bottom, 2, c.Height - 2));

    /// <summary>The experience filling: candy colours along the bar, with slanted stripes.</summary>
    public static void CandyFill(PixelCanvas c)
    {
        var stops = new[] { Ink.Hex("#ff7ac8"), Ink.Hex("#b07aff"), Ink.Hex("#5ad8ff") };
        MenuPieces.BarFill(c, (x, y) =>
        {
            var t = Math.Clamp(x / c.Width, 0f, 1f) * (stops.Length - 1);
            var i = Math.Min((int)t, stops.Length - 2);
            var colour = Color.Lerp(stops[i], stops[i + 1], t - i);
            return Ink.Darker(colour, 0.18f * y / c.Height);
        });
        var h = c.Height;
        var bar = Shapes.RoundRect(2, 2, c.Width - 4, h - 4, (h - 4) * 0.5f);
        var period = h * 1.2f;
        c.Fill(Shapes.Intersect(bar, (x, y) =>
        {
            var u = x + y;
            return (MathF.Abs(u - period * MathF.Round(u / period)) - period * 0.22f) * 0.7f;
        }), new Color(1f, 1f, 1f, 0.25f));
    }

    /// <summary>A scalloped golden badge around a violet disc, where the level number is written.</summary>
    public static void LevelBadge(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        var scallops = Shapes.Grow(Shapes.Star(50, 50, 40, 34, 12), 5f);
        c.FillOutlined(scallops, Ink.Vertical(Ink.Hex("#ffe066"), Ink.Hex("#f5a623"), 6, 94), Ink.Outline, 3f);
        c.FillOutlined(Shapes.Circle(50, 50, 30), Ink.Vertical(Ink.Hex("#b794ff"), Ink.Hex("#7446e0"), 20, 80), Ink.Outline, 2.5f);
        c.Fill(Shapes.Ellipse(40, 34, 12, 6), Ink.Shine, 2f);
    }

    /// <summary>A round button with a darker lower edge and two bars.</summary>
    public static void Pause(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.FillOutlined(Shapes.Circle(50, 55, 42), Ink.Hex("#c9880f"), Ink.Outline, 3f);
        c.Fill(Shapes.Circle(50, 48, 41), Ink.Vertical(Ink.Hex("#ffe27a"), Ink.Hex("#ffb72e"), 8, 90));
        c.Fill(Shapes.Ellipse(36, 26, 14, 7), Ink.Shine, 2f);
        for (var side = -1; side <= 1; side += 2)
            c.FillOutlined(Shapes.RoundRect(50 + side * 11 - 6, 30, 12, 36, 5), Color.White, Ink.Outline, 3f);
    }

    /// <summary>The clock's plate: a dark see-through pill with a light rim, so white digits read over the battle.</summary>
    public static void ClockPlate(PixelCanvas c) =>
        MenuPieces.Pill(c, new Color(0.23f, 0.14f, 0.2f, 0.6f), new Color(0.23f, 0.14f, 0.2f, 0.75f), 0f, new Color(1f, 1f, 1f, 0.85f), 3f);
}
