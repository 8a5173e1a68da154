/*
 * Paints the carried artifacts by stacking filled shapes on a 100-unit grid where y grows
 * downward. ArtifactObjects.Paint picks one public painter for an artifact and hands it the
 * canvas. A painter builds outlines from Shapes, joins or clips them, then fills from back to
 * front, so moving a call changes what covers what. Joining parts before an outlined fill gives
 * one contour with no lines inside. The painters change no shared state and do not depend on each
 * other's order; they share only the outline settings, the Drop shape and the highlight borrowed
 * from Wearables.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Artifacts;

/// <summary>Artifacts the hero carries along, on a 100-unit grid centred on (50, 50): round, outlined and shiny.</summary>
internal static class Keepsakes
{
    /// <summary>
    /// Outline width of the main silhouettes, in grid units; small details pass thinner widths, 1.2
    /// to 2. Wearables declares the same value separately, so change both to keep the two families
    /// alike.
    /// </summary>
    const float Edge = 2.6f;
    /// <summary>
    /// Read once when the class is first used, so a later change to the ink would not reach these
    /// painters.
    /// </summary>
    static readonly Color O = Ink.Outline;

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Forwards to Wearables so that both families keep one highlight colour and softness; restyle
    /// it there.
    /// </summary>
    static void Shine(ScaledCanvas c, float x, float y, float rx, float ry) => Wearables.Shine(c, x, y, rx, ry);

    /// <summary>A drop rounded at the foot and pointed at the top.</summary>
    static DistanceField Drop(float cx, float cy, float r) =>
        Shapes.Union(Shapes.Circle(cx, cy, r), Shapes.Polygon(V(cx - r * 0.92f, cy - r * 0.4f), V(cx, cy - r * 2.1f), V(cx + r * 0.92f, cy - r * 0.4f)));

    /// <summary>A golden drop of honey, with a little one falling after it.</summary>
    public static void HoneyDrop(ScaledCanvas c)
    {
        // Drop's point rises 2.1 radii above its centre: here 60 - 58.8 = 1.2, almost the top of
        // the grid, so a larger radius needs a lower centre. Its triangle meets the circle at 0.92
        // and 0.4 radii, practically on the rim (0.92² + 0.4² ≈ 1), so the sides join without a
        // step.
        c.FillOutlined(Drop(46, 60, 28), Ink.Radial(Ink.Hex("#ffe27a"), Ink.Hex("#e08a12"), 40, 56, 34), O, Edge);
        c.FillOutlined(Drop(80, 82, 7), Ink.Hex("#f5b02e"), O, 2f);
        // Bubbles land at (34, 66), (46, 72) and (58, 66); the remainder i % 2 lowers only the
        // middle one.
        for (var i = 0; i < 3; i++)
            c.Fill(Shapes.Ring(Shapes.Circle(46 + (i - 1) * 12, 66 + (i % 2) * 6, 5), 1.2f), Ink.Hex("#fff2a8"));
        Shine(c, 36, 50, 5, 9);
    }

    /// <summary>A flame that never dies: red outside, yellow inside, on its coal.</summary>
    public static void Ember(ScaledCanvas c)
    {
        // The coal goes first so that the flame, whose foot reaches y = 84, covers the coal's
        // upper half.
        c.FillOutlined(Shapes.Ellipse(50, 84, 24, 8), Ink.Hex("#4a2a2a"), O, 2f);
        // The tongues' base corners at y = 56 lie just inside the circle, which spans about 28.8
        // to 71.2 there, so the joined outline has no notch.
        var flame = Shapes.Union(Shapes.Circle(50, 62, 22),
            Shapes.Polygon(V(29, 56), V(36, 28), V(44, 40), V(54, 8), V(62, 36), V(68, 26), V(71, 56)));
        c.FillOutlined(flame, Ink.Vertical(Ink.Hex("#ffb02e"), Ink.Hex("#e8404a"), 10, 84), O, Edge);
        // Built like the flame but smaller, and filled without an outline so it reads as light
        // inside it. The gradient's 38 to 78 runs from its tip to its foot.
        var core = Shapes.Union(Shapes.Circle(50, 66, 12), Shapes.Polygon(V(39, 63), V(48, 38), V(55, 52), V(61, 63)));
        c.Fill(core, Ink.Vertical(Ink.Hex("#fffbe0"), Ink.Hex("#ffe14d"), 38, 78));
        c.Fill(Shapes.Star(78, 20, 5, 1.6f, 4), Ink.Hex("#fff27a"));
        c.Fill(Shapes.Star(22, 30, 4, 1.3f, 4), Ink.Hex("#fff27a"));
    }

    /// <summary>Three glowing coals tumbling along, with the streaks they leave behind.</summary>
    public static void Embers(ScaledCanvas c)
    {
        foreach (var y in (ReadOnlySpan<float>)[36f, 56f, 76f]) c.Fill(Shapes.Capsule(V(8, y), V(26, y), 2f), Ink.Hex("#ffb02e"));
        // List order decides the overlap: the second and third coals each cover part of the first,
        // while those two do not touch.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(46, 64, 16), (72, 68, 14), (60, 38, 15)])
        {
            // Offsets scale with r, so a coal of another size keeps its look. The first coal's
            // gradient is centred at (41.2, 59.2), up and left of its middle.
            c.FillOutlined(Shapes.Circle(x, y, r), Ink.Radial(Ink.Hex("#ffd21f"), Ink.Hex("#c8283a"), x - r * 0.3f, y - r * 0.3f, r * 1.3f), O, Edge);
            c.Fill(Shapes.Capsule(V(x - r * 0.5f, y + r * 0.1f), V(x + r * 0.3f, y - r * 0.3f), 1.3f), Ink.Hex("#6b1a1a"));
            Shine(c, x - r * 0.4f, y - r * 0.45f, r * 0.25f, r * 0.15f);
        }
    }

    /// <summary>An ice crystal with a frozen grape in its heart and frost sparkles around.</summary>
    public static void FrostCore(ScaledCanvas c)
    {
        var crystal = Shapes.Polygon(V(50, 8), V(80, 30), V(80, 70), V(50, 92), V(20, 70), V(20, 30));
        c.FillOutlined(crystal, Ink.Vertical(Ink.Hex("#e8fbff"), Ink.Hex("#5cb8f0"), 8, 92), O, Edge);
        // The three facet lines join opposite corners and cross at (50, 50). Clipping to the
        // crystal cuts off their round ends, which would otherwise stick out at the corners.
        foreach (var (a, b) in (ReadOnlySpan<(Vector2, Vector2)>)[(V(50, 8), V(50, 92)), (V(20, 30), V(80, 70)), (V(80, 30), V(20, 70))])
            c.Fill(Shapes.Intersect(crystal, Shapes.Capsule(a, b, 0.9f)), Ink.Hex("#bde8ff"));
        // Painted after the facet lines so that the grape hides their crossing.
        c.FillOutlined(Shapes.Circle(50, 52, 13), Ink.Radial(Ink.Hex("#c89af5"), Ink.Hex("#7a3ab8"), 46, 48, 16), O, 1.8f);
        Shine(c, 46, 48, 4, 2.5f);
        c.Fill(Shapes.Star(86, 14, 6, 1.6f, 4), Color.White);
        c.Fill(Shapes.Star(14, 84, 5, 1.4f, 4), Color.White);
    }

    /// <summary>A grumpy storm cloud with angry brows, a lightning bolt under it.</summary>
    public static void Cloud(ScaledCanvas c)
    {
        // The bolt starts at y = 58, but the cloud painted next reaches down to 64, so its top end
        // is hidden and it seems to come out from under the cloud.
        c.FillOutlined(Shapes.Polygon(V(52, 58), V(40, 78), V(50, 78), V(42, 96), V(64, 72), V(54, 72), V(62, 58)), Ink.Hex("#ffe14d"), O, 2f);
        // Three puffs over a flat-bottomed bar, joined before painting so the outline runs round
        // the whole cloud and not round each puff.
        var cloud = Shapes.Union(Shapes.Union(Shapes.Circle(30, 46, 17), Shapes.Circle(52, 34, 22)),
            Shapes.Union(Shapes.Circle(72, 46, 16), Shapes.RoundRect(14, 40, 74, 24, 12)));
        c.FillOutlined(cloud, Ink.Vertical(Ink.Hex("#c8d4e4"), Ink.Hex("#7a8aa8"), 12, 64), O, Edge);
        c.Face(50, 44, 16, angry: true);
        Shine(c, 42, 22, 6, 3);
    }

    /// <summary>A wooden crate with a round bomb sitting on it, its fuse sparking.</summary>
    public static void Crate(ScaledCanvas c)
    {
        var crate = Shapes.RoundRect(14, 46, 72, 46, 5);
        c.FillOutlined(crate, Ink.Vertical(Ink.Hex("#d89a5a"), Ink.Hex("#9a6232"), 46, 92), O, Edge);
        // Board lines fall at y = 61 and 76, splitting the crate into three nearly equal planks.
        // They run from 10 to 90, past the crate's sides, and the clip ends them exactly at its
        // edge.
        for (var i = 1; i < 3; i++) c.Fill(Shapes.Intersect(crate, Shapes.Capsule(V(10, 46 + i * 15), V(90, 46 + i * 15), 1.2f)), Ink.Hex("#6b4226"));
        c.Fill(Shapes.Intersect(crate, Shapes.Capsule(V(16, 90), V(84, 48), 2.6f)), Ink.Hex("#b87a42"));
        // The bomb's foot is at y = 50, four units below the crate's top edge, so it must follow
        // the crate to look as if it rests on it.
        c.FillOutlined(Shapes.Circle(50, 32, 18), Ink.Radial(Ink.Hex("#6a7a9a"), Ink.Hex("#24243a"), 44, 26, 22), O, Edge);
        c.FillOutlined(Shapes.RoundRect(44, 10, 12, 8, 2), Ink.Hex("#8a8a9a"), O, 1.6f);
        // The fuse leaves the cap's right side at (56, 12) and curls up to (64, 4), next to the
        // spark; move the cap, fuse and spark together.
        c.Fill(Shapes.Arc(64, 12, 8, 180, 270, 1.6f), Ink.Hex("#7a4a1e"));
        c.Fill(Shapes.Star(66, 4, 6, 2f, 6), Ink.Hex("#ffb02e"));
        Shine(c, 42, 25, 4, 3);
    }

    /// <summary>A peach pit in mid-bounce over its shadow, grooved and brown.</summary>
    public static void Pit(ScaledCanvas c)
    {
        // The shadow's top is at 85 and the tilted pit's lowest point near 75; that gap of about
        // ten units is what makes it look airborne.
        c.Fill(Shapes.Ellipse(50, 90, 22, 5), new Color(0.2f, 0.1f, 0.16f, 0.35f), 3f);
        foreach (var x in (ReadOnlySpan<float>)[26f, 74f]) c.Fill(Shapes.Arc(x, 80, 8, 200, 340, 1.6f), Color.White);
        var pit = Shapes.Rotate(Shapes.Ellipse(50, 44, 24, 32), 50, 44, 18f);
        c.FillOutlined(pit, Ink.Radial(Ink.Hex("#e0a070"), Ink.Hex("#9a5a32"), 42, 34, 38), O, Edge);
        // Each groove is an arc clipped to the pit, so it stops at the rim. The second starts at
        // -60 instead of 300 so that the start angle stays below the end angle.
        foreach (var (x, y, from, to) in (ReadOnlySpan<(float, float, float, float)>)[(60, 40, 120, 230), (38, 50, -60, 50), (52, 26, 30, 150)])
            c.Fill(Shapes.Intersect(pit, Shapes.Arc(x, y, 12, from, to, 1.5f)), Ink.Hex("#7a3e1e"));
        Shine(c, 42, 28, 4, 6);
    }

    /// <summary>Two cherries hanging from one stem, a leaf at its top.</summary>
    public static void Cherries(ScaledCanvas c)
    {
        // Both stems meet at (56, 14) and end eight units above the cherries' centres, inside the
        // fruit, which is painted later and hides the ends.
        c.Fill(Shapes.Capsule(V(30, 62), V(56, 14), 2f), Ink.Hex("#5a8a2a"));
        c.Fill(Shapes.Capsule(V(70, 66), V(56, 14), 2f), Ink.Hex("#5a8a2a"));
        c.FillOutlined(Shapes.Rotate(Shapes.Ellipse(70, 16, 14, 6), 70, 16, -20f), Ink.Hex("#6fd86a"), O, 2f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(30, 70), (70, 74)])
        {
            c.FillOutlined(Shapes.Circle(x, y, 18), Ink.Radial(Ink.Hex("#ff7a8a"), Ink.Hex("#c8142a"), x - 6, y - 6, 22), O, Edge);
            Shine(c, x - 7, y - 7, 4, 3);
        }
    }

    /// <summary>A green leaf caught in the wind, its veins showing, swirls of air around it.</summary>
    public static void Leaf(ScaledCanvas c)
    {
        c.Fill(Shapes.Arc(30, 70, 16, 90, 300, 1.8f), Color.White);
        c.Fill(Shapes.Arc(74, 28, 12, -90, 120, 1.8f), Color.White);
        // Two circles of radius 40 set 52 apart overlap in a pointed lens, about 61 units long and
        // 28 thick, which is then turned about the grid's centre.
        var leaf = Shapes.Rotate(Shapes.Intersect(Shapes.Circle(50, 76, 40), Shapes.Circle(50, 24, 40)), 50, 50, 40f);
        c.FillOutlined(leaf, Ink.Vertical(Ink.Hex("#9be07a"), Ink.Hex("#2f8f3a"), 14, 86), O, Edge);
        c.Fill(Shapes.Intersect(leaf, Shapes.Capsule(V(28, 74), V(72, 26), 1.5f)), Ink.Hex("#2f6b2a"));
        for (var i = 0; i < 3; i++)
        {
            // Takes t = 0.3, 0.5 and 0.7 along the midrib, giving (41.2, 59.6), (50, 50) and
            // (58.8, 40.4); a vein leaves each point in both directions and is clipped to the
            // leaf.
            var t = 0.3f + i * 0.2f;
            var on = V(28 + 44 * t, 74 - 48 * t);
            c.Fill(Shapes.Intersect(leaf, Shapes.Capsule(on, on + V(-10, -10), 1.1f)), Ink.Hex("#2f6b2a"));
            c.Fill(Shapes.Intersect(leaf, Shapes.Capsule(on, on + V(10, 10), 1.1f)), Ink.Hex("#2f6b2a"));
        }
        // The stalk continues from the midrib's lower end and is not clipped, since it has to run
        // outside the leaf.
        c.Fill(Shapes.Capsule(V(28, 74), V(18, 86), 2f), Ink.Hex("#7a4a1e"));
    }

    /// <summary>A steel bearing: two rings with a round of balls between them, a drop of juice for oil.</summary>
    public static void Bearing(ScaledCanvas c)
    {
        c.FillOutlined(Shapes.Ring(Shapes.Circle(48, 50, 32), 12), Ink.Radial(Ink.Hex("#f0f4fa"), Ink.Hex("#8a98b0"), 40, 40, 44), O, Edge);
        // Eight balls sit 45 degrees apart on a circle of radius 21, covering 15.8 to 26.2 units
        // from the centre; keep that in step with the two rings. Their gradient has one fixed
        // centre, so the light falls across the whole set and not on each ball alone.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            c.FillOutlined(Shapes.Circle(48 + MathF.Cos(a) * 21, 50 + MathF.Sin(a) * 21, 5.2f), Ink.Radial(Color.White, Ink.Hex("#a8b4c8"), 46, 48, 40), O, 1.4f);
        }
        c.FillOutlined(Shapes.Ring(Shapes.Circle(48, 50, 12), 7), Ink.Hex("#c8d2e0"), O, 2f);
        c.FillOutlined(Drop(84, 84, 7), Ink.Hex("#ff9a2e"), O, 1.8f);
        Shine(c, 32, 30, 6, 3);
    }

    /// <summary>A heart like an apple, with a stem, a leaf and a warm glow.</summary>
    public static void Heart(ScaledCanvas c)
    {
        // The halo comes first and with a very soft edge, so only what spills past the heart is
        // seen.
        c.Fill(Shapes.Circle(50, 54, 42), Ink.Hex("#ffd6a0").WithAlpha(0.5f), 10f);
        // At y = 50 the lobes' outer sides are at about 18 and 82, exactly where the triangle's
        // corners sit, so lobe runs into point without a step.
        var heart = Shapes.Union(Shapes.Union(Shapes.Circle(35, 44, 18), Shapes.Circle(65, 44, 18)),
            Shapes.Polygon(V(18, 50), V(82, 50), V(50, 88)));
        c.FillOutlined(heart, Ink.Radial(Ink.Hex("#ff8a8a"), Ink.Hex("#d8202e"), 38, 40, 46), O, Edge);
        // The lobes meet in a notch at about y = 34, and the stem's round foot rests there.
        c.Fill(Shapes.Capsule(V(50, 32), V(54, 14), 2.2f), Ink.Hex("#7a4a1e"));
        c.FillOutlined(Shapes.Rotate(Shapes.Ellipse(64, 18, 11, 5), 64, 18, -25f), Ink.Hex("#6fd86a"), O, 1.8f);
        Shine(c, 34, 38, 6, 4);
    }

    /// <summary>An apple core of gold: round at both ends, bitten thin in the middle, with its seeds.</summary>
    public static void GoldenCore(ScaledCanvas c)
    {
        // The bites reach x = 36 and x = 64, leaving a waist 28 wide at y = 52, enough for the two
        // seeds. The middle block's square ends are buried in the round caps.
        var core = Shapes.Union(Shapes.Union(Shapes.Ellipse(50, 26, 26, 14), Shapes.Ellipse(50, 78, 26, 14)),
            Shapes.Subtract(Shapes.RoundRect(30, 26, 40, 52, 6), Shapes.Union(Shapes.Circle(20, 52, 16), Shapes.Circle(80, 52, 16))));
        c.FillOutlined(core, Ink.Vertical(Ink.Hex("#fff6a0"), Ink.Hex("#e8a020"), 12, 92), O, Edge);
        c.Fill(Shapes.Capsule(V(50, 14), V(54, 2), 2.2f), Ink.Hex("#7a4a1e"));
        foreach (var x in (ReadOnlySpan<float>)[45f, 55f])
            c.FillOutlined(Shapes.Ellipse(x, 52, 2.8f, 5f), Ink.Hex("#5a3a1e"), O, 1.2f);
        c.Fill(Shapes.Star(80, 18, 6, 1.8f, 4), Color.White);
        c.Fill(Shapes.Star(20, 84, 5, 1.5f, 4), Color.White);
        Shine(c, 40, 22, 6, 3);
    }

    /// <summary>An old seed ringed like a tree trunk, sprouting two fresh leaves.</summary>
    public static void Seed(ScaledCanvas c)
    {
        var seed = Shapes.Ellipse(50, 62, 28, 30);
        c.FillOutlined(seed, Ink.Radial(Ink.Hex("#d8a06a"), Ink.Hex("#7a4a26"), 44, 56, 34), O, Edge);
        // Draws rings of radius 8, 14 and 20 round (52, 66), a little off the seed's centre. The
        // largest still fits, its foot at 87 against the seed's 92; the clip matters once the
        // rings grow.
        for (var r = 8; r <= 20; r += 6) c.Fill(Shapes.Intersect(seed, Shapes.Ring(Shapes.Ellipse(52, 66, r, r * 1.05f), 1.4f)), Ink.Hex("#5a3418"));
        c.Fill(Shapes.Capsule(V(50, 34), V(50, 18), 2.4f), Ink.Hex("#3fa34d"));
        c.FillOutlined(Shapes.Rotate(Shapes.Ellipse(38, 16, 12, 5.5f), 38, 16, 20f), Ink.Hex("#7ee08a"), O, 1.8f);
        c.FillOutlined(Shapes.Rotate(Shapes.Ellipse(62, 14, 12, 5.5f), 62, 14, -20f), Ink.Hex("#7ee08a"), O, 1.8f);
        Shine(c, 40, 50, 5, 4);
    }

    /// <summary>A glass prism splitting a white beam into a rainbow.</summary>
    public static void Prism(ScaledCanvas c)
    {
        // The beam and the colours are painted before the glass so that their inner ends lie
        // beneath it.
        c.Fill(Shapes.Capsule(V(4, 62), V(38, 52), 2.4f), Color.White);
        var colours = (ReadOnlySpan<string>)["#e8404a", "#ffb02e", "#ffe14d", "#5cc85a", "#4a90e8", "#a45ee0"];
        // Bands start one unit apart and end 6.5 apart, from y = 58 to 90.5. Near the glass they
        // overlap, later colours on top. A seventh colour would end at 97, nearly off the grid.
        for (var i = 0; i < colours.Length; i++) c.Fill(Shapes.Capsule(V(62, 54 + i), V(96, 58 + i * 6.5f), 2.2f), Ink.Hex(colours[i]));
        var prism = Shapes.Polygon(V(50, 14), V(82, 78), V(18, 78));
        // Slightly see-through, so the beam and bands beneath still show faintly inside the prism.
        c.FillOutlined(prism, Ink.Vertical(Ink.Hex("#f4fbff").WithAlpha(0.95f), Ink.Hex("#9ad4f5").WithAlpha(0.95f), 14, 78), O, Edge);
        c.Fill(Shapes.Intersect(prism, Shapes.Capsule(V(50, 14), V(56, 78), 1.2f)), Ink.Hex("#c8e8fa"));
        Shine(c, 40, 48, 3, 10);
    }
}
