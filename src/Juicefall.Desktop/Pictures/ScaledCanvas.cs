using System.Runtime.CompilerServices;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// A canvas seen through a design grid: painters place shapes in their own units, scaled and moved onto the
/// pixels, so one painter serves every size. Edge softness and outline widths stay in pixels, so outlines keep
/// the same weight at every size.
/// </summary>
public sealed class ScaledCanvas
{
    readonly float left;
    readonly float top;

    /// <param name="scale">Pixels per design unit.</param>
    /// <param name="left">Pixel column of the design origin.</param>
    /// <param name="top">Pixel row of the design origin.</param>
    public ScaledCanvas(PixelCanvas pixels, float scale, float left = 0f, float top = 0f)
    {
        Pixels = pixels;
        Scale = scale;
        this.left = left;
        this.top = top;
    }

    /// <summary>A design grid <paramref name="designWidth"/> units across the whole canvas.</summary>
    public static ScaledCanvas Across(PixelCanvas pixels, float designWidth) => new(pixels, pixels.Width / designWidth);

    public PixelCanvas Pixels { get; }
    public float Scale { get; }

    public void Fill(DistanceField shape, Color color, float softness = 1f) => Pixels.Fill(ToPixels(shape), color, softness);

    public void Fill(DistanceField shape, Func<float, float, Color> colorAt, float softness = 1f) =>
        Pixels.Fill(ToPixels(shape), ToPixels(colorAt), softness);

    public void FillOutlined(DistanceField shape, Color fill, Color outline, float outlineWidth = 3f) =>
        Pixels.FillOutlined(ToPixels(shape), fill, outline, outlineWidth);

    public void FillOutlined(DistanceField shape, Func<float, float, Color> fill, Color outline, float outlineWidth = 3f) =>
        Pixels.FillOutlined(ToPixels(shape), ToPixels(fill), outline, outlineWidth);

    /// <summary>Lays a colour over a shape that lies within <paramref name="margin"/> design units of (cx, cy), looking at those pixels only.</summary>
    public void FillNear(DistanceField shape, Color color, float cx, float cy, float margin, float softness = 1f) =>
        Pixels.Fill(ToPixels(shape), PixelCanvas.Flat(color), softness, Near(cx, cy, margin));

    /// <summary><see cref="FillOutlined(DistanceField, Func{float, float, Color}, Color, float)"/> for a shape near (cx, cy).</summary>
    public void FillOutlinedNear(DistanceField shape, Func<float, float, Color> fill, Color outline, float outlineWidth, float cx, float cy,
        float margin)
    {
        var area = Near(cx, cy, margin);
        var inPixels = ToPixels(shape);
        Pixels.Fill(Shapes.Grow(inPixels, outlineWidth), PixelCanvas.Flat(outline), 1f, area);
        Pixels.Fill(inPixels, ToPixels(fill), 1f, area);
    }

    // The square of design units around (cx, cy), in pixels, with room for soft edges and outlines.
    PixelArea Near(float cx, float cy, float margin)
    {
        var r = margin * Scale + 8f;
        var x = left + cx * Scale;
        var y = top + cy * Scale;
        return new PixelArea(x - r, y - r, x + r, y + r);
    }

    /// <summary>The cute face, eyes centred on (cx, cy) design units, <paramref name="size"/> units between the eyes.</summary>
    public void Face(float cx, float cy, float size, bool angry = false) =>
        Faces.Paint(Pixels, left + cx * Scale, top + cy * Scale, size * Scale, angry);

    DistanceField ToPixels(DistanceField shape)
    {
        var k = Scale;
        var inverse = 1f / k;
        return [MethodImpl(PixelCanvas.PerPixel)] (x, y) => shape((x - left) * inverse, (y - top) * inverse) * k;
    }

    Func<float, float, Color> ToPixels(Func<float, float, Color> colorAt)
    {
        var inverse = 1f / Scale;
        return [MethodImpl(PixelCanvas.PerPixel)] (x, y) => colorAt((x - left) * inverse, (y - top) * inverse);
    }
}
