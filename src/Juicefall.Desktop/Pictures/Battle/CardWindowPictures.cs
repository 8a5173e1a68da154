/*
 * Registers the card window pictures with a PictureBook and paints them. AddTo walks the names and
 * sizes in CardWindowSprites.Sizes and pairs each with the painter that PainterFor picks, so a new
 * sprite needs both a size there and a case here. The painters take their measures from the
 * canvas, except EvolveBadge, which uses a 100-unit grid. Each one lays its shapes back to front.
 */
using System.Numerics;
using Juicefall.Desktop.Pictures.Menu;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The pieces of the card and evolution windows and the cooldown plate. The card body, icon ring and tier tag are
/// painted in whites and light greys, so the tier colour they are tinted with shows through with its shading.
/// </summary>
public static class CardWindowPictures
{
    /// <summary>
    /// CardFace and CooldownPlate both lay this down before their body, shifted downwards, so that
    /// it shows along the lower edge.
    /// </summary>
    static readonly Color Shadow = new(0.2f, 0.1f, 0.2f, 0.4f);

    public static void AddTo(PictureBook book)
    {
        foreach (var (name, width, height) in CardWindowSprites.Sizes) book.Add(name, width, height, PainterFor(name));
    }

    // A name the windows ask for that has no painter here is a mistake to hear about at start-up.
    static Action<PixelCanvas> PainterFor(string name) => name switch
    {
        CardWindowSprites.CardFace => CardFace,
        CardWindowSprites.TextPlate => TextPlate,
        CardWindowSprites.IconFrame => IconFrame,
        CardWindowSprites.TierTag => c => MenuPieces.Pill(c, Ink.Hex("#ffffff"), Ink.Hex("#d2d2dc"), 0f, Ink.Outline, 3f),
        CardWindowSprites.EvolveBadge => EvolveBadge,
        CardWindowSprites.AdBadge => AdBadge,
        CardWindowSprites.CooldownPlate => CooldownPlate,
        _ => throw new InvalidOperationException($"The card windows ask for a picture '{name}' that nothing paints."),
    };

    /// <summary>
    /// The margins are uneven to leave room for the shadow: the body ends 12 pixels above the
    /// bottom of the canvas, the shadow 4.
    /// </summary>
    static void CardFace(PixelCanvas c)
    {
        float w = c.Width - 16, h = c.Height - 18;
        const float radius = 30f;
        c.Fill(Shapes.RoundRect(8, 14, w, h, radius + 3f), Shadow, 7f);
        var body = Shapes.RoundRect(8, 6, w, h, radius);
        c.FillOutlined(body, Ink.Vertical(Ink.Hex("#ffffff"), Ink.Hex("#c8c8d4"), 6, 6 + h), Ink.Outline, 5f);
        c.Fill(Shapes.Ring(Shapes.RoundRect(18, 16, w - 20, h - 20, radius - 9f), 3f), new Color(1f, 1f, 1f, 0.55f));
        // A sheen across the upper third.
        c.Fill(Shapes.Intersect(body, Shapes.RoundRect(26, 14, w - 36, h * 0.26f, 14f)), new Color(1f, 1f, 1f, 0.35f), 3f);
    }

    static void TextPlate(PixelCanvas c)
    {
        float w = c.Width - 6, h = c.Height - 6;
        var plate = Shapes.RoundRect(3, 3, w, h, 18f);
        c.Fill(plate, Ink.Vertical(Ink.Hex("#fffaf0"), Ink.Hex("#ffeed4"), 3, 3 + h));
        c.Fill(Shapes.Ring(plate, 3f), new Color(0.23f, 0.14f, 0.2f, 0.35f));
    }

    /// <summary>
    /// Only the width is read, so the canvas has to be square. Margins are fixed in pixels while
    /// the corner radii grow with the size: 24 and 20 on a canvas 100 wide.
    /// </summary>
    static void IconFrame(PixelCanvas c)
    {
        float s = c.Width;
        var outer = Shapes.RoundRect(4, 4, s - 8, s - 8, s * 0.24f);
        c.FillOutlined(outer, Ink.Vertical(Ink.Hex("#ffffff"), Ink.Hex("#bcbcc8"), 4, s - 4), Ink.Outline, 4f);
        c.Fill(Shapes.RoundRect(12, 12, s - 24, s - 24, s * 0.2f), new Color(0.23f, 0.14f, 0.2f, 0.35f), 2f);
    }

    static void EvolveBadge(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.FillOutlined(Shapes.Grow(Shapes.Star(50, 50, 44, 30, 8, 22.5f), 3f), Ink.Vertical(Ink.Hex("#fff27a"), Ink.Hex("#f5a623"), 6, 94), Ink.Outline, 3.5f);
        var arrow = Shapes.Polygon(new Vector2(50, 22), new Vector2(72, 48), new Vector2(59, 48), new Vector2(59, 74), new Vector2(41, 74),
            new Vector2(41, 48), new Vector2(28, 48));
        c.FillOutlined(arrow, Ink.Vertical(Ink.Hex("#8af27a"), Ink.Hex("#2fae4a"), 22, 74), Ink.Outline, 3f);
        c.Fill(Shapes.Ellipse(40, 30, 10, 5), Ink.Shine, 2f);
    }

    static void AdBadge(PixelCanvas c)
    {
        MenuPieces.Pill(c, Ink.Hex("#ff8a5a"), Ink.Hex("#e8483b"), 0f, Ink.Outline, 3f);
        float w = c.Width, h = c.Height;
        // The triangle's box lies right of the middle, but its centroid is at (0.4 + 0.4 + 0.66) /
        // 3 = 0.487 of the width, so it looks centred.
        var play = Shapes.Polygon(new Vector2(w * 0.4f, h * 0.28f), new Vector2(w * 0.66f, h * 0.5f), new Vector2(w * 0.4f, h * 0.72f));
        c.Fill(Shapes.Grow(play, 1.5f), Color.White);
    }

    static void CooldownPlate(PixelCanvas c)
    {
        float s = c.Width;
        // The shadow's lowest point is 0.54 + 0.46 = 1.0 of the width, right at the bottom of a
        // square canvas, so a larger radius or offset would be cut off. The plate itself stops at
        // 0.94.
        c.Fill(Shapes.Circle(s * 0.5f, s * 0.54f, s * 0.46f), Shadow, 5f);
        c.FillOutlined(Shapes.Circle(s * 0.5f, s * 0.5f, s * 0.44f), Ink.Vertical(Ink.Hex("#7a5a6a"), Ink.Hex("#4a3342"), 6, s - 6), Ink.Outline, 4f);
        c.Fill(Shapes.Ring(Shapes.Circle(s * 0.5f, s * 0.5f, s * 0.4f), 2.5f), new Color(1f, 1f, 1f, 0.5f));
    }
}
