using System.Numerics;
using System.Runtime.CompilerServices;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// A picture being painted: premultiplied RGBA floats, y down. Shapes are laid over what is there with
/// coverage from their distance field, so every edge comes out smooth.
/// </summary>
public sealed class PixelCanvas
{
    // A fill looks at the picture in tiles of this many pixels a side: one look at a tile's centre tells whether
    // the shape can reach any of its pixels, or covers all of them.
    const int Tile = 8;

    // How much faster than one pixel per pixel a distance field may change. True distances change by one; the
    // estimates some shapes use (ellipses, flames round a ring) stay within this, and a test paints every picture
    // both ways to keep it so.
    const float Steepness = 4f;

    /// <summary>
    /// For what runs for every pixel (fills, shapes, colour blends): compiled fully optimised at once, as the pictures
    /// are painted long before the runtime would get round to optimising them.
    /// </summary>
    internal const MethodImplOptions PerPixel = MethodImplOptions.AggressiveOptimization;

    readonly float[] pixels;
    readonly bool everyPixel;

    public PixelCanvas(int width, int height)
        : this(width, height, scratch: null)
    {
    }

    /// <param name="scratch">Memory to paint in when it is big enough (cleared first), so pictures painted one after another reuse it.</param>
    /// <param name="everyPixel">True: fills look at every pixel, no tile judged from its centre (the reference the tiles are checked against).</param>
    internal PixelCanvas(int width, int height, float[]? scratch, bool everyPixel = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a size.");
        Width = width;
        Height = height;
        var length = width * height * 4;
        pixels = scratch != null && scratch.Length >= length ? scratch : GC.AllocateUninitializedArray<float>(length);
        // Written before anything reads it, fresh memory too: a fresh page read first is the system's shared zero
        // page, and its first write then costs a copy and a flush of every core's page cache.
        Array.Clear(pixels, 0, length);
        this.everyPixel = everyPixel;
    }

    /// <summary>The memory the picture is painted in, to hand to the next canvas once this one is done.</summary>
    internal float[] Scratch => pixels;

    public int Width { get; }
    public int Height { get; }

    /// <summary>Lays a flat colour over the shape; <paramref name="softness"/> is the width of its edge in pixels.</summary>
    public void Fill(DistanceField shape, Color color, float softness = 1f) => Fill(shape, Flat(color), softness);

    /// <summary>Lays a colour that varies by pixel over the shape.</summary>
    public void Fill(DistanceField shape, Func<float, float, Color> colorAt, float softness = 1f) =>
        Fill(shape, colorAt, softness, new PixelArea(0f, 0f, Width, Height));

    /// <summary>
    /// Lays a colour over a shape known to lie inside <paramref name="area"/> (with its soft edge): only those pixels
    /// are looked at, so small things on a big picture cost what they cover.
    /// </summary>
    [MethodImpl(PerPixel)]
    public void Fill(DistanceField shape, Func<float, float, Color> colorAt, float softness, PixelArea area)
    {
        var inverse = 1f / MathF.Max(softness, 1e-3f);
        var x0 = Math.Max(0, (int)MathF.Floor(area.Left));
        var y0 = Math.Max(0, (int)MathF.Floor(area.Top));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(area.Right));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(area.Bottom));
        // Beyond this distance out a pixel gets no coverage, this far in it is fully covered (a pixel to spare).
        var edge = 0.5f * MathF.Max(softness, 1e-3f) + 1f;
        var tile = everyPixel ? Math.Max(Width, Height) : Tile;
        for (var ty = y0; ty < y1; ty += tile)
            for (var tx = x0; tx < x1; tx += tile)
            {
                var tw = Math.Min(tile, x1 - tx);
                var th = Math.Min(tile, y1 - ty);
                var inside = false;
                if (!everyPixel)
                {
                    var reach = Steepness * 0.5f * MathF.Sqrt((tw - 1) * (tw - 1) + (th - 1) * (th - 1));
                    var d = shape(tx + tw * 0.5f, ty + th * 0.5f);
                    if (d - reach > edge) continue;
                    inside = d + reach < -edge;
                }
                FillTile(shape, colorAt, inverse, tx, ty, tw, th, inside);
            }
    }

    /// <summary>The shape in <paramref name="fill"/> with a dark edge <paramref name="outlineWidth"/> pixels wide around it.</summary>
    public void FillOutlined(DistanceField shape, Color fill, Color outline, float outlineWidth = 3f) =>
        FillOutlined(shape, Flat(fill), outline, outlineWidth);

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

    /// <summary>Writes premultiplied RGBA bytes of the picture at (left, top) of the page, its edge repeated <paramref name="extrude"/> pixels around it.</summary>
    internal void CopyTo(AtlasPage page, int left, int top, int extrude)
    {
        var bytes = page.Pixels;
        for (var y = -extrude; y < Height + extrude; y++)
            for (var x = -extrude; x < Width + extrude; x++)
            {
                // The border repeats the edge pixels, so filtering at an edge never reads a neighbour.
                var s = (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4;
                var d = page.Offset(left + x, top + y);
                for (var c = 0; c < 4; c++) bytes[d + c] = (byte)(Math.Clamp(pixels[s + c], 0f, 1f) * 255f + 0.5f);
            }
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully clear, in 0..1 of the picture (x0, y0, x1, y1, y down); all zero for a clear picture.</summary>
    public Vector4 VisibleBounds()
    {
        int minX = Width, minY = Height, maxX = -1, maxY = -1;
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                if (pixels[(y * Width + x) * 4 + 3] <= 0.5f / 255f) continue;
                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }
        return maxX < 0 ? Vector4.Zero : new Vector4(minX / (float)Width, minY / (float)Height, (maxX + 1) / (float)Width, (maxY + 1) / (float)Height);
    }

    /// <summary>
    /// The largest rectangle whose every pixel is fully opaque, in 0..1 of the picture (x0, y0, x1, y1, y down);
    /// all zero when there is none. Row by row, each column's run of opaque pixels ending there is a bar, and the
    /// largest rectangle under the bars is found with a stack.
    /// </summary>
    public Vector4 OpaqueCore()
    {
        const float Opaque = 254.5f / 255f;
        var heights = new int[Width + 1];
        var stack = new int[Width + 1];
        long bestArea = 0;
        var best = Vector4.Zero;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) heights[x] = pixels[(y * Width + x) * 4 + 3] >= Opaque ? heights[x] + 1 : 0;
            var top = 0;
            for (var x = 0; x <= Width; x++)
            {
                while (top > 0 && heights[stack[top - 1]] >= heights[x])
                {
                    var h = heights[stack[--top]];
                    var left = top > 0 ? stack[top - 1] + 1 : 0;
                    long area = (long)h * (x - left);
                    if (h == 0 || area <= bestArea) continue;
                    bestArea = area;
                    best = new Vector4(left / (float)Width, (y + 1 - h) / (float)Height, x / (float)Width, (y + 1) / (float)Height);
                }
                stack[top++] = x;
            }
        }
        return best;
    }

    [MethodImpl(PerPixel)]
    void FillTile(DistanceField shape, Func<float, float, Color> colorAt, float inverse, int left, int top, int width, int height, bool inside)
    {
        for (var y = top; y < top + height; y++)
            for (var x = left; x < left + width; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var coverage = inside ? 1f : Math.Clamp(0.5f - shape(px, py) * inverse, 0f, 1f);
                if (coverage <= 0f) continue;
                Blend(x, y, colorAt(px, py), coverage);
            }
    }

    /// <summary>A colour the same at every pixel.</summary>
    internal static Func<float, float, Color> Flat(Color color) => [MethodImpl(PerPixel)] (_, _) => color;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
