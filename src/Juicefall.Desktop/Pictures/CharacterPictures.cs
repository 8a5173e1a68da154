using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>The hero and the fruit.</summary>
public static class CharacterPictures
{
    public const string Hero = "hero";
    public const string Orange = "fruit_orange";

    public static void AddTo(PictureBook book)
    {
        book.Add(Hero, 128, 128, PaintHero, pixelsPerUnit: 105f, pivot: new Vector2(0.5f, 0.1f));
        book.Add(Orange, 112, 112, PaintOrange, pixelsPerUnit: 100f, pivot: new Vector2(0.5f, 0.12f));
    }

    static void PaintHero(PixelCanvas c)
    {
        // Feet first, so the body sits on them.
        for (var side = -1; side <= 1; side += 2)
            c.FillOutlined(Shapes.Ellipse(58 + side * 16, 114, 12, 8), Ink.Hex("#5b3a6b"), Ink.Outline);
        var body = Shapes.Circle(58, 70, 42);
        c.FillOutlined(body, Ink.Vertical(Ink.Hex("#ff9ecf"), Ink.Hex("#e0569b"), 30, 110), Ink.Outline);
        c.Fill(Shapes.Ellipse(44, 46, 16, 10), Ink.Shine, 2f);
        // A candy-striped cap.
        var cap = Shapes.Intersect(Shapes.Ellipse(58, 40, 40, 24), (_, y) => y - 40);
        c.FillOutlined(cap, Ink.Hex("#52d6c9"), Ink.Outline);
        c.Fill(Shapes.Intersect(cap, Shapes.Ring(Shapes.Ellipse(58, 40, 26, 14), 6)), Ink.Hex("#fff6a8"));
        c.FillOutlined(Shapes.Circle(58, 15, 7), Ink.Hex("#ffd94d"), Ink.Outline);
        Faces.Paint(c, 56, 68, 26);
        // The bubble gun, held to the right: barrel, tank, nozzle.
        var barrel = Shapes.RoundRect(76, 76, 40, 20, 9);
        c.FillOutlined(barrel, Ink.Vertical(Ink.Hex("#9d8ff7"), Ink.Hex("#6656e0"), 76, 96), Ink.Outline);
        c.FillOutlined(Shapes.Circle(90, 68, 13), new Color(0.55f, 0.9f, 1f, 0.85f), Ink.Outline);
        c.Fill(Shapes.Circle(86, 64, 4f), Ink.Shine);
        c.FillOutlined(Shapes.RoundRect(114, 80, 9, 12, 3), Ink.Hex("#ffd94d"), Ink.Outline);
        c.FillOutlined(Shapes.Circle(82, 94, 8), Ink.Hex("#ff9ecf"), Ink.Outline);
    }

    static void PaintOrange(PixelCanvas c)
    {
        var body = Shapes.Circle(56, 62, 44);
        c.FillOutlined(body, Ink.Radial(Ink.Hex("#ffb347"), Ink.Hex("#f07a12"), 44, 48, 60), Ink.Outline);
        // Dimpled skin: a scatter of small darker pits from a fixed pattern.
        var dimple = Ink.Hex("#d9650c").WithAlpha(0.45f);
        for (var i = 0; i < 26; i++)
        {
            var angle = i * 2.399963f;
            var r = 36f * MathF.Sqrt((i + 0.5f) / 26f);
            c.Fill(Shapes.Circle(56 + MathF.Cos(angle) * r, 62 + MathF.Sin(angle) * r, 1.6f), dimple);
        }
        c.Fill(Shapes.Ellipse(40, 40, 14, 9), Ink.Shine, 2f);
        c.FillOutlined(Shapes.Capsule(new Vector2(56, 20), new Vector2(58, 10), 3), Ink.Hex("#7a4a22"), Ink.Outline, 2f);
        var leaf = Shapes.Rotate(Shapes.Ellipse(72, 12, 14, 6), 72, 12, -20);
        c.FillOutlined(leaf, Ink.Vertical(Ink.Hex("#7fe07a"), Ink.Hex("#3da13a"), 4, 20), Ink.Outline, 2.5f);
        Faces.Paint(c, 56, 62, 24);
    }
}
