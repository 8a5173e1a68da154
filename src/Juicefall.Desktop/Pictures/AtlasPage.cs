namespace Juicefall.Desktop.Pictures;

/// <summary>One baked page: premultiplied RGBA bytes, rows top-down, as wide as the packer's page and only as tall as its pictures need.</summary>
public sealed class AtlasPage
{
    public AtlasPage(int width, int height)
        : this(width, height, new byte[checked(width * height * 4)])
    {
    }

    internal AtlasPage(int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4) throw new ArgumentException("The pixels do not fill the page.", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Index of the first byte of the pixel at (x, y).</summary>
    public int Offset(int x, int y) => (y * Width + x) * 4;
}
