namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>The hero: a round candy-pink kid in a striped cap, on a 128-unit design grid, feet at y 122.</summary>
public static class HeroPainter
{
    public const float DesignSize = 128f;

    /// <summary>Row of the design grid the feet stand on.</summary>
    public const float FeetY = 122f;

    /// <param name="cx">Column of the body's middle in design units (64 centres it).</param>
    public static void PaintBody(ScaledCanvas c, float cx)
    {
        // Feet first, so the body sits on them.
        for (var side = -1; side <= 1; side += 2)
            c.FillOutlined(Shapes.Ellipse(cx + side * 16, 114, 12, 8), Ink.Hex("#5b3a6b"), Ink.Outline);
        c.FillOutlined(Shapes.Circle(cx, 70, 42), Ink.Vertical(Ink.Hex("#ff9ecf"), Ink.Hex("#e0569b"), 30, 110), Ink.Outline);
        c.Fill(Shapes.Ellipse(cx - 14, 46, 16, 10), Ink.Shine, 2f);
        // A candy-striped cap.
        var cap = Shapes.Intersect(Shapes.Ellipse(cx, 40, 40, 24), (_, y) => y - 40);
        c.FillOutlined(cap, Ink.Hex("#52d6c9"), Ink.Outline);
        c.Fill(Shapes.Intersect(cap, Shapes.Ring(Shapes.Ellipse(cx, 40, 26, 14), 6)), Ink.Hex("#fff6a8"));
        c.FillOutlined(Shapes.Circle(cx, 15, 7), Ink.Hex("#ffd94d"), Ink.Outline);
        c.Face(cx - 2, 68, 26);
    }
}
