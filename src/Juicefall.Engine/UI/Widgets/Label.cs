using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI.Text;

namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// Rich text in its rectangle. The text is parsed into runs when it changes, and laid out again only when the
/// runs, a setting or the rectangle's size change; drawing replays the cached pieces (one text command per piece
/// of a run on a line, one quad per inline sprite). <c>&lt;sprite=N&gt;</c> shows <see cref="Sprites"/>[N]
/// (nothing when there is none). Sizes are pixels; text is drawn upright whatever the object's turn.
/// </summary>
public sealed class Label : UiGraphic
{
    readonly List<RichTextRun> runs = new();
    readonly RichTextLayout layout = new();
    RichTextParser? parser;
    IReadOnlyList<Sprite?>? sprites;
    string text = "";
    float fontSize = 32f;
    bool wrap = true;
    float lineSpacing = 1.15f;
    TextHorizontalAlignment horizontal = TextHorizontalAlignment.Left;
    TextVerticalAlignment vertical = TextVerticalAlignment.Top;
    TextOverflow overflow = TextOverflow.Overflow;
    float minFontSize = 12f;
    bool parsed;
    TextLayoutSettings laidOutWith;
    bool laidOut;

    /// <summary>A label that lets the pointer through to what lies under it (<see cref="UiGraphic.RaycastTarget"/> off).</summary>
    public Label() => RaycastTarget = false;

    /// <summary>The rich text shown.</summary>
    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (string.Equals(text, value, StringComparison.Ordinal)) return;
            text = value;
            parsed = false;
        }
    }

    /// <summary>Font size in pixels per line at 100 %.</summary>
    public float FontSize { get => fontSize; set => fontSize = MathF.Max(0f, value); }

    /// <summary>Break lines at spaces to stay inside the rectangle's width.</summary>
    public bool Wrap { get => wrap; set => wrap = value; }

    /// <summary>Line height as a multiple of the largest font size on the line.</summary>
    public float LineSpacing { get => lineSpacing; set => lineSpacing = value; }

    /// <summary>Where each line sits across the rectangle's width.</summary>
    public TextHorizontalAlignment HorizontalAlignment { get => horizontal; set => horizontal = value; }

    /// <summary>Where the block of lines sits in the rectangle's height.</summary>
    public TextVerticalAlignment VerticalAlignment { get => vertical; set => vertical = value; }

    /// <summary>What happens to text that does not fit the rectangle.</summary>
    public TextOverflow Overflow { get => overflow; set => overflow = value; }

    /// <summary>Smallest font size in pixels that <see cref="TextOverflow.Shrink"/> goes down to.</summary>
    public float MinFontSize { get => minFontSize; set => minFontSize = value; }

    /// <summary>Outline thickness in pixels (0: none).</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Colour of the outline; its alpha is multiplied by the text's.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Drop shadow offset in pixels (x right, y down); zero: none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>Colour of the drop shadow (half-transparent black by default); its alpha is multiplied by the text's.</summary>
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>The pictures <c>&lt;sprite=N&gt;</c> refers to, by index (e.g. currency icons by currency id).</summary>
    public IReadOnlyList<Sprite?>? Sprites
    {
        get => sprites;
        set
        {
            sprites = value;
            laidOut = false;
        }
    }

    /// <summary>The parsed runs of the current text.</summary>
    public IReadOnlyList<RichTextRun> Runs
    {
        get
        {
            EnsureParsed();
            return runs;
        }
    }

    /// <summary>The laid-out pieces for the current text, settings and rectangle.</summary>
    public RichTextLayout Layout
    {
        get
        {
            EnsureLaidOut();
            return layout;
        }
    }

    /// <summary>Width and height in pixels the text takes up.</summary>
    public Vector2 PreferredSize => Layout.Extent;

    /// <summary>
    /// Adds the text pieces (shadow, outline and text) and the inline pictures, scaled with the rectangle, upright
    /// and faded by <paramref name="alpha"/>; lays the text out again first if anything it depends on changed.
    /// </summary>
    protected internal override void Draw(RenderQueue queue, float alpha)
    {
        EnsureLaidOut();
        var rect = Rect;
        var local = rect.LocalRect;
        var scale = MathF.Abs(rect.LossyScale.Y);
        if (scale <= 0f) return;
        var topLeft = rect.LocalToCanvas(new Vector2(local.X, local.Y + local.W));
        var pieces = layout.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var at = topLeft + new Vector2(piece.X, piece.Y) * scale;
            var size = piece.Size * scale;
            var tint = piece.Color ?? Color;
            if (piece.Color != null) tint = tint with { A = tint.A * Color.A };
            tint = tint with { A = tint.A * alpha };
            if (piece.Kind == RichTextRunKind.Sprite)
            {
                var sprite = sprites != null && piece.SpriteIndex < sprites.Count ? sprites[piece.SpriteIndex] : null;
                if (sprite != null)
                    queue.AddRect(sprite, at.X, at.Y, piece.Width * scale, size, Color.White with { A = Color.A * alpha });
                continue;
            }
            if (ShadowOffset != Vector2.Zero)
                queue.AddText(piece.Text, at + ShadowOffset * scale, size, ShadowColor with { A = ShadowColor.A * tint.A });
            queue.AddText(piece.Text, at, size, tint, OutlineWidth * scale, OutlineColor with { A = OutlineColor.A * tint.A });
            // Faux bold: the same text again one pixel to the right.
            if (piece.Bold) queue.AddText(piece.Text, at + new Vector2(scale, 0f), size, tint);
        }
    }

    void EnsureParsed()
    {
        if (parsed) return;
        (parser ??= new RichTextParser()).Parse(text, runs);
        parsed = true;
        laidOut = false;
    }

    void EnsureLaidOut()
    {
        EnsureParsed();
        var size = Rect.Size;
        var settings = new TextLayoutSettings(fontSize, size.X, size.Y, wrap, lineSpacing, horizontal, vertical,
            overflow, minFontSize);
        if (laidOut && settings == laidOutWith) return;
        layout.Build(runs, settings, Engine.Renderer, sprites);
        laidOutWith = settings;
        laidOut = true;
    }
}
