using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// A picture being painted: premultiplied RGBA floats, y down. Shapes are laid over what is there with
/// coverage from their distance field, so every edge comes out smooth.
/// </summary>
public sealed class PixelCanvas
{
    readonly float[] pixels;

    public PixelCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a size.");
        Width = width;
        Height = height;
        pixels = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Lays a flat colour over the shape; <paramref name="softness"/> is the width of its edge in pixels.</summary>
    public void Fill(DistanceField shape, Color color, float softness = 1f) => Fill(shape, (_, _) => color, softness);

    /// <summary>Lays a colour that varies by pixel over the shape.</summary>
    public void Fill(DistanceField shape, Func<float, float, Color> colorAt, float softness = 1f) =>
        Fill(shape, colorAt, softness, new PixelArea(0f, 0f, Width, Height));

    /// <summary>
    /// Lays a colour over a shape known to lie inside <paramref name="area"/> (with its soft edge): only those pixels
    /// are looked at, so small things on a big picture cost what they cover.
    /// </summary>
    public void Fill(DistanceField shape, Func<float, float, Color> colorAt, float softness, PixelArea area)
    {
        var inverse = 1f / MathF.Max(softness, 1e-3f);
        var x0 = Math.Max(0, (int)MathF.Floor(area.Left));
        var y0 = Math.Max(0, (int)MathF.Floor(area.Top));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(area.Right));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(area.Bottom));
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var coverage = Math.Clamp(0.5f - shape(px, py) * inverse, 0f, 1f);
                if (coverage <= 0f) continue;
                Blend(x, y, colorAt(px, py), coverage);
            }
    }

    /// <summary>The shape in <paramref name="fill"/> with a dark edge <paramref name="outlineWidth"/> pixels wide around it.</summary>
    public void FillOutlined(DistanceField shape, Color fill, Color outline, float outlineWidth = 3f) =>
        FillOutlined(shape, (_, _) => fill, outline, outlineWidth);

    /// <summary>The shape in a colour that varies by pixel, with a dark edge around it.</summary>
    public void FillOutlined(DistanceField shape, Func<float, float, Color> fill, Color outline, float outlineWidth = 3f)
    {
        Fill(Shapes.Grow(shape, outlineWidth), outline);
        Fill(shape, fill);
    }

    /// <summary>Copies straight-alpha bytes (RGBA, rows top-down) in from the top-left, premultiplying them.</summary>
    public void PutStraight(ReadOnlySpan<byte> rgba, int width, int height)
    {
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var s = (y * width + x) * 4;
                var a = rgba[s + 3] / 255f;
                var d = (y * Width + x) * 4;
                pixels[d] = rgba[s] / 255f * a;
                pixels[d + 1] = rgba[s + 1] / 255f * a;
                pixels[d + 2] = rgba[s + 2] / 255f * a;
                pixels[d + 3] = a;
            }
    }

    /// <summary>Writes premultiplied RGBA bytes of the rectangle into a page row-major buffer.</summary>
    internal void CopyTo(byte[] page, int pageWidth, int left, int top, int extrude)
    {
        for (var y = -extrude; y < Height + extrude; y++)
            for (var x = -extrude; x < Width + extrude; x++)
            {
                // The border repeats the edge pixels, so filtering at an edge never reads a neighbour.
                var s = (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4;
                var d = ((top + y) * pageWidth + left + x) * 4;
                for (var c = 0; c < 4; c++) page[d + c] = (byte)(Math.Clamp(pixels[s + c], 0f, 1f) * 255f + 0.5f);
            }
    }

    void Blend(int x, int y, Color color, float coverage)
    {
        var i = (y * Width + x) * 4;
        var a = color.A * coverage;
        var keep = 1f - a;
        pixels[i] = color.R * a + pixels[i] * keep;
        pixels[i + 1] = color.G * a + pixels[i + 1] * keep;
        pixels[i + 2] = color.B * a + pixels[i + 2] * keep;
        pixels[i + 3] = a + pixels[i + 3] * keep;
    }
}
