using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI.Text;

/// <summary>
/// Places parsed runs into lines: greedy word wrap at spaces inside the width (a word wider than the width keeps
/// a line of its own), forced breaks, mixed sizes bottom-aligned on a line, then horizontal and vertical
/// alignment and the overflow rule. Widths come from the renderer's text measure. Pieces are kept until the
/// next <see cref="Build"/>; callers rebuild only when the text or the settings change.
/// </summary>
public sealed class RichTextLayout
{
    readonly List<TextPiece> pieces = new();
    readonly List<(int Start, int Count, float Width, float Height)> lines = new();
    IRenderBackend measure = null!;
    IReadOnlyList<Sprite?>? sprites;
    float maxWidth;
    bool wrap;
    float lineSpacing;
    float x;
    float lineMax;
    float lineTop;
    int lineStart;

    /// <summary>The pieces of the last build, in drawing order.</summary>
    public IReadOnlyList<TextPiece> Pieces => pieces;

    /// <summary>Number of lines of the last build (after truncation).</summary>
    public int LineCount => lines.Count;

    /// <summary>Width and height in pixels of the text block of the last build.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The font size in pixels the last build ended with (smaller than asked after shrinking).</summary>
    public float FontSize { get; private set; }

    /// <summary>
    /// Lays <paramref name="runs"/> out afresh, replacing the pieces of the last build: wraps, shrinks or truncates
    /// by <paramref name="settings"/>, measuring text with <paramref name="renderer"/>. An inline sprite is as tall as
    /// its run's font size and as wide as its picture's ratio makes it (square when <paramref name="inlineSprites"/>
    /// has no picture at its index or is null).
    /// </summary>
    public void Build(IReadOnlyList<RichTextRun> runs, in TextLayoutSettings settings, IRenderBackend renderer,
        IReadOnlyList<Sprite?>? inlineSprites)
    {
        measure = renderer;
        sprites = inlineSprites;
        var size = settings.FontSize;
        Place(runs, size, settings);
        if (settings.Overflow == TextOverflow.Shrink)
        {
            for (var step = 0; step < 8 && !Fits(settings) && size > settings.MinFontSize; step++)
            {
                var ratio = settings.Height / MathF.Max(Extent.Y, 1f);
                if (!settings.Wrap) ratio = MathF.Min(ratio, settings.Width / MathF.Max(Extent.X, 1f));
                size = MathF.Max(settings.MinFontSize, size * MathF.Min(0.95f, ratio));
                Place(runs, size, settings);
            }
        }
        else if (settings.Overflow == TextOverflow.Truncate)
        {
            Truncate(settings.Height);
        }
        FontSize = size;
        Align(settings);
    }

    bool Fits(in TextLayoutSettings s) => Extent.Y <= s.Height + 0.01f && (s.Wrap || Extent.X <= s.Width + 0.01f);

    void Place(IReadOnlyList<RichTextRun> runs, float fontSize, in TextLayoutSettings settings)
    {
        pieces.Clear();
        lines.Clear();
        maxWidth = settings.Width;
        wrap = settings.Wrap;
        lineSpacing = settings.LineSpacing;
        x = 0f;
        lineMax = 0f;
        lineTop = 0f;
        lineStart = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var size = fontSize * run.SizeScale;
            switch (run.Kind)
            {
                case RichTextRunKind.LineBreak:
                    lineMax = MathF.Max(lineMax, size);
                    EndLine();
                    break;
                case RichTextRunKind.Sprite:
                    var width = size * SpriteAspect(run.SpriteIndex);
                    if (wrap && x > 0f && x + width > maxWidth) EndLine();
                    Add(run, "", x, width, size);
                    x += width;
                    break;
                default:
                    PlaceText(run, size);
                    break;
            }
        }
        if (pieces.Count > lineStart || lines.Count == 0) EndLine();
        var widest = 0f;
        var height = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            widest = MathF.Max(widest, lines[i].Width);
            height += lines[i].Height;
        }
        Extent = new Vector2(widest, height);
    }

    void PlaceText(in RichTextRun run, float size)
    {
        var text = run.Text;
        if (!wrap)
        {
            var w = Measure(text, size);
            Add(run, text, x, w, size);
            x += w;
            return;
        }
        var pieceStart = 0;
        var pieceX = x;
        var j = 0;
        while (j < text.Length)
        {
            var wordEnd = j;
            while (wordEnd < text.Length && text[wordEnd] != ' ') wordEnd++;
            var next = wordEnd;
            while (next < text.Length && text[next] == ' ') next++;
            var width = Measure(text[pieceStart..wordEnd], size);
            var lineHasContent = pieceX > 0f || j > pieceStart;
            if (pieceX + width > maxWidth && lineHasContent)
            {
                if (j > pieceStart)
                {
                    var kept = text[pieceStart..j].TrimEnd(' ');
                    Add(run, kept, pieceX, Measure(kept, size), size);
                }
                EndLine();
                pieceStart = j;
                pieceX = 0f;
            }
            j = next;
        }
        if (pieceStart < text.Length)
        {
            var rest = text[pieceStart..];
            var w = Measure(rest, size);
            Add(run, rest, pieceX, w, size);
            x = pieceX + w;
        }
        else
        {
            x = pieceX;
        }
    }

    void Add(in RichTextRun run, string text, float at, float width, float size)
    {
        pieces.Add(new TextPiece(run.Kind, text, run.SpriteIndex, at, 0f, width, size, run.Color, run.Bold));
        lineMax = MathF.Max(lineMax, size);
    }

    void EndLine()
    {
        var height = lineMax * lineSpacing;
        var width = 0f;
        for (var i = lineStart; i < pieces.Count; i++)
        {
            var p = pieces[i];
            pieces[i] = p with { Y = lineTop + (lineMax - p.Size) };
            width = MathF.Max(width, p.X + p.Width);
        }
        lines.Add((lineStart, pieces.Count - lineStart, width, height));
        lineTop += height;
        lineStart = pieces.Count;
        lineMax = 0f;
        x = 0f;
    }

    void Truncate(float height)
    {
        var bottom = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            if (bottom + lines[i].Height <= height + 0.01f)
            {
                bottom += lines[i].Height;
                continue;
            }
            pieces.RemoveRange(lines[i].Start, pieces.Count - lines[i].Start);
            lines.RemoveRange(i, lines.Count - i);
            var widest = 0f;
            for (var k = 0; k < lines.Count; k++) widest = MathF.Max(widest, lines[k].Width);
            Extent = new Vector2(widest, bottom);
            return;
        }
    }

    void Align(in TextLayoutSettings s)
    {
        var dy = s.Vertical switch
        {
            TextVerticalAlignment.Middle => (s.Height - Extent.Y) * 0.5f,
            TextVerticalAlignment.Bottom => s.Height - Extent.Y,
            _ => 0f,
        };
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var dx = s.Horizontal switch
            {
                TextHorizontalAlignment.Center => (s.Width - line.Width) * 0.5f,
                TextHorizontalAlignment.Right => s.Width - line.Width,
                _ => 0f,
            };
            for (var i = line.Start; i < line.Start + line.Count; i++)
            {
                var p = pieces[i];
                pieces[i] = p with { X = p.X + dx, Y = p.Y + dy };
            }
        }
    }

    float SpriteAspect(int index)
    {
        var sprite = sprites != null && index >= 0 && index < sprites.Count ? sprites[index] : null;
        return sprite != null && sprite.Height > 0 ? (float)sprite.Width / sprite.Height : 1f;
    }

    float Measure(string text, float size) => text.Length == 0 ? 0f : measure.MeasureText(text, size).X;
}
