using System.Numerics;
using Juicefall.Desktop.Pictures.Menu;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Home;

/// <summary>
/// The quest window's pictures in the candy style: the map's quest button (a scroll with a tick), the red claim mark,
/// the progress bar's filling, the claim pill and the received tick.
/// </summary>
public static class QuestPieces
{
    static readonly Color Paper = Ink.Hex("#fffaf0");
    static readonly Color Green = Ink.Hex("#5cc85a");

    /// <summary>An orange round button with a paper scroll and a green tick on it.</summary>
    public static void QuestButton(PixelCanvas canvas) => HomePieces.RoundButton(canvas, Ink.Hex("#ffa43d"), Scroll);

    static void Scroll(ScaledCanvas c)
    {
        c.FillOutlined(Shapes.RoundRect(30, 22, 40, 54, 6f), Paper, Ink.Outline, 3f);
        c.FillOutlined(Shapes.RoundRect(26, 18, 48, 10, 5f), Ink.Hex("#ffe2a8"), Ink.Outline, 3f);
        c.FillOutlined(Shapes.RoundRect(26, 70, 48, 10, 5f), Ink.Hex("#ffe2a8"), Ink.Outline, 3f);
        for (var line = 0; line < 3; line++) c.Fill(Shapes.RoundRect(37, 36 + line * 10, 20, 4, 2f), Ink.Hex("#b89a8a"));
        c.FillOutlined(TickShape(58, 58, 0.55f), Green, Ink.Outline, 3f);
    }

    /// <summary>A red dot with a white exclamation mark: something can be claimed.</summary>
    public static void ClaimMark(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.FillOutlined(Shapes.Circle(50, 50, 42), Ink.Radial(Ink.Hex("#ff8a96"), Ink.Hex("#e8304e"), 42, 40, 48), Ink.Outline, 6f);
        c.Fill(Shapes.RoundRect(43, 20, 14, 38, 7f), Color.White);
        c.Fill(Shapes.Circle(50, 72, 8), Color.White);
    }

    /// <summary>The bar's filling: a green pill with a shine along its top.</summary>
    public static void BarFill(PixelCanvas c) => MenuPieces.BarFill(c, Ink.Vertical(Ink.Hex("#a8f07a"), Ink.Hex("#3fae3a"), 2, c.Height - 2));

    /// <summary>The claim pill in whites and greys with a darker edge: tinted green while it can be pressed, grey when not.</summary>
    public static void ClaimButton(PixelCanvas c) => MenuPieces.Pill(c, Ink.Hex("#ffffff"), Ink.Hex("#c4c4cc"), c.Height * 0.12f, Ink.Outline, 4f);

    /// <summary>A soft warm halo the shape of the claim pill, shown round it while there is something to claim.</summary>
    public static void ClaimGlow(PixelCanvas c)
    {
        const float blur = 22f;
        var halo = Shapes.RoundRect(blur, blur, c.Width - 2f * blur, c.Height - 2f * blur, (c.Height - 2f * blur) * 0.5f);
        c.Fill(halo, new Color(1f, 0.86f, 0.25f, 0.95f), blur);
    }

    /// <summary>A green round badge with a white tick: received.</summary>
    public static void Tick(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.FillOutlined(Shapes.Circle(50, 50, 42), Ink.Radial(Ink.Lighter(Green, 0.3f), Green, 42, 40, 48), Ink.Outline, 6f);
        c.FillOutlined(TickShape(50, 52, 1f), Color.White, Ink.Outline, 3f);
    }

    // A fat tick centred on (x, y), 60 units wide at scale 1.
    static DistanceField TickShape(float x, float y, float scale)
    {
        Vector2 P(float dx, float dy) => new(x + dx * scale, y + dy * scale);
        return Shapes.Union(Shapes.Capsule(P(-22, 0), P(-6, 16), 8f * scale), Shapes.Capsule(P(-6, 16), P(24, -18), 8f * scale));
    }
}
