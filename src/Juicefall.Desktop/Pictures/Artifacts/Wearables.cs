/*
 * Paints the worn and held artifacts, along with the yarn and whiskers, as layers of filled shapes
 * on a 100-unit grid where y grows downward. ArtifactObjects.Paint chooses the painter and passes
 * it the canvas. Layers go from back to front, and a main shape is often kept in a local so that
 * stripes or strands can be clipped to it. The painters change no shared state and can run in any
 * order. Shine, which lays on the highlights, serves Keepsakes as well, so a change to it shows in
 * both families.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Artifacts;

/// <summary>Artifacts the hero wears or holds, on a 100-unit grid centred on (50, 50): round, outlined and shiny.</summary>
internal static class Wearables
{
    /// <summary>
    /// Outline width of the main shapes in grid units; small parts pass thinner ones. Keepsakes
    /// holds its own copy of this number, to be changed along with it.
    /// </summary>
    const float Edge = 2.6f;
    static readonly Color O = Ink.Outline;

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Takes half-widths, not full sizes, and has no outline or clip, so callers must place it
    /// inside the shape and after its fill.
    /// </summary>
    internal static void Shine(ScaledCanvas c, float x, float y, float rx, float ry) => c.Fill(Shapes.Ellipse(x, y, rx, ry), Ink.Shine, 2f);

    /// <summary>A vest of banana peel: yellow, with brown tips at the shoulders and hem and a row of seed buttons.</summary>
    public static void Vest(ScaledCanvas c)
    {
        // Runs clockwise from the left shoulder: the neck dips to (50, 36), the armholes step out
        // at y = 30 to 38, and the hem sags to 92 in the middle.
        var body = Shapes.Polygon(V(30, 12), V(42, 12), V(50, 36), V(58, 12), V(70, 12), V(72, 30), V(86, 38), V(86, 86), V(50, 92),
            V(14, 86), V(14, 38), V(28, 30));
        c.FillOutlined(body, Ink.Vertical(Ink.Hex("#fff27a"), Ink.Hex("#f5c518"), 12, 92), O, Edge);
        // These spots are not clipped: with a radius of 4.5 they spill over the outline, so the
        // peel's corners look browned right to the edge.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(33, 14), (67, 14), (16, 84), (84, 84)])
            c.Fill(Shapes.Circle(x, y, 4.5f), Ink.Hex("#7a4a1e"));
        c.Fill(Shapes.Capsule(V(50, 38), V(50, 90), 1.6f), Ink.Hex("#c99a12"));
        // Buttons at y = 50, 63 and 76 stand just right of the seam, whose edge is at 51.6 while
        // theirs begins at 52.8.
        for (var i = 0; i < 3; i++) c.FillOutlined(Shapes.Ellipse(56, 50 + i * 13, 3.2f, 4.2f), Ink.Hex("#7a4a1e"), O, 1.2f);
        c.Fill(Shapes.Capsule(V(24, 44), V(22, 76), 3f), Ink.Hex("#ffe14d"));
        Shine(c, 30, 46, 5, 9);
    }

    /// <summary>A wooden slingshot with a seed in its pouch.</summary>
    public static void Sling(ScaledCanvas c)
    {
        // Handle and prongs are joined first so that one outline goes round the whole fork. It is
        // painted only after the bands, so the prong tips cover the bands' upper ends.
        var wood = Shapes.Union(Shapes.Capsule(V(50, 92), V(50, 52), 7f),
            Shapes.Union(Shapes.Capsule(V(50, 56), V(24, 18), 6.5f), Shapes.Capsule(V(50, 56), V(76, 18), 6.5f)));
        c.Fill(Shapes.Capsule(V(24, 18), V(50, 42), 2f), Ink.Hex("#e8404a"));
        c.Fill(Shapes.Capsule(V(76, 18), V(50, 42), 2f), Ink.Hex("#e8404a"));
        c.FillOutlined(wood, Ink.Vertical(Ink.Hex("#c98a4e"), Ink.Hex("#8a5a2e"), 14, 96), O, Edge);
        // At 18 units wide against the handle's 14, the grip stands out two units on either side.
        c.Fill(Shapes.Capsule(V(46, 80), V(54, 80), 5f), Ink.Hex("#5a3a1e"));
        // The pouch hides the point at (50, 42) where the bands meet, and the seed then goes on
        // top of it.
        c.FillOutlined(Shapes.Ellipse(50, 40, 11, 7), Ink.Hex("#e8404a"), O, 2f);
        c.FillOutlined(Shapes.Ellipse(50, 36, 5, 7), Ink.Hex("#6b4226"), O, 1.6f);
        Shine(c, 44, 66, 2.5f, 8);
    }

    /// <summary>Two leaf soles side by side, each with its midrib and a brown strap.</summary>
    public static void Sandals(ScaledCanvas c)
    {
        // Stepping by two gives only -1 and 1, the left and right soles, centred at x = 31 and 69.
        // Multiplying by side mirrors the tilt.
        for (var side = -1; side <= 1; side += 2)
        {
            var cx = 50 + side * 19;
            var sole = Shapes.Rotate(Shapes.Ellipse(cx, 52, 15, 38), cx, 52, side * 10f);
            c.FillOutlined(sole, Ink.Vertical(Ink.Hex("#9be07a"), Ink.Hex("#3fa34d"), 14, 90), O, Edge);
            c.Fill(Shapes.Intersect(sole, Shapes.Capsule(V(cx + side * 5, 20), V(cx - side * 5, 86), 1.2f)), Ink.Hex("#2f7d3a"));
            // The strap turns about its own centre at y = 38 and not the sole's at 52, so it tilts
            // without sliding sideways. It is left unclipped to wrap over the sole's edges.
            c.FillOutlined(Shapes.Rotate(Shapes.RoundRect(cx - 16, 34, 32, 8, 4), cx, 38, side * 10f), Ink.Hex("#a86a32"), O, 1.8f);
            // Not mirrored: both highlights sit left of centre, as if lit from one side.
            Shine(c, cx - 6, 60, 3, 8);
        }
    }

    /// <summary>A cuff of watermelon rind with dark stripes and a golden buckle.</summary>
    public static void Bracer(ScaledCanvas c)
    {
        var cuff = Shapes.RoundRect(12, 26, 76, 52, 16);
        c.FillOutlined(cuff, Ink.Vertical(Ink.Hex("#5ccf5a"), Ink.Hex("#2f8f3a"), 26, 78), O, Edge);
        // Stripes stand at x = 20, 35, 50, 65 and 80, each leaning six units. They start above the
        // cuff and end below it, so the clip gives them clean ends along its edge.
        for (var i = 0; i < 5; i++)
        {
            var x = 20 + i * 15f;
            c.Fill(Shapes.Intersect(cuff, Shapes.Capsule(V(x - 3, 24), V(x + 3, 80), 3.2f)), Ink.Hex("#1f6b2a"));
        }
        // Clipped so that the pale rim follows the cuff's rounded corners, and painted after the
        // stripes to cover their tops.
        c.Fill(Shapes.Intersect(cuff, Shapes.RoundRect(10, 24, 80, 9, 4)), Ink.Hex("#e9f7c8"));
        c.FillOutlined(Shapes.RoundRect(40, 40, 20, 24, 5), Ink.Vertical(Ink.Hex("#ffe27a"), Ink.Hex("#e0a020"), 40, 64), O, 2f);
        c.Fill(Shapes.RoundRect(46, 46, 8, 12, 2), Ink.Hex("#8a5a12"));
        Shine(c, 24, 40, 6, 3);
    }

    /// <summary>An orange glove, its fingers spread, dotted with pulp, on a white cuff.</summary>
    public static void Glove(ScaledCanvas c)
    {
        // The hand grows by joining fingers and thumb to the palm and is painted once at the end;
        // filling the parts separately would draw outlines across the knuckles.
        var hand = Shapes.RoundRect(30, 42, 42, 40, 14);
        for (var i = 0; i < 4; i++)
        {
            var x = 35 + i * 10.5f;
            // The factor i - 1.5 runs from -1.5 to 1.5, so tips spread by -3.75, -1.25, 1.25 and
            // 3.75 units and the outer fingers are shorter, ending at y = 23.5 against 18.5. The
            // roots at y = 50 are inside the palm.
            hand = Shapes.Union(hand, Shapes.Capsule(V(x, 50), V(x + (i - 1.5f) * 2.5f, 16 + MathF.Abs(i - 1.5f) * 5), 5.2f));
        }
        hand = Shapes.Union(hand, Shapes.Capsule(V(34, 66), V(16, 46), 6f));
        c.FillOutlined(hand, Ink.Radial(Ink.Hex("#ffc36a"), Ink.Hex("#f07a1f"), 48, 50, 44), O, Edge);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(42, 56), (56, 62), (48, 70), (62, 50), (38, 30)])
            c.Fill(Shapes.Ellipse(x, y, 2.6f, 1.8f), Ink.Hex("#ffe0a8"));
        // Wider than the palm and painted over its lower end, so the hand seems to come out of the
        // cuff.
        c.FillOutlined(Shapes.RoundRect(28, 78, 46, 14, 6), Color.White, O, 2f);
        Shine(c, 40, 24, 2, 6);
    }

    /// <summary>Half a watermelon worn as a helmet: green striped dome over its red rim of seeds.</summary>
    public static void Helm(ScaledCanvas c)
    {
        // Fields are negative inside, so y - 66 keeps what lies above that line: y = 50 gives -16
        // and stays, y = 80 gives 14 and is cut away.
        var dome = Shapes.Intersect(Shapes.Circle(50, 66, 40), (_, y) => y - 66);
        c.FillOutlined(dome, Ink.Vertical(Ink.Hex("#6fd86a"), Ink.Hex("#2f8f3a"), 26, 66), O, Edge);
        // Stripes stand 15 units apart and tilt 12 degrees more with each step from the middle,
        // which makes the flat dome look round.
        for (var i = -2; i <= 2; i++)
            c.Fill(Shapes.Intersect(dome, Shapes.Rotate(Shapes.Ellipse(50 + i * 15, 50, 3.5f, 24), 50 + i * 15, 50, i * 12f)), Ink.Hex("#1f6b2a"));
        // Covers y = 62 to 78 and so hides the dome's flat cut edge at 66.
        var rim = Shapes.RoundRect(8, 62, 84, 16, 8);
        c.FillOutlined(rim, Ink.Hex("#f0404e"), O, Edge);
        c.Fill(Shapes.RoundRect(10, 62, 80, 4, 2), Ink.Hex("#f4ffe8"));
        for (var i = 0; i < 6; i++) c.Fill(Shapes.Ellipse(18 + i * 13, 71, 2f, 2.8f), Ink.Hex("#2b1a26"));
        Shine(c, 34, 38, 8, 4);
    }

    /// <summary>A golden crown with three gems, dripping juice from its band.</summary>
    public static void Crown(ScaledCanvas c)
    {
        var crown = Shapes.Polygon(V(12, 72), V(12, 30), V(30, 48), V(50, 18), V(70, 48), V(88, 30), V(88, 72));
        c.FillOutlined(crown, Ink.Vertical(Ink.Hex("#fff27a"), Ink.Hex("#f0a81f"), 18, 72), O, Edge);
        // Each pearl is centred two units above a point of the crown, covering its sharp tip.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(12, 28), (50, 16), (88, 28)]) c.FillOutlined(Shapes.Circle(x, y, 4.5f), Color.White, O, 1.6f);
        c.FillOutlined(Shapes.RoundRect(10, 62, 80, 14, 5), Ink.Hex("#f5b82e"), O, 2f);
        foreach (var (x, color) in (ReadOnlySpan<(float, string)>)[(28, "#e8404a"), (50, "#5cc85a"), (72, "#4a90e8")])
            c.FillOutlined(Shapes.Circle(x, 69, 4.5f), Ink.Hex(color), O, 1.4f);
        foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(36, 12), (62, 18)])
        {
            // The drip begins at 74, within the band, and its bead hangs two units below the end.
            // The longer one reaches 76 + 18 + 4 = 98, so there is hardly room for more length.
            c.FillOutlined(Shapes.Union(Shapes.Capsule(V(x, 74), V(x, 74 + length), 2.5f), Shapes.Circle(x, 76 + length, 4f)),
                Ink.Hex("#ff8a1f"), O, 1.6f);
        }
        Shine(c, 28, 52, 3, 8);
    }

    /// <summary>A lemon slice on a string loop: yellow rind, pale pith and its segments.</summary>
    public static void Charm(ScaledCanvas c)
    {
        c.Fill(Shapes.Arc(50, 24, 14, 180, 360, 1.6f), O);
        c.FillOutlined(Shapes.Circle(50, 12, 4), Ink.Hex("#e0a020"), O, 1.6f);
        // Rind, pith and flesh are full discs of radius 30, 25 and 22, so they must go from
        // largest to smallest; what stays visible is a rind five units wide and a pith three wide.
        c.FillOutlined(Shapes.Circle(50, 60, 30), Ink.Hex("#ffd21f"), O, Edge);
        c.Fill(Shapes.Circle(50, 60, 25), Ink.Hex("#fffbe0"));
        c.Fill(Shapes.Circle(50, 60, 22), Ink.Hex("#ffe873"));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            // Dividers in the pith's colour run from the centre out to the flesh's rim and merge
            // with the pith, leaving eight segments.
            c.Fill(Shapes.Capsule(V(50, 60), V(50 + MathF.Cos(a) * 22, 60 + MathF.Sin(a) * 22), 1.4f), Ink.Hex("#fffbe0"));
        }
        c.Fill(Shapes.Circle(50, 60, 3), Ink.Hex("#fffbe0"));
        Shine(c, 38, 46, 5, 3);
    }

    /// <summary>A ball of pink yarn wound round and round, with a loose end curling away.</summary>
    public static void Yarn(ScaledCanvas c)
    {
        var ball = Shapes.Circle(46, 50, 34);
        // The loose end starts at the ball's rim and is painted before it, so the thread appears
        // to come from behind.
        c.Fill(Shapes.Capsule(V(70, 76), V(90, 88), 2.2f), Ink.Hex("#e05a9a"));
        c.Fill(Shapes.Arc(88, 80, 7, -90, 160, 2.2f), Ink.Hex("#e05a9a"));
        c.FillOutlined(ball, Ink.Radial(Ink.Hex("#ffb3d6"), Ink.Hex("#e05a9a"), 38, 40, 40), O, Edge);
        // The first two strands share one centre and the next two another, so each pair runs
        // parallel like wound thread. The centres lie away from the ball's middle, and the clip
        // cuts the strands at its edge.
        foreach (var (x, y, r, from, to) in (ReadOnlySpan<(float, float, float, float, float)>)
                 [(30, 70, 34, 250, 330), (30, 70, 24, 240, 340), (66, 28, 30, 80, 170), (66, 28, 20, 70, 180), (46, 50, 18, 200, 320)])
            c.Fill(Shapes.Intersect(ball, Shapes.Arc(x, y, r, from, to, 1.6f)), Ink.Hex("#b83a78"));
        Shine(c, 34, 34, 6, 4);
    }

    /// <summary>The orchard cat's whiskers fanning from its pink nose, streaked with speed lines.</summary>
    public static void Whisker(ScaledCanvas c)
    {
        foreach (var y in (ReadOnlySpan<float>)[28f, 50f, 72f])
            c.Fill(Shapes.Capsule(V(6, y), V(22, y), 1.8f), Ink.Hex("#8fd4ff"));
        foreach (var (endY, bow) in (ReadOnlySpan<(float, float)>)[(22, -6), (52, 0), (82, 6)])
        {
            // A whisker is two straight pieces meeting at this point. The bow pushes it outwards:
            // for the top one the midpoint height of 36 becomes 30, and the middle one, with a bow
            // of 0, stays nearly straight.
            var middle = V(62, (50 + endY) * 0.5f + bow);
            c.FillOutlined(Shapes.Union(Shapes.Capsule(V(36, 50), middle, 2.2f), Shapes.Capsule(middle, V(92, endY), 2.2f)), Color.White, O, 1.8f);
        }
        // The whiskers start at (36, 50), just inside this triangle, so it must be painted after
        // them to hide their roots.
        c.FillOutlined(Shapes.Polygon(V(24, 42), V(42, 42), V(33, 56)), Ink.Hex("#ff8aa0"), O, 2f);
        c.FillOutlined(Shapes.Circle(33, 66, 5), Ink.Hex("#ffd6e0"), O, 1.6f);
        Shine(c, 30, 45, 3, 1.5f);
    }
}
