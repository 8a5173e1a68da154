using System.Numerics;
using Juicefall.Desktop.Pictures;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// The glyphs of one font at its base size: where each lies in the atlas, where it sits on the line, how far it
/// advances. Lays out and measures text without allocating; unknown characters show as '?'.
/// </summary>
internal sealed class GlyphSet
{
    readonly Glyph[] glyphs;
    readonly int[] latin = new int[256];
    readonly Dictionary<int, int> others = new();
    readonly int fallback;
    Vector2 origin;

    public GlyphSet(Glyph[] glyphs, float baseSize, float spacing)
    {
        this.glyphs = glyphs;
        BaseSize = baseSize;
        Spacing = spacing;
        Array.Fill(latin, -1);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var c = glyphs[i].Codepoint;
            if (c < latin.Length) latin[c] = i;
            else others[c] = i;
        }
        fallback = Math.Max(0, Find('?'));
    }

    /// <summary>Every glyph, in the order they were given.</summary>
    public ReadOnlySpan<Glyph> All => glyphs;

    /// <summary>Pixel height of a line at which the glyphs were rasterised.</summary>
    public float BaseSize { get; }

    /// <summary>Extra advance after each glyph at base size.</summary>
    public float Spacing { get; }

    /// <summary>Page of the atlas holding the glyphs.</summary>
    public int Page { get; private set; }

    /// <summary>Moves the glyph rectangles from font-image pixels to page coordinates once the image is baked.</summary>
    public void Place(AtlasPlacement placement)
    {
        Page = placement.Page;
        origin = new Vector2(placement.X, placement.Y);
    }

    /// <summary>The size of the text at <paramref name="size"/> pixels per line: widest line by line count.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        var scale = size / BaseSize;
        float width = 0f, line = 0f;
        var lines = 1;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                width = MathF.Max(width, line);
                line = 0f;
                lines++;
                continue;
            }
            line += (glyphs[Lookup(text, ref i)].Advance + Spacing) * scale;
        }
        return new Vector2(MathF.Max(width, line), lines * size);
    }

    /// <summary>Feeds the quads of the text, top-left at <paramref name="at"/>, into the batch.</summary>
    /// <param name="toPage">One over the page's width and height: pixels to page coordinates.</param>
    public void Draw(QuadBatch batch, uint texture, Vector2 toPage, ReadOnlySpan<char> text, Vector2 at, float size, PackedColor color)
    {
        var scale = size / BaseSize;
        var pen = at;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                pen = new Vector2(at.X, pen.Y + size);
                continue;
            }
            ref readonly var g = ref glyphs[Lookup(text, ref i)];
            if (g.Width > 0 && g.Height > 0)
            {
                var x0 = pen.X + g.OffsetX * scale;
                var y0 = pen.Y + g.OffsetY * scale;
                var x1 = x0 + g.Width * scale;
                var y1 = y0 + g.Height * scale;
                var u0 = (origin.X + g.X) * toPage.X;
                var v0 = (origin.Y + g.Y) * toPage.Y;
                var uv = new Vector4(u0, v0, u0 + g.Width * toPage.X, v0 + g.Height * toPage.Y);
                batch.Add(texture, new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1), uv, color);
            }
            pen.X += (g.Advance + Spacing) * scale;
        }
    }

    int Lookup(ReadOnlySpan<char> text, ref int i)
    {
        int codepoint = text[i];
        if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            codepoint = char.ConvertToUtf32(text[i], text[++i]);
        var index = Find(codepoint);
        return index >= 0 ? index : fallback;
    }

    int Find(int codepoint) =>
        codepoint < latin.Length ? latin[codepoint] : others.TryGetValue(codepoint, out var index) ? index : -1;
}
