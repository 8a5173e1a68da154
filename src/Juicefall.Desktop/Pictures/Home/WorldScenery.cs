/*
 * Chooses a theme for a world and paints its landscape and its badge. Landscape hands the canvas
 * to Orchard, Coast or Jungle, which paint back to front: sky, distance, ground, then props from
 * helpers such as FruitTree, Palm and Bush. Across, positions are in hundredths of the width;
 * down, they are mostly fractions of the height, so a taller canvas stretches the bands while the
 * props keep their proportions. Repeated details are placed by arithmetic on the loop index,
 * without randomness, so a theme gives the same picture each time.
 */
using System.Numerics;
using Juicefall.Desktop.Pictures.Battle;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Home;

/// <summary>
/// The painted landscapes behind the world map, on a design grid 100 units wide (and as tall as the canvas makes
/// it): an orchard of round fruit trees on green hills, a coast of sea, sand and palms, a jungle under a smoking
/// volcano. The middle stays calm, where the stage nodes run; the busy things grow along the sides. Also each
/// world's badge: its fruit on a round plate.
/// </summary>
public static class WorldScenery
{
    /// <summary>
    /// The scenes also write their x positions as plain numbers out of 100, so changing this alone
    /// would pull sky and ground apart from the props.
    /// </summary>
    const float Width = 100f;

    /// <summary>The theme a world's name suggests; names that suggest none take turns by id.</summary>
    public static WorldTheme ThemeOf(int worldId, string name)
    {
        // The words are found anywhere in the name and the first matching line wins: "Orchard
        // Island" is an Orchard, "Seaside" a Coast.
        if (Has(name, "orchard") || Has(name, "farm") || Has(name, "garden")) return WorldTheme.Orchard;
        if (Has(name, "coast") || Has(name, "beach") || Has(name, "sea") || Has(name, "island")) return WorldTheme.Coast;
        if (Has(name, "jungle") || Has(name, "volcano") || Has(name, "forest")) return WorldTheme.Jungle;
        // Ids 1, 2, 3, 4 give 0, 1, 2, 0. The extra +3 and second remainder keep the result in 0
        // to 2 for ids below 1, because C#'s remainder can be negative: id 0 gives -1, then 2. The
        // cast relies on the themes being numbered 0 to 2.
        return (WorldTheme)(((worldId - 1) % 3 + 3) % 3);
    }

    static bool Has(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);

    public static void Landscape(PixelCanvas canvas, WorldTheme theme)
    {
        var c = ScaledCanvas.Across(canvas, Width);
        // The canvas height in grid units: 720 by 1280 pixels has a scale of 7.2 and a height of
        // about 178.
        var height = canvas.Height / c.Scale;
        switch (theme)
        {
            case WorldTheme.Coast: Coast(c, height); break;
            case WorldTheme.Jungle: Jungle(c, height); break;
            // Any other value falls back to the orchard; both switches in Badge do the same, so a
            // new theme needs an arm in all three.
            default: Orchard(c, height); break;
        }
    }

    /// <summary>The world's badge: a cream plate with a coloured rim and the world's fruit in the middle.</summary>
    public static void Badge(PixelCanvas canvas, WorldTheme theme)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        var rim = theme switch
        {
            WorldTheme.Coast => Ink.Hex("#4cb8f5"),
            WorldTheme.Jungle => Ink.Hex("#e0508a"),
            _ => Ink.Hex("#5cc85a"),
        };
        c.Fill(Shapes.Circle(50, 54, 46), new Color(0.2f, 0.1f, 0.2f, 0.35f), 4f);
        c.FillOutlined(Shapes.Circle(50, 50, 43), Ink.Vertical(Ink.Lighter(rim, 0.3f), Ink.Darker(rim, 0.2f), 8, 92), Ink.Outline, 4f);
        c.Fill(Shapes.Circle(50, 50, 33), Ink.Vertical(Ink.Hex("#fffaf0"), Ink.Hex("#ffe6c0"), 17, 83));
        // The fruit on the inner plate: a 100-unit fruit design scaled into 60 units.
        var scale = canvas.Width / 100f * 0.6f;
        // Puts the fruit's 100-unit design at 20 to 80 across and, on a square canvas, 17 to 77
        // down, a little above the plate's centre.
        var fruit = new ScaledCanvas(canvas, scale, canvas.Width * 0.2f, canvas.Height * 0.17f);
        var spot = theme switch
        {
            WorldTheme.Coast => FruitBodies.Orange(fruit),
            WorldTheme.Jungle => FruitBodies.DragonFruit(fruit),
            _ => FruitBodies.RashBerry(fruit),
        };
        // The face goes on after the body, at the place and size the body's painter returned.
        fruit.Face(spot.X, spot.Y, spot.Size);
    }

    /// <summary>
    /// Overshoots the canvas by 10 units on each side so that no softened edge shows. The gradient
    /// ends at the horizon, since the ground painted later hides what lies below.
    /// </summary>
    static void Sky(ScaledCanvas c, float height, Color top, Color bottom, float horizon) =>
        c.Fill(Shapes.RoundRect(-10, -10, Width + 20, height + 20, 0f), Ink.Vertical(top, bottom, 0, horizon));

    static void Orchard(ScaledCanvas c, float h)
    {
        Sky(c, h, Ink.Hex("#9fdcff"), Ink.Hex("#eaf8ff"), h * 0.3f);
        Cloud(c, 22, 14, 1f);
        Cloud(c, 74, 24, 0.8f);
        c.Fill(Shapes.Ellipse(20, h * 0.34f, 60, 16), Ink.Hex("#bfe6a8"), 2f);
        c.Fill(Shapes.Ellipse(85, h * 0.36f, 55, 14), Ink.Hex("#b2df98"), 2f);
        // Painted after the two hills to cover their lower halves. Starting at 0.38 of the height
        // and being a full height tall, it runs well past the bottom edge.
        c.Fill(Shapes.RoundRect(-10, h * 0.38f, Width + 20, h, 0f), Ink.Vertical(Ink.Hex("#a8e08c"), Ink.Hex("#7cc96a"), h * 0.38f, h));
        c.Fill(Shapes.Ellipse(50, h * 0.62f, 18, h * 0.3f), new Color(1f, 1f, 0.85f, 0.25f), 8f);
        // Each entry is x in grid units, y as a fraction of the height, and scale. They are listed
        // from top to bottom so that nearer trees cover farther ones, and stay near the sides to
        // leave the middle free.
        foreach (var (x, y, s) in new[] { (10f, 0.42f, 1f), (90f, 0.47f, 0.9f), (7f, 0.66f, 1.15f), (93f, 0.74f, 1.1f), (12f, 0.9f, 1f), (88f, 0.95f, 0.95f) })
            FruitTree(c, x, h * y, s);
        Tufts(c, h, Ink.Hex("#5fb04e"));
    }

    static void Coast(ScaledCanvas c, float h)
    {
        Sky(c, h, Ink.Hex("#8fd6ff"), Ink.Hex("#e4f6ff"), h * 0.22f);
        Cloud(c, 70, 12, 1f);
        c.Fill(Shapes.RoundRect(-10, h * 0.24f, Width + 20, h * 0.24f, 0f), Ink.Vertical(Ink.Hex("#58c4ee"), Ink.Hex("#2f98d8"), h * 0.24f, h * 0.48f));
        for (var row = 0; row < 4; row++)
            for (var k = 0; k < 4; k++)
            {
                // Odd rows shift by 12, about half the spacing of 26, so the wave marks don't line
                // up in columns.
                var x = 8f + k * 26f + row % 2 * 12f;
                var y = h * (0.28f + row * 0.05f);
                c.FillNear(Shapes.Arc(x, y, 5f, 200f, 340f, 0.9f), new Color(1f, 1f, 1f, 0.6f), x, y, 6f);
            }
        // The ellipse bulges the shore upwards and covers the strip between the sea's end at 0.48
        // and the rectangle's top at 0.5. At height 178 that strip is 3.6 units, and the ellipse
        // still rises about 5.6 at the canvas edges.
        var sand = Shapes.Union(Shapes.RoundRect(-10, h * 0.5f, Width + 20, h, 0f), Shapes.Ellipse(50, h * 0.5f, 70, 8));
        c.Fill(sand, Ink.Vertical(Ink.Hex("#fff0c4"), Ink.Hex("#f4d79a"), h * 0.46f, h));
        c.Fill(Shapes.Ring(Shapes.Ellipse(50, h * 0.5f, 70, 8), 1.6f), new Color(1f, 1f, 1f, 0.8f));
        foreach (var (x, y, s) in new[] { (9f, 0.6f, 1f), (91f, 0.7f, 1.1f), (8f, 0.88f, 1.05f), (92f, 0.96f, 0.9f) })
            Palm(c, x, h * y, s);
        for (var k = 0; k < 14; k++)
        {
            // The fractional part of k * 0.618 spreads x over 4 to 96 without an obvious rhythm.
            // For k = 1 it gives about 61, which falls in the middle band and is skipped, so fewer
            // than 14 dots appear.
            var x = 4f + (k * 0.618f % 1f) * 92f;
            if (x is > 28f and < 72f) continue;
            var y = h * (0.55f + (k * 0.382f % 1f) * 0.42f);
            c.FillNear(Shapes.Circle(x, y, 1.2f), new Color(0.85f, 0.6f, 0.5f, 0.8f), x, y, 1.5f);
        }
    }

    static void Jungle(ScaledCanvas c, float h)
    {
        Sky(c, h, Ink.Hex("#ffc9a8"), Ink.Hex("#fff0dc"), h * 0.28f);
        var volcano = Shapes.Polygon(new Vector2(20, h * 0.34f), new Vector2(42, h * 0.12f), new Vector2(58, h * 0.12f), new Vector2(82, h * 0.34f));
        c.FillOutlined(volcano, Ink.Vertical(Ink.Hex("#a0708a"), Ink.Hex("#7a4f66"), h * 0.12f, h * 0.34f), new Color(0.23f, 0.14f, 0.2f, 0.5f), 2f);
        c.Fill(Shapes.Polygon(new Vector2(42, h * 0.12f), new Vector2(58, h * 0.12f), new Vector2(54, h * 0.17f), new Vector2(50, h * 0.14f),
            new Vector2(46, h * 0.17f)), Ink.Hex("#ff7a3d"));
        // Each puff sits 5 units further right and up than the last and is 1 unit larger, so the
        // smoke drifts and widens.
        for (var k = 0; k < 3; k++)
            c.FillNear(Shapes.Circle(50 + k * 5f, h * 0.1f - k * 5f, 4f + k), new Color(0.55f, 0.5f, 0.55f, 0.45f), 50 + k * 5f, h * 0.1f - k * 5f, 6f + k, 2f);
        // Begins at 0.33, just above the volcano's foot at 0.34, and so hides the outline along
        // its base; it has to come after the volcano.
        c.Fill(Shapes.RoundRect(-10, h * 0.33f, Width + 20, h, 0f), Ink.Vertical(Ink.Hex("#8ed67a"), Ink.Hex("#4fa65a"), h * 0.33f, h));
        c.Fill(Shapes.Ellipse(50, h * 0.64f, 17, h * 0.32f), new Color(1f, 1f, 0.8f, 0.2f), 8f);
        foreach (var (x, y, s) in new[] { (4f, 0.38f, 1.2f), (96f, 0.44f, 1.1f), (6f, 0.6f, 1.3f), (95f, 0.68f, 1.2f), (5f, 0.82f, 1.25f), (96f, 0.92f, 1.3f) })
            Bush(c, x, h * y, s);
        Tufts(c, h, Ink.Hex("#3e8f4a"));
    }

    static void Cloud(ScaledCanvas c, float x, float y, float s)
    {
        // One union instead of four fills: the white is slightly transparent, and separate circles
        // would show brighter patches where they overlap.
        var puff = Shapes.Union(Shapes.Union(Shapes.Circle(x - 7 * s, y + 2 * s, 6 * s), Shapes.Circle(x, y - 2 * s, 8 * s)),
            Shapes.Union(Shapes.Circle(x + 8 * s, y + 2 * s, 6 * s), Shapes.RoundRect(x - 12 * s, y, 24 * s, 8 * s, 4 * s)));
        c.FillNear(puff, new Color(1f, 1f, 1f, 0.9f), x, y, 15f * s, 2f);
    }

    static void FruitTree(ScaledCanvas c, float x, float y, float s)
    {
        // Centre and reach shared by the shadow, trunk and crown calls. The crown's top lies 24
        // scaled units above y, 13 from this centre; a bigger tree needs these adjusted too.
        var (cx, cy, r) = (x, y - 11f * s, 15f * s);
        c.FillNear(Shapes.Ellipse(x, y + 2 * s, 10 * s, 2.4f * s), new Color(0.2f, 0.3f, 0.15f, 0.3f), cx, cy, r, 3f);
        c.FillOutlinedNear(Shapes.RoundRect(x - 1.6f * s, y - 9 * s, 3.2f * s, 11 * s, 1.4f * s), PixelCanvas.Flat(Ink.Hex("#a0683c")), Ink.Outline, 2f, cx, cy, r);
        var crown = Shapes.Union(Shapes.Union(Shapes.Circle(x - 5 * s, y - 12 * s, 6 * s), Shapes.Circle(x + 5 * s, y - 12 * s, 6 * s)),
            Shapes.Circle(x, y - 17 * s, 7 * s));
        c.FillOutlinedNear(crown, Ink.Vertical(Ink.Hex("#7fd66a"), Ink.Hex("#3f9f4a"), y - 24 * s, y - 6 * s), Ink.Outline, 2.5f, cx, cy, r);
        foreach (var (dx, dy) in new[] { (-5f, -12f), (4f, -18f), (5f, -10f), (-1f, -15f) })
            c.FillOutlinedNear(Shapes.Circle(x + dx * s, y + dy * s, 1.6f * s), PixelCanvas.Flat(Ink.Hex("#ff4d5a")), Ink.Outline, 1.5f, x + dx * s, y + dy * s, 2f * s);
    }

    static void Palm(ScaledCanvas c, float x, float y, float s)
    {
        var (cx, cy, r) = (x + 2f * s, y - 14f * s, 20f * s);
        c.FillNear(Shapes.Ellipse(x, y + 1 * s, 9 * s, 2 * s), new Color(0.4f, 0.3f, 0.1f, 0.3f), cx, cy, r, 3f);
        c.FillOutlinedNear(Shapes.Capsule(new Vector2(x, y), new Vector2(x + 3 * s, y - 22 * s), 1.7f * s), PixelCanvas.Flat(Ink.Hex("#c08a52")), Ink.Outline, 2f, cx, cy, r);
        var top = new Vector2(x + 3 * s, y - 22 * s);
        for (var k = 0; k < 5; k++)
        {
            var angle = (200f + k * 35f) * MathF.PI / 180f;
            // Flattens the fan and bends it down: the outer leaves end about 1.7 scaled units
            // below the trunk's top, the middle one 3 above it. The farthest leaf reaches 13.6
            // with its thickness, inside the 15 passed below.
            var tip = top + new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.6f + 0.35f) * 12f * s;
            c.FillOutlinedNear(Shapes.Capsule(top, tip, 2.2f * s), PixelCanvas.Flat(Ink.Hex("#5cc85a")), Ink.Outline, 2f, top.X, top.Y, 15f * s);
        }
        c.FillOutlinedNear(Shapes.Circle(top.X - 1.5f * s, top.Y + 1.5f * s, 1.8f * s), PixelCanvas.Flat(Ink.Hex("#8a5a30")), Ink.Outline, 1.5f, top.X, top.Y, 4f * s);
    }

    static void Bush(ScaledCanvas c, float x, float y, float s)
    {
        for (var k = 0; k < 5; k++)
        {
            // Five leaves from straight left, over the top, to straight right. Each is 14 long
            // plus 3.2 of thickness, 17.2 in all, which the reach of 18 below has to cover.
            var angle = (180f + k * 45f) * MathF.PI / 180f;
            var tip = new Vector2(x, y) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 14f * s;
            var leaf = Shapes.Capsule(new Vector2(x, y), tip, 3.2f * s);
            c.FillOutlinedNear(leaf, Ink.Vertical(Ink.Hex("#6fcf6a"), Ink.Hex("#2f8a44"), y - 14 * s, y), Ink.Outline, 2f, x, y, 18f * s);
        }
        c.FillOutlinedNear(Shapes.Circle(x + 3 * s, y - 4 * s, 2.6f * s), PixelCanvas.Flat(Ink.Hex("#e0508a")), Ink.Outline, 1.5f, x + 3 * s, y - 4 * s, 3f * s);
    }

    // Grass tufts scattered over the ground, fewer in the middle where the nodes run.
    static void Tufts(ScaledCanvas c, float h, Color color)
    {
        for (var k = 0; k < 22; k++)
        {
            var x = 3f + (k * 0.618034f % 1f) * 94f;
            var y = h * (0.45f + (k * 0.381966f % 1f) * 0.52f);
            // In the middle band only every third index may stay: k = 1 lands at x 61 and is
            // dropped, k = 9 at about 56 and is kept.
            if (x is > 32f and < 68f && k % 3 != 0) continue;
            var blades = Shapes.Union(Shapes.Capsule(new Vector2(x - 1f, y), new Vector2(x - 3f, y - 3f), 0.5f),
                Shapes.Union(Shapes.Capsule(new Vector2(x, y), new Vector2(x + 0.3f, y - 4f), 0.55f),
                    Shapes.Capsule(new Vector2(x + 1f, y), new Vector2(x + 3f, y - 3.2f), 0.5f)));
            c.FillNear(blades, color, x, y - 2f, 4f);
        }
    }
}
