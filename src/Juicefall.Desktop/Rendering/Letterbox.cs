using System.Numerics;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// Where the canvas sits in a window: as large as fits with its aspect kept, centred, bars on the other sides.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Scale)
{
    public static Letterbox Fit(float windowWidth, float windowHeight, float canvasWidth, float canvasHeight)
    {
        var scale = MathF.Max(1e-6f, MathF.Min(windowWidth / canvasWidth, windowHeight / canvasHeight));
        return new Letterbox((windowWidth - canvasWidth * scale) * 0.5f, (windowHeight - canvasHeight * scale) * 0.5f, scale);
    }

    /// <summary>A window point in canvas pixels (outside the canvas on the bars).</summary>
    public Vector2 ToCanvas(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);
}
