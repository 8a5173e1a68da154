using Juicefall.Desktop.Pictures;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// Finds a system font (DejaVu Sans Bold, else DejaVu Sans, else raylib's own), rasterises it once at a large
/// size and hands back its glyphs and its image, which is baked into the atlas beside the pictures.
/// </summary>
internal static unsafe class FontLoader
{
    public const int BaseSize = 64;

    static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    /// <summary>Needs an open window (raylib rasterises into a texture first).</summary>
    public static (GlyphSet Glyphs, PixelCanvas Image, string Source) Load()
    {
        var path = Candidates.FirstOrDefault(File.Exists);
        if (path != null)
        {
            var codepoints = Codepoints();
            var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font) && font.GlyphCount > 0)
            {
                var loaded = Extract(font, spacing: 0f);
                Raylib.UnloadFont(font);
                return (loaded.Glyphs, loaded.Image, path);
            }
        }
        // raylib's built-in font belongs to raylib: read it, never unload it.
        var builtIn = Extract(Raylib.GetFontDefault(), spacing: 1f);
        return (builtIn.Glyphs, builtIn.Image, "raylib default font");
    }

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2022, 0x2026, 0x2190, 0x2192, 0x20AC, 0x2605, 0x2665]);
        return list.ToArray();
    }

    static (GlyphSet Glyphs, PixelCanvas Image) Extract(Font font, float spacing)
    {
        var pad = font.GlyphPadding;
        var glyphs = new Glyph[font.GlyphCount];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            var advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            glyphs[i] = new Glyph(info.Value, rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad,
                info.OffsetX - pad, info.OffsetY - pad, advance);
        }
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
        var canvas = new PixelCanvas(image.Width, image.Height);
        canvas.PutStraight(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        Raylib.UnloadImage(image);
        return (new GlyphSet(glyphs, font.BaseSize, spacing), canvas);
    }
}
