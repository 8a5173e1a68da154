using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The aura skills' pictures, in their own colours: the ring of fire in orange flames, the justice wheel in gold
/// with its dust trail, the cat spirit's balls and sparks in warm gold. Drawn at their pixel sizes.
/// </summary>
public static class AuraSkillPainters
{
    static readonly Color FireEdge = Ink.Hex("#8a1f0c");
    static readonly Color Gold = Ink.Hex("#ffc21a");
    static readonly Color GoldEdge = Ink.Hex("#9a5a00");

    /// <summary>A ring of flames, face on, its ring 100 pixels (one world unit) from the middle; tongues lick outward.</summary>
    public static void RingOfFire(PixelCanvas c)
    {
        var cx = c.Width * 0.5f;
        var cy = c.Height * 0.5f;
        c.Fill(Shapes.Ring(Shapes.Circle(cx, cy, 100f), 46f), new Color(1f, 0.45f, 0.1f, 0.28f), 16f);
        c.FillOutlined(Flames(cx, cy, 80f, 100f, 24f, 14, 0f), Ink.Radial(Ink.Hex("#ff7a1a"), Ink.Hex("#e8321e"), cx, cy, 126f), FireEdge, 2.5f);
        c.Fill(Flames(cx, cy, 86f, 98f, 15f, 14, 0.5f), Ink.Hex("#ff9f2a"), 1.5f);
        c.Fill(Flames(cx, cy, 91f, 100f, 7f, 21, 0.25f), Ink.Hex("#ffd23a"), 1.5f);
        c.Fill(Shapes.Ring(Shapes.Circle(cx, cy, 96f), 5f), Ink.Hex("#fff4c2"), 2f);
        for (var i = 0; i < 10; i++)
        {
            var spark = Around(cx, cy, 112f + (i % 3) * 5f, i * 36f + 14f);
            c.Fill(Shapes.Circle(spark.X, spark.Y, 2.2f + (i % 2)), Ink.Hex("#ffe27a"), 1.5f);
        }
    }

    /// <summary>A golden wheel: a studded tyre, faint spokes that leave the hero inside visible, and a shine.</summary>
    public static void JusticeWheel(PixelCanvas c)
    {
        var cx = c.Width * 0.5f;
        var cy = c.Height * 0.5f;
        DistanceField tyre = Shapes.Ring(Shapes.Circle(cx, cy, 76f), 16f);
        for (var i = 0; i < 12; i++)
        {
            var bump = Around(cx, cy, 84f, i * 30f);
            tyre = Shapes.Union(tyre, Shapes.Circle(bump.X, bump.Y, 5f));
        }
        var spokeColour = new Color(1f, 0.86f, 0.45f, 0.55f);
        for (var i = 0; i < 6; i++)
            c.Fill(Shapes.Capsule(Around(cx, cy, 38f, i * 60f), Around(cx, cy, 70f, i * 60f), 3f), spokeColour, 1.5f);
        c.Fill(Shapes.Ring(Shapes.Circle(cx, cy, 38f), 3f), spokeColour, 1.5f);
        c.FillOutlined(tyre, Ink.Vertical(Ink.Hex("#ffe07a"), Ink.Hex("#f29a10"), cy - 90f, cy + 90f), GoldEdge, 3f);
        for (var i = 0; i < 6; i++)
        {
            var stud = Around(cx, cy, 76f, i * 60f + 30f);
            c.FillOutlined(Shapes.Star(stud.X, stud.Y, 6.5f, 3f, 5, i * 60f), Ink.Hex("#fff6d0"), GoldEdge, 1.5f);
        }
        c.Fill(Shapes.Arc(cx, cy, 76f, 200f, 250f, 2.5f), new Color(1f, 1f, 1f, 0.85f), 1.5f);
    }

    /// <summary>Speed streaks and dust puffs trailing to the left of the wheel's foot, at the right end.</summary>
    public static void WheelTrail(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        for (var i = 0; i < 3; i++)
        {
            var y = h * (0.3f + 0.18f * i);
            var left = w * (0.08f + 0.12f * (i % 2));
            c.Fill(Shapes.Capsule(new Vector2(left, y), new Vector2(w * 0.72f, y), 3.5f - i * 0.5f),
                (x, _) => new Color(0.95f, 0.74f, 0.38f, 0.9f * Math.Clamp((x - left) / (w * 0.6f), 0f, 1f)), 1.5f);
        }
        var dust = Ink.Hex("#f6ecd8");
        var dustEdge = Ink.Hex("#9a7a52");
        (float X, float Y, float R)[] puffs = [(0.78f, 0.78f, 13f), (0.62f, 0.84f, 10f), (0.9f, 0.7f, 9f), (0.48f, 0.88f, 7f)];
        DistanceField cloud = Shapes.Circle(w * puffs[0].X, h * puffs[0].Y, puffs[0].R);
        foreach (var (x, y, r) in puffs) cloud = Shapes.Union(cloud, Shapes.Circle(w * x, h * y, r));
        c.FillOutlined(cloud, dust, dustEdge, 2f);
    }

    /// <summary>A glowing gold spirit with cat ears and a sleepy face.</summary>
    public static void SpiritBall(PixelCanvas c)
    {
        var cx = c.Width * 0.5f;
        var cy = c.Height * 0.54f;
        c.Fill(Shapes.Circle(cx, cy, 28f), new Color(1f, 0.85f, 0.3f, 0.35f), 10f);
        var ears = Shapes.Union(
            Shapes.Polygon(new Vector2(cx - 16f, cy - 8f), new Vector2(cx - 12f, cy - 24f), new Vector2(cx - 3f, cy - 15f)),
            Shapes.Polygon(new Vector2(cx + 16f, cy - 8f), new Vector2(cx + 12f, cy - 24f), new Vector2(cx + 3f, cy - 15f)));
        c.FillOutlined(Shapes.Union(Shapes.Circle(cx, cy, 17f), Shapes.Grow(ears, 1.5f)),
            Ink.Radial(Ink.Hex("#fffbe0"), Gold, cx - 4f, cy - 5f, 22f), GoldEdge, 2.5f);
        var face = Ink.Hex("#7a4300");
        for (var side = -1; side <= 1; side += 2)
            c.Fill(Shapes.Arc(cx + side * 6.5f, cy - 1f, 3f, 200f, 340f, 1.1f), face, 1f);
        c.Fill(Shapes.Arc(cx - 2.5f, cy + 4f, 2.5f, 20f, 160f, 1f), face, 1f);
        c.Fill(Shapes.Arc(cx + 2.5f, cy + 4f, 2.5f, 20f, 160f, 1f), face, 1f);
        c.Fill(Shapes.Ellipse(cx - 7f, cy - 9f, 4f, 2.5f), new Color(1f, 1f, 1f, 0.85f), 1.5f);
    }

    /// <summary>A burst of gold: a broken ring of sparks around a bright twinkle.</summary>
    public static void SpiritImpact(PixelCanvas c)
    {
        var cx = c.Width * 0.5f;
        var cy = c.Height * 0.5f;
        c.Fill(Shapes.Circle(cx, cy, 30f), new Color(1f, 0.9f, 0.4f, 0.3f), 12f);
        for (var i = 0; i < 8; i++)
        {
            var from = Around(cx, cy, 22f, i * 45f + 10f);
            var to = Around(cx, cy, 40f, i * 45f + 10f);
            c.Fill(Shapes.Capsule(from, to, 3f), Gold, 1.5f);
            c.Fill(Shapes.Capsule(from, to, 1.2f), Ink.Hex("#fff6d0"), 1f);
        }
        c.Fill(EffectPainters.Sparkle(cx, cy, 16f), Color.White, 1.5f);
    }

    /// <summary>
    /// A band from <paramref name="inner"/> out to <paramref name="outer"/> crowned by <paramref name="count"/> tongues
    /// reaching <paramref name="reach"/> further, bent a little along the ring; <paramref name="phase"/> (turns of one
    /// tongue) shifts them round.
    /// </summary>
    static DistanceField Flames(float cx, float cy, float inner, float outer, float reach, int count, float phase) => (x, y) =>
    {
        var dx = x - cx;
        var dy = y - cy;
        var r = MathF.Sqrt(dx * dx + dy * dy);
        var turn = (MathF.Atan2(dy, dx) / (2f * MathF.PI) + 1f) * count + phase + (r - outer) * 0.02f;
        var u = turn - MathF.Floor(turn);
        var tongue = MathF.Pow(1f - MathF.Abs(2f * u - 1f), 2.2f);
        return MathF.Max(inner - r, r - (outer + reach * tongue));
    };

    static Vector2 Around(float cx, float cy, float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
    }
}
