using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The shaper beam in magenta: a beam running the full width (it is stretched to its length and thickness), a
/// glowing orb where it leaves the player and the star burst where it strikes.
/// </summary>
public static class LaserPainters
{
    static readonly Color Magenta = Ink.Hex("#ff2bd6");
    static readonly Color Pale = Ink.Hex("#ffd0f5");

    public static void Beam(PixelCanvas c)
    {
        var mid = c.Height * 0.5f;
        var tail = c.Width * 0.9f;
        c.Fill((_, y) => MathF.Abs(y - mid) - mid, (x, y) =>
        {
            var across = Math.Clamp(MathF.Abs(y - mid) / mid, 0f, 1f);
            var colour = across < 0.25f ? Color.Lerp(Color.White, Pale, across / 0.25f) : Color.Lerp(Pale, Magenta, (across - 0.25f) / 0.75f);
            var fade = x < tail ? 1f : 1f - (x - tail) / (c.Width - tail);
            return colour with { A = (1f - across * across * 0.8f) * fade };
        });
    }

    public static void Core(PixelCanvas c)
    {
        var s = c.Width * 0.5f;
        c.Fill(Shapes.Circle(s, s, s * 0.95f), Ink.Radial(Magenta with { A = 0.7f }, Magenta with { A = 0f }, s, s, s * 0.95f), 4f);
        c.FillOutlined(Shapes.Circle(s, s, s * 0.36f), Ink.Radial(Color.White, Pale, s, s, s * 0.36f), Magenta, 3f);
        c.Fill(EffectPainters.Sparkle(s, s, s * 0.5f), Color.White);
    }

    public static void Impact(PixelCanvas c)
    {
        var s = c.Width * 0.5f;
        c.Fill(Shapes.Star(s, s, s * 0.95f, s * 0.35f, 8), Magenta with { A = 0.85f }, 2f);
        c.Fill(Shapes.Star(s, s, s * 0.6f, s * 0.25f, 8, 22.5f), Pale, 1.5f);
        c.Fill(Shapes.Circle(s, s, s * 0.2f), Color.White, 2f);
    }
}
