/*
 * Paints four battle pictures for a fruit bomb, each in its own static method that draws onto the
 * canvas it is given. Layers go down back to front, so the order of the fills decides what stays
 * visible. Bomb, Crack and Explosion draw on a design grid through ScaledCanvas, while Glow works
 * straight in pixels. The methods share nothing but the read-only colours.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The fruit bomb in red and yellow: the falling bomb (nose down, fins up, an angry face), the glow that swells
/// where it lands, the scorched crack it leaves and the fireball of its blast.
/// </summary>
public static class BombPainters
{
    static readonly Color Red = Ink.Hex("#ff3b30");
    static readonly Color DeepRed = Ink.Hex("#a3121b");
    static readonly Color Yellow = Ink.Hex("#ffcc00");
    static readonly Color Orange = Ink.Hex("#ff8a1f");

    /// <summary>
    /// The body reaches down to y = 64 + 33 = 97 on a grid 72 wide, so the canvas must be taller
    /// than wide. The fins come first because the body has to cover the point where they meet.
    /// </summary>
    public static void Bomb(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 72f);
        var fins = Shapes.Union(
            Shapes.Polygon(new Vector2(36, 30), new Vector2(12, 6), new Vector2(30, 8)),
            Shapes.Polygon(new Vector2(36, 30), new Vector2(60, 6), new Vector2(42, 8)));
        c.FillOutlined(Shapes.Grow(fins, 2f), Yellow, Ink.Outline, 3f);
        var body = Shapes.Ellipse(36, 64, 27, 33);
        c.FillOutlined(body, Ink.Radial(Ink.Lighter(Red, 0.25f), DeepRed, 28, 52, 44), Ink.Outline, 3f);
        c.Fill(Shapes.Intersect(body, Shapes.RoundRect(0, 40, 72, 9, 0)), Yellow);
        c.Face(36, 68, 16, angry: true);
        c.Fill(Shapes.Rotate(Shapes.Ellipse(24, 52, 5, 9), 24, 52, 20), Ink.Shine, 1.5f);
    }

    public static void Glow(PixelCanvas canvas)
    {
        // cx is the centre for y as well as x, so the glow is centred only on a square canvas.
        var cx = canvas.Width * 0.5f;
        var r = canvas.Width * 0.49f;
        canvas.Fill(Shapes.Circle(cx, cx, r), (x, y) =>
        {
            var t = Math.Clamp(MathF.Sqrt((x - cx) * (x - cx) + (y - cx) * (y - cx)) / r, 0f, 1f);
            // Both branches give plain Yellow at t = 0.35, so no edge shows where they meet.
            var hot = t < 0.35f
                ? Color.Lerp(new Color(1f, 1f, 0.9f), Yellow, t / 0.35f)
                : Color.Lerp(Yellow, Orange, (t - 0.35f) / 0.65f);
            return hot with { A = 0.95f * (1f - t * t) };
        }, 4f);
    }

    public static void Crack(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 200f);
        var soot = Ink.Hex("#3b2417");
        c.Fill(Shapes.Circle(100, 100, 70), Ink.Radial(soot with { A = 0.55f }, soot with { A = 0f }, 100, 100, 70), 10f);
        // Jagged cracks: each a chain of short strokes bending away from the centre.
        for (var i = 0; i < 7; i++)
        {
            // Seven steps of 51.4 degrees make 359.8, so the cracks spread evenly round the
            // centre.
            var angle = (i * 51.4f + 12f) * MathF.PI / 180f;
            var point = new Vector2(100, 100);
            for (var step = 0; step < 4; step++)
            {
                // The strokes bend to alternate sides and shrink: lengths 22, 19, 16 and 13 add up
                // to 70, the radius of the soot, so the zigzag ends inside it.
                var bend = angle + (step % 2 == 0 ? 0.35f : -0.3f);
                var next = point + new Vector2(MathF.Cos(bend), MathF.Sin(bend)) * (22f - step * 3f);
                c.Fill(Shapes.Capsule(point, next, 3.2f - step * 0.6f), soot with { A = 0.9f });
                point = next;
            }
        }
        c.Fill(Shapes.Circle(100, 100, 16), soot with { A = 0.8f }, 4f);
    }

    public static void Explosion(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 256f);
        c.Fill(Shapes.Star(128, 128, 124, 70, 12), Yellow with { A = 0.85f }, 3f);
        DistanceField fire = Shapes.Circle(128, 128, 62);
        for (var i = 0; i < 9; i++)
        {
            var angle = (i * 40f + 10f) * MathF.PI / 180f;
            var lobe = new Vector2(128 + MathF.Cos(angle) * 58f, 128 + MathF.Sin(angle) * 58f);
            // Lobe radii cycle through 30, 36 and 42. The widest reaches 58 + 42 = 100 from the
            // centre, which is the radius of the gradient below.
            fire = Shapes.Union(fire, Shapes.Circle(lobe.X, lobe.Y, 30f + i % 3 * 6f));
        }
        c.FillOutlined(fire, Ink.Radial(new Color(1f, 1f, 0.85f), Red, 128, 128, 100), DeepRed, 4f);
        c.Fill(Shapes.Circle(128, 128, 44), Ink.Radial(Color.White, Yellow with { A = 0f }, 128, 128, 44), 6f);
        c.Fill(EffectPainters.Sparkle(82, 76, 14), Color.White);
        c.Fill(EffectPainters.Sparkle(180, 170, 10), Color.White);
    }
}
