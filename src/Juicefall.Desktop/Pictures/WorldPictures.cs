/*
 * Paints the ground tile, the shadow and the bubble bullet in plain pixel coordinates, without a
 * ScaledCanvas. AddTo registers each painter in the PictureBook under its name, with its canvas
 * size and its pixels per world unit, so a size change must keep the painter's fixed coordinates
 * in step.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>Things of the battlefield that are not characters: the ground, shadows, bullets.</summary>
public static class WorldPictures
{
    public const string Ground = "ground_tile";
    public const string Shadow = "shadow";
    public const string Bubble = "bullet_bubble";

    /// <summary>Ground pixels per world unit: one tile covers 2.56 units.</summary>
    public const float GroundPixelsPerUnit = 100f;

    public static void AddTo(PictureBook book)
    {
        book.Add(Ground, 256, 256, PaintGround, GroundPixelsPerUnit);
        // At these densities the shadow spans 0.96 by 0.4 world units and the bubble 0.32.
        book.Add(Shadow, 96, 40, PaintShadow, pixelsPerUnit: 100f);
        book.Add(Bubble, 48, 48, PaintBubble, pixelsPerUnit: 150f);
    }

    static void PaintGround(PixelCanvas c)
    {
        // Everything repeats at the tile's size, so tiles meet without seams.
        var light = Ink.Hex("#f7f0d8");
        var dark = Ink.Hex("#f2ead0");
        c.Fill((_, _) => -1f, light);
        // Negative means inside: (200, 10) gives -1 and turns dark, (10, 10) gives 1 and stays
        // light.
        c.Fill((x, y) => (x < 128) == (y < 128) ? 1f : -1f, dark, 0.01f);
        var dot = Ink.Hex("#d9ecc4");
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 4; col++)
            {
                // Even rows start at x = 16 and odd ones at 48, so dots span 11 to 245 and none
                // crosses the tile's edge, while the 64-pixel step carries on into the next tile.
                var x = 32 + col * 64 + (row % 2) * 32 - 16;
                var y = 32 + row * 64;
                c.Fill(Shapes.Circle(x, y, 5), dot);
            }
        var tuft = Ink.Hex("#a9d98e");
        foreach (var (x, y) in new[] { (64f, 100f), (192f, 228f), (200f, 70f), (70f, 200f) })
        {
            c.Fill(Shapes.Capsule(new Vector2(x - 3, y), new Vector2(x - 10, y - 8), 1.6f), tuft);
            c.Fill(Shapes.Capsule(new Vector2(x, y), new Vector2(x + 1, y - 13), 1.8f), tuft);
            c.Fill(Shapes.Capsule(new Vector2(x + 3, y), new Vector2(x + 10, y - 9), 1.6f), tuft);
        }
    }

    /// <summary>
    /// The ellipse leaves 8 pixels free above and below, matching its softness.
    /// </summary>
    static void PaintShadow(PixelCanvas c) =>
        c.Fill(Shapes.Ellipse(48, 20, 38, 12), new Color(0.2f, 0.1f, 0.16f, 0.45f), 8f);

    static void PaintBubble(PixelCanvas c)
    {
        var ball = Shapes.Circle(24, 24, 19);
        c.Fill(ball, Ink.Radial(new Color(0.75f, 0.95f, 1f, 0.25f), new Color(0.45f, 0.8f, 1f, 0.55f), 24, 24, 19));
        c.Fill(Shapes.Ring(ball, 3f), new Color(0.3f, 0.6f, 0.95f, 0.95f));
        c.Fill(Shapes.Ellipse(17, 16, 6, 4), new Color(1f, 1f, 1f, 0.9f));
        c.Fill(Shapes.Circle(30, 31, 2f), new Color(1f, 1f, 1f, 0.6f));
    }
}
