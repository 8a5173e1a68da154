using System.Numerics;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// The cute face every body wears: two shiny eyes, blushing cheeks, a smile; an angry face turns the
/// brows down towards the nose and clenches the smile into gritted teeth.
/// </summary>
public static class Faces
{
    /// <param name="cx">Centre between the eyes (pixels).</param>
    /// <param name="cy">Height of the eyes (pixels).</param>
    /// <param name="size">Eye spacing in pixels; everything else scales with it.</param>
    public static void Paint(PixelCanvas canvas, float cx, float cy, float size, bool angry = false)
    {
        var eyeR = size * 0.3f;
        for (var side = -1; side <= 1; side += 2)
        {
            var ex = cx + side * size * 0.5f;
            canvas.FillOutlined(Shapes.Ellipse(ex, cy, eyeR * 0.8f, eyeR), Ink.EyeWhite, Ink.Outline, size * 0.06f);
            canvas.Fill(Shapes.Circle(ex + side * eyeR * 0.12f, cy + eyeR * 0.15f, eyeR * 0.55f), Ink.Pupil);
            canvas.Fill(Shapes.Circle(ex + side * eyeR * 0.12f - eyeR * 0.22f, cy - eyeR * 0.15f, eyeR * 0.2f), Ink.EyeWhite);
            canvas.Fill(Shapes.Ellipse(cx + side * size * 0.95f, cy + size * 0.55f, size * 0.22f, size * 0.13f), Ink.Blush, 3f);
            if (angry)
            {
                var inner = new Vector2(cx + side * size * 0.2f, cy - eyeR * 1.1f);
                var outer = new Vector2(cx + side * size * 0.8f, cy - eyeR * 1.6f);
                canvas.Fill(Shapes.Capsule(inner, outer, size * 0.07f), Ink.Outline);
            }
        }
        var mouthY = cy + size * 0.45f;
        if (angry)
        {
            PaintGrittedTeeth(canvas, cx, mouthY + size * 0.08f, size);
            return;
        }
        // The smile: the lower part of a ring.
        var ring = Shapes.Ring(Shapes.Circle(cx, mouthY, size * 0.28f), size * 0.09f);
        canvas.Fill(Shapes.Intersect(ring, (_, y) => mouthY + size * 0.02f - y), Ink.Outline);
    }

    static void PaintGrittedTeeth(PixelCanvas canvas, float cx, float cy, float size)
    {
        float w = size * 0.78f, h = size * 0.3f;
        var mouth = Shapes.RoundRect(cx - w * 0.5f, cy - h * 0.5f, w, h, h * 0.45f);
        canvas.FillOutlined(mouth, Ink.EyeWhite, Ink.Outline, MathF.Max(1.5f, size * 0.08f));
        var line = MathF.Max(0.7f, size * 0.03f);
        canvas.Fill(Shapes.Intersect(mouth, Shapes.Capsule(new Vector2(cx - w, cy), new Vector2(cx + w, cy), line)), Ink.Outline);
        for (var i = -1; i <= 1; i++)
        {
            var x = cx + i * w * 0.25f;
            canvas.Fill(Shapes.Intersect(mouth, Shapes.Capsule(new Vector2(x, cy - h), new Vector2(x, cy + h), line)), Ink.Outline);
        }
    }
}
