using System.Runtime.CompilerServices;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>Colours shared by every picture, so outlines and shines read the same everywhere.</summary>
public static class Ink
{
    /// <summary>The dark edge of every body.</summary>
    public static readonly Color Outline = Hex("#3a2433");

    public static readonly Color Shine = new(1f, 1f, 1f, 0.55f);
    public static readonly Color EyeWhite = Hex("#ffffff");
    public static readonly Color Pupil = Hex("#2b1a26");
    public static readonly Color Blush = new(1f, 0.45f, 0.55f, 0.45f);

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA"; a bad literal is a programming mistake and throws.</summary>
    public static Color Hex(string hex) =>
        Color.TryParseHex(hex, out var color) ? color : throw new ArgumentException($"'{hex}' is not a colour.", nameof(hex));

    /// <summary>The colour mixed towards black by <paramref name="amount"/> (0..1).</summary>
    public static Color Darker(Color color, float amount) => Color.Lerp(color, Color.Black with { A = color.A }, amount);

    /// <summary>The colour mixed towards white by <paramref name="amount"/> (0..1).</summary>
    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.White with { A = color.A }, amount);

    /// <summary>A colour from hue (turns, 0..1), saturation and value.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        var h = (hue - MathF.Floor(hue)) * 6f;
        var c = value * saturation;
        var x = c * (1f - MathF.Abs(h % 2f - 1f));
        var m = value - c;
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m);
    }

    /// <summary>A vertical blend from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static Func<float, float, Color> Vertical(Color top, Color bottom, float y0, float y1) =>
        [MethodImpl(PixelCanvas.PerPixel)] (_, y) => Color.Lerp(top, bottom, Math.Clamp((y - y0) / (y1 - y0), 0f, 1f));

    /// <summary>A round blend from <paramref name="inner"/> at (cx, cy) to <paramref name="outer"/> at radius r.</summary>
    public static Func<float, float, Color> Radial(Color inner, Color outer, float cx, float cy, float r) =>
        [MethodImpl(PixelCanvas.PerPixel)] (x, y) => Color.Lerp(inner, outer, Math.Clamp(MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r, 0f, 1f));
}
