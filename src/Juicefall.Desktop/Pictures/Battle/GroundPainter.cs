using System.Numerics;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The battle ground: a cream field of soft mint tiles in a checker, dots where tiles meet and a few grass
/// tufts. Every mark repeats with the tile's size, so tiles laid side by side meet without a seam.
/// </summary>
public static class GroundPainter
{
    const int Cells = 4;

    public static void Paint(PixelCanvas c)
    {
        var period = new Vector2(c.Width, c.Height);
        var cell = period / Cells;
        c.Fill((_, _) => -1f, Ink.Hex("#f8f2dc"));
        var mint = Ink.Hex("#e8f3d4");
        for (var row = 0; row < Cells; row++)
            for (var col = 0; col < Cells; col++)
            {
                if ((row + col) % 2 != 0) continue;
                c.Fill(Shapes.RoundRect(col * cell.X + 4f, row * cell.Y + 4f, cell.X - 8f, cell.Y - 8f, cell.X * 0.22f), mint, 2f);
            }
        var dot = Ink.Hex("#d3e8bd");
        for (var row = 0; row < Cells; row++)
            for (var col = 0; col < Cells; col++)
                c.Fill(Wrapped(Shapes.Circle(0f, 0f, 4.5f), new Vector2(col, row) * cell, period), dot);
        var tuft = Ink.Hex("#b4da98");
        foreach (var at in new[] { new Vector2(0.3f, 0.45f), new Vector2(0.78f, 0.9f), new Vector2(0.8f, 0.32f), new Vector2(0.27f, 0.82f) })
            c.Fill(Wrapped(Tuft(), at * period, period), tuft);
    }

    // Three blades of grass growing up from (0, 0).
    static DistanceField Tuft() => Shapes.Union(Shapes.Capsule(new Vector2(-3, 0), new Vector2(-10, -8), 1.6f),
        Shapes.Union(Shapes.Capsule(Vector2.Zero, new Vector2(1, -13), 1.8f), Shapes.Capsule(new Vector2(3, 0), new Vector2(10, -9), 1.6f)));

    /// <summary>The mark drawn around (0, 0) placed at <paramref name="at"/> and repeated every period, on both axes.</summary>
    static DistanceField Wrapped(DistanceField mark, Vector2 at, Vector2 period) => (x, y) =>
    {
        var dx = x - at.X;
        var dy = y - at.Y;
        return mark(dx - period.X * MathF.Round(dx / period.X), dy - period.Y * MathF.Round(dy / period.Y));
    };
}
