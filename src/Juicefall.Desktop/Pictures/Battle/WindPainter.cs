/*
 * Paints the cyclone in layers from back to front: a haze that fades out at its rim, the spiral
 * arms, the ring of the eye, then the dust. Point gives positions along an arm, and Cyclone joins
 * neighbouring ones with capsules. Fixed formulas place everything, so repeated paints match.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>The cyclone seen from above on a 200-unit grid: white arms spiralling into a calm eye, with flung dust.</summary>
public static class WindPainter
{
    const float Centre = 100f;
    const int Arms = 3;
    const int Segments = 24;
    static readonly Color Rim = Ink.Hex("#7aa7c7");

    public static void Cyclone(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 200f);
        c.Fill(Shapes.Circle(Centre, Centre, 92f), Ink.Radial(new Color(0.85f, 0.93f, 1f, 0.45f), new Color(0.85f, 0.93f, 1f, 0f), Centre, Centre, 92f), 6f);
        var strokes = new List<DistanceField>();
        for (var arm = 0; arm < Arms; arm++)
        {
            // Each arm winds one and a half turns inward, thinning as it nears the eye.
            var previous = Point(arm, 0);
            for (var i = 1; i <= Segments; i++)
            {
                var next = Point(arm, i);
                strokes.Add(Shapes.Capsule(previous, next, 7.5f - 5f * i / Segments));
                previous = next;
            }
        }
        // The capsules are merged into one shape before outlining, so the rim runs round whole
        // arms instead of crossing every joint.
        c.FillOutlined(Shapes.Union([.. strokes]), Ink.Radial(new Color(0.92f, 0.97f, 1f), Color.White, Centre, Centre, 90f), Rim, 2.5f);
        c.FillOutlined(Shapes.Ring(Shapes.Circle(Centre, Centre, 12f), 5f), Color.White, Rim, 2f);
        for (var i = 0; i < 9; i++)
        {
            var angle = (i * 40f + 20f) * MathF.PI / 180f;
            var r = 60f + i % 3 * 11f;
            c.Fill(Shapes.Circle(Centre + MathF.Cos(angle) * r, Centre + MathF.Sin(angle) * r, 2.5f + i % 2), new Color(0.7f, 0.78f, 0.88f, 0.85f));
        }
    }

    /// <summary>
    /// Step 0 lies at radius 88 and step Segments at 16. Halfway along arm 1, t is 0.5, giving 120
    /// + 270 = 390 degrees at radius 52.
    /// </summary>
    static Vector2 Point(int arm, int i)
    {
        var t = i / (float)Segments;
        var angle = (arm * 360f / Arms + t * 540f) * MathF.PI / 180f;
        var r = 88f - 72f * t;
        return new Vector2(Centre + MathF.Cos(angle) * r, Centre + MathF.Sin(angle) * r);
    }
}
