/*
 * Paints a store chest back to front: shadow and glow first, then the contents and the front that
 * hides their lower halves. KindOf turns a name into a ChestKind, and Paint takes that kind and
 * hands one ScaledCanvas to Basket, Crate or Treasure. Later fills cover earlier ones, so the
 * order of the statements is part of the picture. Details that would stick out of a body, lid or
 * cloth are cut to it with Shapes.Intersect.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Store;

/// <summary>
/// A chest of the store, closed or open, on a design grid 100 units across and 83 down: a wicker basket under a
/// checked cloth, a wooden crate with gold corners, or a treasure chest with its lock, each in its own colour. Open,
/// its lid is thrown back over a glow and a peek of what it holds.
/// </summary>
public static class ChestPainter
{
    /// <summary>
    /// Outline width in pixels, not design units: ScaledCanvas scales the shape but passes this on
    /// as it is.
    /// </summary>
    const float Edge = 3f;
    static readonly Color O = Ink.Outline;

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Ignores case and tests "basket" first, so a name holding both words is a basket; a name with
    /// neither, even an empty one, gives Chest.
    /// </summary>
    public static ChestKind KindOf(string name) =>
        name.Contains("basket", StringComparison.OrdinalIgnoreCase) ? ChestKind.Basket
        : name.Contains("crate", StringComparison.OrdinalIgnoreCase) ? ChestKind.Crate
        : ChestKind.Chest;

    /// <param name="hue">The chest's own colour, 0..1 round the colour wheel.</param>
    public static void Paint(PixelCanvas canvas, ChestKind kind, float hue, bool open)
    {
        // Sets the scale from the width alone: a canvas 200 pixels wide gives 2 pixels per unit,
        // and needs about 166 rows to show the grid's 83.
        var c = ScaledCanvas.Across(canvas, 100f);
        c.Fill(Shapes.Ellipse(50, 78, 40, 5), new Color(0.2f, 0.1f, 0.16f, 0.3f), 3f);
        // The glow fades to zero alpha at radius 34, the circle's own radius, so it ends without a
        // visible rim.
        if (open) c.Fill(Shapes.Circle(50, 36, 34), Ink.Radial(new Color(1f, 0.95f, 0.6f, 0.9f), new Color(1f, 0.9f, 0.4f, 0f), 50, 36, 34), 4f);
        switch (kind)
        {
            case ChestKind.Basket: Basket(c, hue, open); break;
            case ChestKind.Crate: Crate(c, hue, open); break;
            default: Treasure(c, hue, open); break;
        }
    }

    static void Basket(ScaledCanvas c, float hue, bool open)
    {
        var wicker = Ink.FromHsv(0.09f, 0.55f, 0.85f);
        // Angles run clockwise from +x, so 180 to 360 is the upper half. The dark arc is 3.5 units
        // thick each side and the wicker one 2, leaving a 1.5-unit border that, unlike Edge, grows
        // with the picture.
        c.Fill(Shapes.Arc(50, 40, 30, 180, 360, 3.5f), O);
        c.Fill(Shapes.Arc(50, 40, 30, 184, 356, 2f), Ink.Darker(wicker, 0.15f));
        if (open)
            foreach (var (x, y, r, colour) in (ReadOnlySpan<(float, float, float, string)>)[(36, 36, 10, "#ff9a1f"), (54, 32, 11, "#e8264a"), (68, 38, 9, "#5fd35a")])
            {
                // The fruits reach down to between y 43 and 47, and the body painted next covers
                // them from y 42, so they seem to sit inside.
                c.FillOutlined(Shapes.Circle(x, y, r), Ink.Radial(Ink.Lighter(Ink.Hex(colour), 0.4f), Ink.Hex(colour), x - 3, y - 3, r * 1.3f), O, 2f);
                c.Fill(Shapes.Ellipse(x - r * 0.35f, y - r * 0.4f, r * 0.3f, r * 0.2f), Ink.Shine, 1.5f);
            }
        var body = Shapes.Polygon(V(12, 42), V(88, 42), V(80, 76), V(20, 76));
        c.FillOutlined(body, Ink.Vertical(Ink.Lighter(wicker, 0.2f), Ink.Darker(wicker, 0.2f), 42, 76), O, Edge);
        for (var row = 0; row < 3; row++)
            for (var k = 0; k < 7; k++)
            {
                // Odd rows shift half a step. In row 1 the last weave mark is centred at x = 85,
                // just past the slanting side (x = 84 at y = 59), so the cut to the body is
                // needed.
                var x = 20 + k * 10 + (row % 2) * 5;
                c.Fill(Shapes.Intersect(body, Shapes.Ellipse(x, 50 + row * 9, 4.5f, 2.5f)), Ink.Darker(wicker, 0.3f));
            }
        var cloth = Ink.FromHsv(hue, 0.55f, 0.95f);
        if (open)
        {
            // Turned about its own centre, (83, 38), so the cloth hangs over the rim without
            // moving away.
            c.FillOutlined(Shapes.Rotate(Shapes.RoundRect(70, 30, 26, 16, 6), 83, 38, 30f), cloth, O, 2f);
            return;
        }
        // One union rather than two fills, so the outline runs round the joined cloth and not
        // along the seam between ellipse and points.
        var cover = Shapes.Union(Shapes.Ellipse(50, 42, 40, 12), Shapes.Polygon(V(10, 42), V(22, 54), V(34, 44), V(50, 56), V(66, 44), V(78, 54), V(90, 42)));
        c.FillOutlined(cover, cloth, O, Edge);
        for (var k = 0; k < 5; k++) c.Fill(Shapes.Intersect(cover, Shapes.RoundRect(18 + k * 14, 30, 6, 30, 1)), Color.White.WithAlpha(0.55f));
    }

    static void Crate(ScaledCanvas c, float hue, bool open)
    {
        var wood = Ink.FromHsv(0.07f, 0.55f, 0.82f);
        var trim = Ink.Hex("#f5b82e");
        var gem = Ink.FromHsv(hue, 0.7f, 1f);
        if (open)
        {
            // Coins go in before the box, whose open top edge at y = 40 hides their lower parts.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(38, 38), (50, 34), (62, 38), (44, 30), (56, 30)])
                c.FillOutlined(Shapes.Ellipse(x, y, 7, 5), Ink.Vertical(Ink.Hex("#fff27a"), Ink.Hex("#f0a81f"), y - 5, y + 5), O, 1.8f);
            c.FillOutlined(Shapes.Rotate(Shapes.RoundRect(60, 6, 40, 14, 3), 80, 13, 38f), Ink.Lighter(wood, 0.1f), O, 2.5f);
        }
        // Open or closed, the box ends at y = 76 (40 + 36 or 28 + 48); only its top moves. Change
        // both numbers together to keep it standing on the shadow.
        var box = Shapes.RoundRect(14, open ? 40 : 28, 72, open ? 36 : 48, 4);
        c.FillOutlined(box, Ink.Vertical(Ink.Lighter(wood, 0.15f), Ink.Darker(wood, 0.25f), 28, 76), O, Edge);
        for (var k = 1; k < 3; k++)
        {
            // Splits the box height in thirds: seams at 52 and 64 when open, 44 and 60 when
            // closed.
            var y = (open ? 40 : 28) + k * (open ? 12 : 16);
            c.Fill(Shapes.Intersect(box, Shapes.Capsule(V(10, y), V(90, y), 1.3f)), Ink.Darker(wood, 0.4f));
        }
        // Each plate is centred 4 units in from a box corner and reaches 6, so it overhangs the
        // edge by 2.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(18, open ? 44 : 32), (82, open ? 44 : 32), (18, 72), (82, 72)])
            c.FillOutlined(Shapes.RoundRect(x - 6, y - 6, 12, 12, 3), trim, O, 1.8f);
        // The hue enters a crate only through this gem.
        if (!open) c.FillOutlined(Shapes.Circle(50, 46, 8), Ink.Radial(Ink.Lighter(gem, 0.5f), gem, 47, 43, 10), O, 2f);
    }

    static void Treasure(ScaledCanvas c, float hue, bool open)
    {
        var paint = Ink.FromHsv(hue, 0.55f, 0.85f);
        var gold = Ink.Hex("#f5b82e");
        if (open)
        {
            // Wider at the far edge (80 units) than at the hinge (68), so the lid seems to lean
            // back.
            var lid = Shapes.Polygon(V(16, 40), V(84, 40), V(90, 12), V(10, 12));
            c.FillOutlined(lid, Ink.Vertical(Ink.Darker(paint, 0.35f), Ink.Darker(paint, 0.1f), 12, 40), O, Edge);
            c.Fill(Shapes.RoundRect(14, 16, 72, 6, 3), Ink.Darker(paint, 0.5f));
            foreach (var (x, y, colour) in (ReadOnlySpan<(float, float, string)>)[(34, 42, "#5cc8ff"), (50, 38, "#e8404a"), (64, 42, "#5cc85a")])
                c.FillOutlined(Shapes.Star(x, y, 8, 4.5f, 4), Ink.Hex(colour), O, 1.6f);
        }
        else
        {
            // The lambda is the half-plane above y = 44, negative inside, which keeps the upper
            // half of the ellipse; the band then squares off the lid's lower edge where the body
            // begins.
            var lid = Shapes.Union(Shapes.Intersect(Shapes.Ellipse(50, 44, 40, 24), (_, y) => y - 44), Shapes.RoundRect(10, 36, 80, 8, 2));
            c.FillOutlined(lid, Ink.Vertical(Ink.Lighter(paint, 0.25f), paint, 20, 44), O, Edge);
            c.Fill(Shapes.Intersect(lid, Shapes.RoundRect(44, 18, 12, 30, 2)), gold);
            c.Fill(Shapes.Ellipse(34, 28, 10, 4), Ink.Shine, 2f);
        }
        var body = Shapes.RoundRect(10, 44, 80, 32, 4);
        c.FillOutlined(body, Ink.Vertical(paint, Ink.Darker(paint, 0.3f), 44, 76), O, Edge);
        // Same x range as the strap on the closed lid, so the two line up. It runs past the body
        // at both ends and is cut flush.
        c.Fill(Shapes.Intersect(body, Shapes.RoundRect(44, 40, 12, 40, 2)), gold);
        c.Fill(Shapes.Intersect(body, Shapes.RoundRect(6, 44, 88, 5, 2)), gold);
        c.FillOutlined(Shapes.RoundRect(42, 44, 16, 16, 4), Ink.Vertical(Ink.Hex("#fff27a"), gold, 44, 60), O, 2f);
        c.Fill(Shapes.Circle(50, 51, 2.6f), Ink.Outline);
        c.Fill(Shapes.Capsule(V(50, 52), V(50, 57), 1.2f), Ink.Outline);
    }
}
