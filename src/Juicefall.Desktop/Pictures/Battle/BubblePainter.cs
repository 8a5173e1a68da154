using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>A soap bubble filling its canvas: a see-through body, a rim, a rainbow sheen and a bright highlight.</summary>
public static class BubblePainter
{
    /// <param name="rim">Colour of the rim.</param>
    /// <param name="rimWidth">Rim width in pixels.</param>
    /// <param name="middle">Body colour at the middle (mostly clear).</param>
    /// <param name="edge">Body colour at the rim.</param>
    public static void Paint(PixelCanvas canvas, Color rim, float rimWidth, Color middle, Color edge)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        var r = 50f - (rimWidth + 2f) / c.Scale;
        var ball = Shapes.Circle(50, 50, r);
        c.Fill(ball, Ink.Radial(middle, edge, 50, 50, r));
        c.Fill(Shapes.Arc(50, 50, r - 9f, 15f, 80f, 3f), new Color(1f, 0.55f, 0.85f, 0.35f), 3f);
        c.Fill(Shapes.Arc(50, 50, r - 9f, 95f, 150f, 3f), new Color(0.55f, 1f, 0.75f, 0.3f), 3f);
        canvas.Fill(Shapes.Ring(Shapes.Circle(canvas.Width * 0.5f, canvas.Height * 0.5f, r * c.Scale), rimWidth), rim);
        c.Fill(Shapes.Rotate(Shapes.Ellipse(33, 30, 14, 8), 33, 30, -40), new Color(1f, 1f, 1f, 0.9f), 1.5f);
        c.Fill(Shapes.Circle(68, 70, 4.5f), new Color(1f, 1f, 1f, 0.6f));
        c.Fill(Shapes.Capsule(new Vector2(74, 34), new Vector2(78, 44), 2f), new Color(1f, 1f, 1f, 0.35f));
    }
}
