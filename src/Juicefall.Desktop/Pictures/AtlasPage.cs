namespace Juicefall.Desktop.Pictures;

/// <summary>
/// One baked page: premultiplied RGBA bytes, rows top-down, as wide as the packer's page and only as tall as its
/// pictures need, followed in the same buffer by its mip levels down to one pixel, in the order the GPU takes them.
/// The levels are worked out here, off the window's thread: the GL driver's own mip making costs the start-up more.
/// </summary>
public sealed class AtlasPage
{
    public AtlasPage(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A page needs a size.");
        Width = width;
        Height = height;
        long bytes = 0;
        for (int w = width, h = height, level = 0; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2), level++)
        {
            bytes += (long)w * h * 4;
            LevelCount = level + 1;
            if (w == 1 && h == 1) break;
        }
        Pixels = new byte[checked((int)bytes)];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The whole page level first, then each smaller level.</summary>
    public byte[] Pixels { get; }

    /// <summary>Levels in <see cref="Pixels"/>, the page itself included.</summary>
    public int LevelCount { get; }

    /// <summary>The page itself, without its mip levels.</summary>
    public Span<byte> BaseLevel => Pixels.AsSpan(0, Width * Height * 4);

    /// <summary>Index of the first byte of the pixel at (x, y) of the page itself.</summary>
    public int Offset(int x, int y) => (y * Width + x) * 4;

    /// <summary>Works out every mip level from the page (a 2 × 2 box of premultiplied pixels each), rows side by side.</summary>
    public void BuildMips()
    {
        int w = Width, h = Height, from = 0;
        while (w > 1 || h > 1)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2), to = from + w * h * 4;
            var (sw, sh, src, dst) = (w, h, from, to);
            Parallel.For(0, nh, y => Halve(Pixels, src, sw, sh, dst, nw, y));
            (w, h, from) = (nw, nh, to);
        }
    }

    static void Halve(byte[] pixels, int src, int w, int h, int dst, int nw, int y)
    {
        var y0 = Math.Min(2 * y, h - 1);
        var y1 = Math.Min(2 * y + 1, h - 1);
        for (var x = 0; x < nw; x++)
        {
            var x0 = Math.Min(2 * x, w - 1);
            var x1 = Math.Min(2 * x + 1, w - 1);
            var a = src + (y0 * w + x0) * 4;
            var b = src + (y0 * w + x1) * 4;
            var c = src + (y1 * w + x0) * 4;
            var d = src + (y1 * w + x1) * 4;
            var o = dst + (y * nw + x) * 4;
            for (var k = 0; k < 4; k++) pixels[o + k] = (byte)((pixels[a + k] + pixels[b + k] + pixels[c + k] + pixels[d + k] + 2) >> 2);
        }
    }
}
