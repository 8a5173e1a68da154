using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The monsoon's rain on a 200-unit grid, a pool of teal light two world units across: its arrival, a bright
/// ring with drops flung out, and the steady rain of slanted streaks over spreading ripples; and the halo the
/// hero wears while it heals.
/// </summary>
public static class RainPainters
{
    const float Centre = 100f;
    const float Edge = 92f;
    const float GoldenTurn = 137.50776f;
    static readonly Color Teal = Ink.Hex("#2ec4b6");
    static readonly Color DeepTeal = Ink.Hex("#137a82");
    static readonly Color Foam = Ink.Hex("#c8fff6");

    public static void Zone(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 200f);
        Pool(c, 0.22f, 0.42f);
        for (var i = 0; i < 7; i++)
        {
            var at = Spot(i, 18f, 70f);
            var r = 7f + i % 3 * 4f;
            c.Fill(Shapes.Ring(Shapes.Ellipse(at.X, at.Y, r, r * 0.55f), 1.6f), Foam with { A = 0.55f });
        }
        for (var i = 0; i < 22; i++)
        {
            var at = Spot(i + 3, 8f, 78f);
            c.Fill(Shapes.Capsule(at, at + new Vector2(-5f, 15f), 1.6f), new Color(0.9f, 1f, 1f, 0.85f));
        }
    }

    public static void Arrival(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 200f);
        Pool(c, 0.3f, 0.55f);
        c.Fill(Shapes.Ring(Shapes.Circle(Centre, Centre, 70f), 10f), Foam with { A = 0.8f }, 4f);
        c.Fill(Shapes.Ring(Shapes.Circle(Centre, Centre, 44f), 4f), Foam with { A = 0.6f }, 2f);
        for (var i = 0; i < 12; i++)
        {
            var angle = i * 30f * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var near = new Vector2(Centre, Centre) + direction * 52f;
            var far = new Vector2(Centre, Centre) + direction * 64f;
            c.FillOutlined(Shapes.Capsule(near, far, 3.5f), Foam, DeepTeal, 1.5f);
        }
        c.Fill(EffectPainters.Sparkle(Centre, Centre, 14f), Color.White);
    }

    /// <summary>A soft green-teal halo with three plus signs rising round it: the hero being healed.</summary>
    public static void Healing(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 140f);
        var leaf = Ink.Hex("#5fe39a");
        c.Fill(Shapes.Circle(70, 70, 62), Ink.Radial(leaf with { A = 0f }, leaf with { A = 0.45f }, 70, 70, 62), 8f);
        foreach (var (x, y, s) in new[] { (30f, 40f, 11f), (108f, 30f, 9f), (100f, 100f, 7f) })
        {
            var plus = Shapes.Union(Shapes.RoundRect(x - s, y - s * 0.35f, 2f * s, s * 0.7f, s * 0.3f),
                Shapes.RoundRect(x - s * 0.35f, y - s, s * 0.7f, 2f * s, s * 0.3f));
            c.FillOutlined(plus, Ink.Vertical(Color.White, leaf, y - s, y + s), DeepTeal, 2f);
        }
    }

    // The teal pool with its dark rim, clearer in the middle.
    static void Pool(ScaledCanvas c, float innerAlpha, float outerAlpha)
    {
        c.Fill(Shapes.Ring(Shapes.Circle(Centre, Centre, Edge), 5f), DeepTeal with { A = 0.85f });
        c.Fill(Shapes.Circle(Centre, Centre, Edge - 2f), Ink.Radial(Teal with { A = innerAlpha }, Teal with { A = outerAlpha }, Centre, Centre, Edge));
    }

    // Spread points inside the pool without randomness.
    static Vector2 Spot(int i, float minRadius, float maxRadius)
    {
        var angle = i * GoldenTurn * MathF.PI / 180f;
        var r = minRadius + (maxRadius - minRadius) * MathF.Sqrt((i * 0.618034f) % 1f);
        return new Vector2(Centre + MathF.Cos(angle) * r, Centre + MathF.Sin(angle) * r);
    }
}
