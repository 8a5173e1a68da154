using System.Numerics;
using Juicefall.Desktop.Pictures.Menu;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Home;

/// <summary>
/// The home's building blocks in the candy style: the berry bars, the tabs, round candy buttons with white
/// symbols, the gauge, the marks of the pack cards and the focus ring. Each fills its canvas.
/// </summary>
public static class HomePieces
{
    static readonly Color Shadow = new(0.2f, 0.1f, 0.2f, 0.35f);
    public static readonly Color Berry = Ink.Hex("#8e4a7a");
    public static readonly Color BerryDark = Ink.Hex("#5e2e52");

    /// <summary>The top band: berry, a light line along its top, a darker lip and a soft shadow under it.</summary>
    public static void TopBar(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(Shapes.RoundRect(-40, -40, w + 80, h + 26, 40f), Shadow, 14f);
        c.Fill(Shapes.RoundRect(-40, -40, w + 80, h + 22, 34f), Ink.Darker(BerryDark, 0.2f));
        c.Fill(Shapes.RoundRect(-40, -40, w + 80, h + 12, 34f), Ink.Vertical(Berry, BerryDark, 0, h));
        c.Fill(Shapes.Ring(Shapes.RoundRect(-40, -40, w + 80, h + 22, 34f), 5f), Ink.Outline);
        Sprinkles(c, 0, h - 30);
    }

    /// <summary>The bottom band: berry with a light top edge and rounded upper corners.</summary>
    public static void NavigationBar(PixelCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(Shapes.RoundRect(-40, 4, w + 80, h + 60, 40f), Shadow, 12f);
        var band = Shapes.RoundRect(-40, 14, w + 80, h + 60, 34f);
        c.FillOutlined(band, Ink.Vertical(Berry, BerryDark, 14, h), Ink.Outline, 5f);
        c.Fill(Shapes.RoundRect(10, 22, w - 20, 8, 4f), new Color(1f, 1f, 1f, 0.25f), 2f);
    }

    // A few faint round sprinkles across a band, so it reads as candy, not as a plain strip.
    static void Sprinkles(PixelCanvas c, float top, float bottom)
    {
        var dot = new Color(1f, 1f, 1f, 0.08f);
        for (var i = 0; i < 18; i++)
        {
            var x = (i * 0.618034f % 1f) * c.Width;
            var y = top + 14f + (i * 0.38197f % 1f) * MathF.Max(1f, bottom - top - 28f);
            c.Fill(Shapes.Circle(x, y, 5f + i % 3 * 2f), dot);
        }
    }

    /// <summary>A tab face: a rounded plate, flat and muted, or raised and candy coloured when selected.</summary>
    public static void Tab(PixelCanvas c, bool active)
    {
        float w = c.Width - 12, h = c.Height - 16;
        var top = active ? Ink.Hex("#ffe07a") : Ink.Hex("#a8719a");
        var bottom = active ? Ink.Hex("#ffa43d") : Ink.Hex("#7e4a70");
        c.Fill(Shapes.RoundRect(6, 14, w, h, 28f), Shadow, 6f);
        c.FillOutlined(Shapes.RoundRect(6, 10, w, h, 28f), Ink.Darker(bottom, 0.3f), Ink.Outline, 4f);
        var face = Shapes.RoundRect(6, 4, w, h - 4, 28f);
        c.Fill(face, Ink.Vertical(top, bottom, 4, h));
        c.Fill(Shapes.Ring(Shapes.Grow(face, 2f), 4f), Ink.Outline);
        if (active) c.Fill(Shapes.RoundRect(22, 12, w - 32, h * 0.16f, 8f), new Color(1f, 1f, 1f, 0.5f), 2f);
    }

    /// <summary>A round candy button in <paramref name="color"/>, with its white symbol drawn by <paramref name="symbol"/>.</summary>
    public static void RoundButton(PixelCanvas canvas, Color color, Action<ScaledCanvas> symbol)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.Fill(Shapes.Circle(50, 54, 45), Shadow, 4f);
        c.FillOutlined(Shapes.Circle(50, 52, 42), Ink.Darker(color, 0.35f), Ink.Outline, 4f);
        c.Fill(Shapes.Circle(50, 48, 42), Ink.Radial(Ink.Lighter(color, 0.35f), color, 40, 36, 52));
        c.Fill(Shapes.Ring(Shapes.Circle(50, 49, 43), 4f), Ink.Outline);
        c.Fill(Shapes.Ellipse(38, 28, 14, 7), Ink.Shine, 2f);
        symbol(c);
    }

    public static void Gear(ScaledCanvas c)
    {
        c.FillOutlined(Shapes.Subtract(Shapes.Union(Shapes.Circle(50, 49, 20), Teeth()), Shapes.Circle(50, 49, 8)), Color.White,
            Ink.Outline, 3f);

        static DistanceField Teeth()
        {
            DistanceField teeth = Shapes.RoundRect(44, 19, 12, 60, 3f);
            for (var k = 1; k < 4; k++) teeth = Shapes.Union(teeth, Shapes.Rotate(Shapes.RoundRect(44, 19, 12, 60, 3f), 50, 49, k * 45f));
            return teeth;
        }
    }

    public static void Plus(ScaledCanvas c) =>
        c.FillOutlined(Shapes.Union(Shapes.RoundRect(42, 24, 16, 50, 6f), Shapes.RoundRect(25, 41, 50, 16, 6f)), Color.White, Ink.Outline, 3f);

    public static void Cross(ScaledCanvas c) =>
        c.FillOutlined(Shapes.Union(Shapes.Rotate(Shapes.RoundRect(42, 20, 16, 58, 6f), 50, 49, 45f),
            Shapes.Rotate(Shapes.RoundRect(42, 20, 16, 58, 6f), 50, 49, -45f)), Color.White, Ink.Outline, 3f);

    /// <summary>A fat white arrow pointing left (−1) or right (+1).</summary>
    public static Action<ScaledCanvas> Arrow(int direction) => c =>
    {
        float X(float f) => direction > 0 ? f : 100f - f;
        var arrow = Shapes.Polygon(new Vector2(X(30), 36), new Vector2(X(52), 36), new Vector2(X(52), 22), new Vector2(X(76), 49),
            new Vector2(X(52), 76), new Vector2(X(52), 62), new Vector2(X(30), 62));
        c.FillOutlined(arrow, Color.White, Ink.Outline, 3f);
    };

    /// <summary>The stamina gauge's filling: a blue pill with a shine.</summary>
    public static void GaugeFill(PixelCanvas c) =>
        MenuPieces.BarFill(c, Ink.Vertical(Ink.Hex("#8fe6ff"), Ink.Hex("#2f8fe0"), 2, c.Height - 2));

    /// <summary>A white pill mark under the selected tab.</summary>
    public static void TabMark(PixelCanvas c) =>
        c.FillOutlined(Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, (c.Height - 6) * 0.5f), Color.White, Ink.Outline, 2.5f);

    /// <summary>A soft white dot of the map's path.</summary>
    public static void PathDot(PixelCanvas c)
    {
        var r = c.Width * 0.5f;
        c.Fill(Shapes.Circle(r, r + 1.5f, r - 3f), Shadow, 2f);
        c.FillOutlined(Shapes.Circle(r, r, r - 4.5f), new Color(1f, 0.98f, 0.9f), new Color(0.23f, 0.14f, 0.2f, 0.6f), 2f);
    }

    /// <summary>The sale ribbon of a pack card.</summary>
    public static void TagSale(PixelCanvas c) => MenuPieces.Pill(c, Ink.Hex("#ff7a8a"), Ink.Hex("#e23a52"), 0f, Ink.Outline, 3f);

    public static void Heart(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        var heart = Shapes.Union(Shapes.Union(Shapes.Circle(34, 38, 20), Shapes.Circle(66, 38, 20)),
            Shapes.Polygon(new Vector2(16, 46), new Vector2(84, 46), new Vector2(50, 86)));
        c.FillOutlined(heart, Ink.Vertical(Ink.Hex("#ff8aa0"), Ink.Hex("#e8304e"), 18, 86), Ink.Outline, 4f);
        c.Fill(Shapes.Ellipse(32, 32, 8, 5), Ink.Shine, 2f);
    }

    public static void Star(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.FillOutlined(Shapes.Grow(Shapes.Star(50, 53, 42, 20, 5), 4f), Ink.Vertical(Ink.Hex("#fff27a"), Ink.Hex("#f5a623"), 10, 92), Ink.Outline, 4f);
        c.Fill(Shapes.Ellipse(42, 38, 8, 5), Ink.Shine, 2f);
    }

    /// <summary>A white glow behind a pack: sun rays (special packs) or a soft halo.</summary>
    public static void Glow(PixelCanvas c, bool rays)
    {
        float s = c.Width, r = s * 0.5f;
        c.Fill(Shapes.Circle(r, r, r * 0.62f), Ink.Radial(new Color(1f, 1f, 1f, 0.9f), new Color(1f, 1f, 1f, 0f), r, r, r * 0.62f), 4f);
        if (!rays) return;
        for (var k = 0; k < 12; k++)
        {
            var wedge = Shapes.Rotate(Shapes.Polygon(new Vector2(r, r), new Vector2(r - 14f, 4f), new Vector2(r + 14f, 4f)), r, r, k * 30f);
            c.Fill(wedge, Ink.Radial(new Color(1f, 1f, 1f, 0.7f), new Color(1f, 1f, 1f, 0f), r, r, r), 3f);
        }
    }

    /// <summary>A light plate for texts on a card.</summary>
    public static void Plate(PixelCanvas c)
    {
        float w = c.Width - 6, h = c.Height - 6;
        var plate = Shapes.RoundRect(3, 3, w, h, 20f);
        c.Fill(plate, Ink.Vertical(Ink.Hex("#fffaf0"), Ink.Hex("#ffeed4"), 3, 3 + h));
        c.Fill(Shapes.Ring(plate, 3f), new Color(0.23f, 0.14f, 0.2f, 0.35f));
    }

    /// <summary>A card in whites and light greys, tinted where it is shown (a library entry).</summary>
    public static void WhiteCard(PixelCanvas c)
    {
        float w = c.Width - 16, h = c.Height - 18;
        const float radius = 30f;
        c.Fill(Shapes.RoundRect(8, 14, w, h, radius + 3f), Shadow, 7f);
        var body = Shapes.RoundRect(8, 6, w, h, radius);
        c.FillOutlined(body, Ink.Vertical(Ink.Hex("#ffffff"), Ink.Hex("#c8c8d4"), 6, 6 + h), Ink.Outline, 5f);
        c.Fill(Shapes.Ring(Shapes.RoundRect(18, 16, w - 20, h - 20, radius - 9f), 3f), new Color(1f, 1f, 1f, 0.55f));
    }

    /// <summary>A mint card for the free offer.</summary>
    public static void OfferCard(PixelCanvas c)
    {
        float w = c.Width - 16, h = c.Height - 18;
        c.Fill(Shapes.RoundRect(8, 14, w, h, 32f), Shadow, 7f);
        c.FillOutlined(Shapes.RoundRect(8, 6, w, h, 30f), Ink.Vertical(Ink.Hex("#d8ffd0"), Ink.Hex("#8fdc8a"), 6, 6 + h), Ink.Outline, 5f);
        c.Fill(Shapes.Ring(Shapes.RoundRect(18, 16, w - 20, h - 20, 22f), 3f), new Color(1f, 1f, 1f, 0.6f));
    }

    /// <summary>The keyboard focus ring: a thick white rounded frame with a dark edge inside and out.</summary>
    public static void FocusRing(PixelCanvas c)
    {
        float s = c.Width;
        var frame = Shapes.Ring(Shapes.RoundRect(9, 9, s - 18, s - 18, 18f), 12f);
        c.Fill(Shapes.Grow(frame, 6f), new Color(1f, 0.9f, 0.3f, 0.35f), 6f);
        c.Fill(Shapes.Grow(frame, 3f), Ink.Outline);
        c.Fill(frame, Ink.Vertical(Ink.Hex("#fff6a0"), Ink.Hex("#ffc21a"), 0, s));
    }
}
