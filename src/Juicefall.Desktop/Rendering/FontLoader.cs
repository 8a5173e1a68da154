using Juicefall.Desktop.Pictures;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// Finds a system font (DejaVu Sans Bold, else DejaVu Sans, else raylib's own), rasterises it once at a large
/// size and hands back its glyphs and its image, which is baked into the atlas beside the pictures. A font file
/// is rasterised without the window, so it can be done on any thread while the window opens.
/// </summary>
internal static unsafe class FontLoader
{
    public const int BaseSize = 64;
    public const string BuiltInSource = "raylib default font";

    // What raylib's own font loading keeps around each glyph.
    const int Padding = 4;

    static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    /// <summary>The font file to use, or null when only raylib's own font is there.</summary>
    public static string? FindFile() => Candidates.FirstOrDefault(File.Exists);

    /// <summary>What tells one font's rasterised image from another's: the file's path, size and time, or raylib's own.</summary>
    public static string Identity(string? file)
    {
        if (file == null) return BuiltInSource;
        var info = new FileInfo(file);
        return $"{file} {info.Length} {info.LastWriteTimeUtc.Ticks} {BaseSize}";
    }

    /// <summary>Rasterises the font file; null when it is not a font raylib can read.</summary>
    public static LoadedFont? LoadFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var codepoints = Codepoints();
        fixed (byte* data = bytes)
        fixed (int* wanted = codepoints)
        {
            var infos = Raylib.LoadFontData(data, bytes.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
            if (infos == null) return null;
            Rectangle* recs = null;
            var image = Raylib.GenImageFontAtlas(infos, &recs, codepoints.Length, BaseSize, Padding, 0);
            try
            {
                if (recs == null || image.Data == null) return null;
                var glyphs = Glyphs(infos, recs, codepoints.Length, Padding);
                return new LoadedFont(new GlyphSet(glyphs, BaseSize, 0f), Canvas(ref image, UsedHeight(glyphs, image.Height)), path);
            }
            finally
            {
                Raylib.UnloadImage(image);
                if (recs != null) Raylib.MemFree(recs);
                Raylib.UnloadFontData(infos, codepoints.Length);
            }
        }
    }

    /// <summary>raylib's built-in font. It belongs to raylib and lives on the window's GL context: read it on the window's thread, never unload it.</summary>
    public static LoadedFont LoadBuiltIn()
    {
        var font = Raylib.GetFontDefault();
        var glyphs = Glyphs(font.Glyphs, font.Recs, font.GlyphCount, font.GlyphPadding);
        var image = Raylib.LoadImageFromTexture(font.Texture);
        var canvas = Canvas(ref image, image.Height);
        Raylib.UnloadImage(image);
        return new LoadedFont(new GlyphSet(glyphs, font.BaseSize, 1f), canvas, BuiltInSource);
    }

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2022, 0x2026, 0x2190, 0x2192, 0x20AC, 0x2605, 0x2665]);
        return list.ToArray();
    }

    static Glyph[] Glyphs(GlyphInfo* infos, Rectangle* recs, int count, int pad)
    {
        var glyphs = new Glyph[count];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var info = infos[i];
            var rec = recs[i];
            var advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            glyphs[i] = new Glyph(info.Value, rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad,
                info.OffsetX - pad, info.OffsetY - pad, advance);
        }
        return glyphs;
    }

    // raylib packs the glyphs in rows from the top of a square image: the rows below the last glyph are empty
    // and would only take room in the atlas (and on the GPU).
    internal static int UsedHeight(IReadOnlyList<Glyph> glyphs, int imageHeight)
    {
        var bottom = 1f;
        foreach (var glyph in glyphs) bottom = Math.Max(bottom, glyph.Y + glyph.Height);
        return Math.Min(imageHeight, (int)MathF.Ceiling(bottom));
    }

    static PixelCanvas Canvas(ref Image image, int height)
    {
        fixed (Image* converted = &image) Raylib.ImageFormat(converted, PixelFormat.UncompressedR8G8B8A8);
        var canvas = new PixelCanvas(image.Width, height);
        canvas.PutStraight(new ReadOnlySpan<byte>(image.Data, image.Width * height * 4), image.Width, height);
        return canvas;
    }
}
