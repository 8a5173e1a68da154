namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The six fruit on a 100-unit design grid scaled to the canvas, each standing on row <see cref="FeetY"/>, each
/// wearing the same cute face, calm or angry.
/// </summary>
public static class FruitPainter
{
    public const float DesignSize = 100f;

    /// <summary>Row of the design grid the bodies rest on.</summary>
    public const float FeetY = 95f;

    /// <param name="kind">1 Banana, 2 RashBerry, 3 Orange, 4 WaterMelon, 5 DragonFruit, 6 StarFruit.</param>
    public static void Paint(PixelCanvas canvas, int kind, bool angry)
    {
        var c = ScaledCanvas.Across(canvas, DesignSize);
        var face = kind switch
        {
            1 => FruitBodies.Banana(c),
            2 => FruitBodies.RashBerry(c),
            3 => FruitBodies.Orange(c),
            4 => FruitBodies.WaterMelon(c),
            5 => FruitBodies.DragonFruit(c),
            6 => FruitBodies.StarFruit(c),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Fruit kinds run from 1 to 6."),
        };
        c.Face(face.X, face.Y, face.Size, angry);
    }
}
