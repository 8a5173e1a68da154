/*
 * Paints the four navigation icons, each in a coloured and a grey state, from one set of shapes.
 * Every public method makes a Palette for the wanted state, lays a 100-unit grid across the canvas
 * and paints its shapes back to front, so the order of the calls decides what covers what. Colours
 * taken through Palette.Of turn grey when off is true; outlines, plain whites and shines bypass it
 * and look the same in both states.
 */
using System.Numerics;
using Juicefall.Desktop.Pictures.Icons;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Desktop.Pictures.Home;

/// <summary>
/// The navigation bar's icons on a 100-unit grid: a striped shop stall, the bubble gun, a card book and a charm.
/// Each comes coloured (selected) and in soft greys (not selected), painted from the same shapes.
/// </summary>
public static class NavigationIcons
{
    /// <summary>The colours of an icon; in grey when <paramref name="off"/>.</summary>
    sealed class Palette(bool off)
    {
        /// <summary>
        /// Squeezes the brightness into a narrow light band, so that dark and bright parts stay
        /// distinguishable but muted. White has grey 1 and gives soft 0.90; black has grey 0 and
        /// gives 0.55.
        /// </summary>
        public Color Of(string hex)
        {
            var color = Ink.Hex(hex);
            if (!off) return color;
            var grey = color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;
            var soft = 0.55f + grey * 0.35f;
            // Green is held 4% below the other two channels, which leaves a faint purple tinge;
            // alpha passes through unchanged.
            return new Color(soft, soft * 0.96f, soft, color.A);
        }
    }

    public static void Store(PixelCanvas canvas, bool off)
    {
        var p = new Palette(off);
        var c = ScaledCanvas.Across(canvas, 100f);
        c.FillOutlined(Shapes.RoundRect(20, 44, 60, 40, 6f), Ink.Vertical(p.Of("#fff3dc"), p.Of("#f2d6a8"), 44, 84), Ink.Outline, 4f);
        c.FillOutlined(Shapes.RoundRect(40, 58, 20, 26, 4f), p.Of("#b8794a"), Ink.Outline, 3f);
        var roof = Shapes.Polygon(new Vector2(12, 44), new Vector2(22, 18), new Vector2(78, 18), new Vector2(88, 44));
        c.FillOutlined(roof, p.Of("#ff6a7a"), Ink.Outline, 4f);
        // The stripes meet the eaves at x 26, 45 and 64, each 9 units wide and leaning 3 units to
        // the right on the way down. The intersection keeps them inside the roof if the numbers
        // change.
        for (var k = 0; k < 3; k++)
        {
            var x = 26f + k * 19f;
            c.Fill(Shapes.Intersect(roof, Shapes.Polygon(new Vector2(x - 3, 18), new Vector2(x + 6, 18), new Vector2(x + 9, 44), new Vector2(x, 44))), p.Of("#fff3dc"));
        }
        // The stripes run the roof's full height, from 18 to 44, and paint over the inner part of
        // its outline, so the outline is drawn again on top.
        c.Fill(Shapes.Ring(Shapes.Polygon(new Vector2(12, 44), new Vector2(22, 18), new Vector2(78, 18), new Vector2(88, 44)), 4f), Ink.Outline);
        // Drawn on the raw canvas, so the position and size are fractions of its pixels and not
        // grid units. The call takes no palette and could not be greyed, so the unselected stall
        // goes without it.
        if (!off) CurrencyPainter.Paint(canvas, TypeResourcesValue.Gold, canvas.Width * 0.74f, canvas.Height * 0.72f, canvas.Width * 0.15f);
    }

    public static void Battle(PixelCanvas canvas, bool off)
    {
        var p = new Palette(off);
        var c = ScaledCanvas.Across(canvas, 100f);
        // Joined into one shape so that a single outline runs round barrel and grip, with no seam
        // where they overlap.
        var body = Shapes.Union(Shapes.RoundRect(18, 36, 52, 22, 10f), Shapes.RoundRect(28, 50, 16, 30, 6f));
        c.FillOutlined(body, Ink.Vertical(p.Of("#7ad8ff"), p.Of("#2f8fe0"), 36, 80), Ink.Outline, 4f);
        c.FillOutlined(Shapes.RoundRect(66, 40, 14, 14, 4f), p.Of("#ffd24a"), Ink.Outline, 3f);
        c.Fill(Shapes.RoundRect(24, 40, 34, 5, 2.5f), new Color(1f, 1f, 1f, 0.5f), 1.5f);
        foreach (var (x, y, r) in new[] { (86f, 28f, 8f), (76f, 16f, 5f), (92f, 12f, 4f) })
        {
            // The alpha is set after the palette has chosen the colour, so the bubbles are equally
            // see-through in both states.
            c.Fill(Shapes.Circle(x, y, r), p.Of("#bfefff").WithAlpha(0.75f));
            c.Fill(Shapes.Ring(Shapes.Circle(x, y, r), 2f), p.Of("#3aa0e0"));
            c.Fill(Shapes.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.25f), Color.White);
        }
    }

    public static void Library(PixelCanvas canvas, bool off)
    {
        var p = new Palette(off);
        var c = ScaledCanvas.Across(canvas, 100f);
        // Three cards from back to front, each turned about its own centre: this one is 42 by 60
        // at (30, 16), hence the pivot (51, 46). Moving a card means moving its pivot by the same
        // amount.
        c.FillOutlined(Shapes.Rotate(Shapes.RoundRect(30, 16, 42, 60, 8f), 51, 46, 12f), p.Of("#a45ee0"), Ink.Outline, 4f);
        c.FillOutlined(Shapes.Rotate(Shapes.RoundRect(26, 20, 42, 60, 8f), 47, 50, -4f), p.Of("#4a90e8"), Ink.Outline, 4f);
        var front = Shapes.Rotate(Shapes.RoundRect(22, 24, 42, 60, 8f), 43, 54, -14f);
        c.FillOutlined(front, Ink.Vertical(p.Of("#8af27a"), p.Of("#3fae4e"), 24, 84), Ink.Outline, 4f);
        // Turned about the front card's centre (43, 54) and not the star's own (43, 52), so it
        // sits on the card as if printed there.
        c.FillOutlined(Shapes.Rotate(Shapes.Star(43, 52, 13, 6, 5), 43, 54, -14f), p.Of("#fff27a"), Ink.Outline, 2.5f);
    }

    public static void Artifact(PixelCanvas canvas, bool off)
    {
        var p = new Palette(off);
        var c = ScaledCanvas.Across(canvas, 100f);
        var shield = Shapes.Polygon(new Vector2(50, 12), new Vector2(84, 24), new Vector2(80, 58), new Vector2(50, 90), new Vector2(20, 58),
            new Vector2(16, 24));
        c.FillOutlined(Shapes.Grow(shield, 2f), Ink.Vertical(p.Of("#ffe27a"), p.Of("#f5a623"), 12, 90), Ink.Outline, 4f);
        var inner = Shapes.Polygon(new Vector2(50, 24), new Vector2(72, 32), new Vector2(69, 56), new Vector2(50, 77), new Vector2(31, 56),
            new Vector2(28, 32));
        // The gradient's ends, 24 and 77, are the top and bottom of the inner polygon; they have
        // to follow if its points move.
        c.Fill(inner, Ink.Vertical(p.Of("#ff8a96"), p.Of("#d83a5a"), 24, 77));
        c.FillOutlined(Shapes.Star(50, 50, 13, 6, 4), Color.White, Ink.Outline, 2f);
        c.Fill(Shapes.Ellipse(36, 28, 7, 3.5f), Ink.Shine, 1.5f);
    }
}
