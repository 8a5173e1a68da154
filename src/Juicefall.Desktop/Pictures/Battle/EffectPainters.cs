/*
 * Paints the short effects of battle, each method building its shapes from distance fields and
 * filling them back to front. Where many circles or strokes must look like one body, as in Splash
 * and Soul, they are joined with Shapes.Union first and outlined once, so no outlines show inside.
 * Point places things round a centre by angle, and Sparkle is shared with the bomb's explosion.
 * Repeated parts vary by their loop index alone, so a picture comes out the same each time.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// Short-lived effects on a 100-unit grid: the bubble pop, the juice splash and the soul (both white and grey,
/// so the renderer's colour tints them to the fruit's juice) and the ice shell of a frozen fruit.
/// </summary>
public static class EffectPainters
{
    // Golden-angle steps spread the lobes and droplets around without any randomness.
    const float GoldenTurn = 137.50776f;

    public static void Pop(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        var rim = new Color(0.45f, 0.8f, 1f, 0.95f);
        for (var i = 0; i < 6; i++)
        {
            // Each 60 degree share holds a 36 degree arc and a gap of 24. The droplet at from + 48
            // sits in the middle of that gap: arc 10 to 46, droplet at 58, next arc at 70.
            var from = i * 60f + 10f;
            c.Fill(Shapes.Arc(50, 50, 33, from, from + 36f, 4f), rim);
            c.Fill(Shapes.Arc(50, 50, 33, from + 4f, from + 32f, 1.6f), Color.White);
            var drop = Point(50, 50, 44, from + 48f);
            c.Fill(Shapes.Circle(drop.X, drop.Y, 4f), rim);
        }
        foreach (var (x, y, s) in new[] { (50f, 50f, 9f), (24f, 28f, 6f), (76f, 74f, 5f) })
            c.Fill(Sparkle(x, y, s), new Color(1f, 1f, 1f, 0.95f));
    }

    public static void Splash(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        DistanceField blob = Shapes.Circle(50, 52, 23);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * GoldenTurn;
            var lobe = Point(50, 52, 20f + (i % 3) * 3f, angle);
            blob = Shapes.Union(blob, Shapes.Circle(lobe.X, lobe.Y, 9f + (i * 5 % 4)));
        }
        for (var i = 0; i < 9; i++)
        {
            // The extra 20 degrees turn the droplets away from the lobes, which step round by the
            // same angle.
            var angle = i * GoldenTurn + 20f;
            var near = Point(50, 52, 31f + (i % 3) * 3f, angle);
            var far = Point(50, 52, 35f + (i % 3) * 4f, angle);
            blob = Shapes.Union(blob, Shapes.Capsule(near, far, 2.5f + (i % 2) * 1.5f));
        }
        var grey = Ink.Hex("#9a9a9a");
        c.FillOutlined(blob, Ink.Radial(Color.White, Ink.Hex("#d4d4d4"), 44, 44, 44), grey, 2.5f);
        c.Fill(Shapes.Rotate(Shapes.Ellipse(40, 40, 9, 5), 40, 40, -35), new Color(1f, 1f, 1f, 0.9f), 1.5f);
        c.Fill(Shapes.Circle(60, 62, 3f), new Color(1f, 1f, 1f, 0.8f));
    }

    /// <summary>
    /// The grid is 48 wide here, and the head reaches down to y = 58, so the canvas must be taller
    /// than wide.
    /// </summary>
    public static void Soul(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 48f);
        c.Fill(Shapes.Circle(24, 40, 20), new Color(1f, 1f, 1f, 0.25f), 10f);
        // A wisp: a round head trailing a curling tail upward, thinning as it goes.
        DistanceField wisp = Shapes.Circle(24, 44, 14);
        for (var i = 1; i <= 12; i++)
        {
            var t = i / 12f;
            // The added 1.2 keeps the tail in one piece. The last two circles are about 3.7 apart
            // with radii 2.7 and 1.2, so they only just overlap; without it they would separate.
            wisp = Shapes.Union(wisp, Shapes.Circle(24f + 9f * MathF.Sin(t * MathF.PI * 1.3f), 44f - 36f * t, 14f * MathF.Pow(1f - t, 0.9f) + 1.2f));
        }
        c.FillOutlined(wisp, Ink.Vertical(new Color(1f, 1f, 1f, 0.55f), new Color(1f, 1f, 1f, 0.97f), 8, 50), Ink.Hex("#bcbcbc"), 2f);
        var eye = Ink.Hex("#5e5e5e");
        for (var side = -1; side <= 1; side += 2)
            c.Fill(Shapes.Ellipse(24 + side * 5.5f, 44, 2f, 3f), eye);
        // The second field is negative, meaning inside, where y is above 48, so only the lower
        // part of the ring remains, as a smile.
        c.Fill(Shapes.Intersect(Shapes.Ring(Shapes.Circle(24, 47, 3f), 1.4f), (_, y) => 48f - y), eye);
        c.Fill(Shapes.Ellipse(17, 36, 3.5f, 2.2f), Color.White);
    }

    public static void IceShell(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        // The corners must stay in order round the outline, as they form the polygon; the facet
        // lines below reuse them.
        Vector2[] rim =
        [
            new(50, 6), new(62, 18), new(78, 12), new(80, 30), new(94, 44), new(90, 72), new(72, 92), new(30, 94),
            new(10, 74), new(6, 46), new(20, 32), new(22, 14), new(38, 20),
        ];
        var shell = Shapes.Grow(Shapes.Polygon(rim), 1.5f);
        c.FillOutlined(shell, Ink.Vertical(new Color(0.85f, 0.96f, 1f, 0.5f), new Color(0.5f, 0.8f, 0.98f, 0.62f), 6, 94),
            Ink.Hex("#2f7fb8"), 3f);
        var facet = new Color(1f, 1f, 1f, 0.5f);
        var core = new Vector2(46, 52);
        // Each line starts 35% of the way from the core and stops 6% short of the corner, which
        // leaves the middle open. For the corner (50, 6) it runs from about (47.4, 35.9) to (49.8,
        // 8.8).
        foreach (var corner in rim)
            c.Fill(Shapes.Capsule(core + (corner - core) * 0.35f, corner + (core - corner) * 0.06f, 0.9f), facet);
        c.Fill(Shapes.Ring(Shapes.Polygon(new Vector2(46, 34), new Vector2(62, 48), new Vector2(52, 70), new Vector2(32, 60)), 1.6f), facet);
        c.Fill(Shapes.Rotate(Shapes.Ellipse(28, 36, 10, 3.5f), 28, 36, -50), new Color(1f, 1f, 1f, 0.85f), 1.5f);
        c.Fill(Sparkle(72, 30, 6), Color.White);
        c.Fill(Sparkle(30, 80, 4), new Color(1f, 1f, 1f, 0.8f));
    }

    /// <summary>A bold dashed ring, white with a dark rim: frozen, told by its shape as well as its blue.</summary>
    public static void FreezeOutline(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        for (var i = 0; i < 12; i++)
        {
            // A dash spans 18 of its 30 degrees. The gap between end points is about 9.2 units,
            // and the round ends take 9 of it, so a longer or thicker dash would run into the
            // next.
            var from = Point(50f, 50f, 44f, i * 30f);
            var to = Point(50f, 50f, 44f, i * 30f + 18f);
            c.FillOutlined(Shapes.Capsule(from, to, 4.5f), Color.White, Ink.Outline, 2.5f);
        }
    }

    /// <summary>A four-pointed twinkle of half-size <paramref name="s"/>.</summary>
    internal static DistanceField Sparkle(float x, float y, float s) =>
        Shapes.Grow(Shapes.Star(x, y, s, s * 0.28f, 4), s * 0.08f);

    /// <summary>
    /// Angles start at +x and, as y points down, turn clockwise on screen: 90 is below the centre,
    /// 270 above.
    /// </summary>
    static Vector2 Point(float cx, float cy, float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
    }
}
