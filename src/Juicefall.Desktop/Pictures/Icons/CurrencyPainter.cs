/*
 * Draws a currency as a small object, sized by a radius so that the same code serves a whole
 * canvas or one piece in a pile. PaintWhole works out the largest radius that fits and hands over
 * to Paint, which chooses the drawing by kind. The drawings lay an outlined body first and then
 * put facets, marks and highlights on top, so their fills must keep that order.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>The currencies drawn as things: a gold coin, a cut gem, a stamina bolt, an experience orb.</summary>
public static class CurrencyPainter
{
    /// <summary>Paints the currency centred on (cx, cy), <paramref name="r"/> pixels from centre to edge.</summary>
    public static void Paint(PixelCanvas c, TypeResourcesValue kind, float cx, float cy, float r)
    {
        switch (kind)
        {
            case TypeResourcesValue.Gold: Coin(c, cx, cy, r); break;
            case TypeResourcesValue.Gem: Gem(c, cx, cy, r); break;
            case TypeResourcesValue.Stamina: Bolt(c, cx, cy, r); break;
            // Any kind without a case of its own is drawn as the orb.
            default: Orb(c, cx, cy, r); break;
        }
    }

    /// <summary>Fills the canvas with the currency, leaving room for its outline.</summary>
    public static void PaintWhole(PixelCanvas c, TypeResourcesValue kind)
    {
        var r = MathF.Min(c.Width, c.Height) * 0.5f;
        // The outline and one spare pixel are taken off the radius. On a 100 by 100 canvas r is 50
        // and its edge 5, so Paint gets 44, whose own outline of 4.4 still fits. The shorter side
        // must exceed 6 pixels for the radius to stay positive.
        Paint(c, kind, c.Width * 0.5f, c.Height * 0.5f, r - Edge(r) - 1f);
    }

    /// <summary>
    /// A tenth of the radius, but the floor of 2 pixels takes over below a radius of 20.
    /// </summary>
    static float Edge(float r) => MathF.Max(2f, r * 0.1f);

    static void Coin(PixelCanvas c, float cx, float cy, float r)
    {
        c.FillOutlined(Shapes.Circle(cx, cy, r), Ink.Vertical(Ink.Hex("#ffe066"), Ink.Hex("#e89a12"), cy - r, cy + r), Ink.Outline, Edge(r));
        c.Fill(Shapes.Ring(Shapes.Circle(cx, cy, r * 0.72f), r * 0.1f), Ink.Hex("#c97a0a"));
        c.Fill(Shapes.Star(cx, cy, r * 0.42f, r * 0.2f, 5), Ink.Hex("#fff3a8"));
        c.Fill(Shapes.Ellipse(cx - r * 0.4f, cy - r * 0.45f, r * 0.22f, r * 0.13f), Ink.Shine, 1.5f);
    }

    static void Gem(PixelCanvas c, float cx, float cy, float r)
    {
        // Turns coordinates in units of r into canvas points; negative y is above the centre.
        Vector2 P(float x, float y) => new(cx + x * r, cy + y * r);
        var outline = Shapes.Polygon(P(-0.55f, -0.75f), P(0.55f, -0.75f), P(0.95f, -0.25f), P(0f, 0.95f), P(-0.95f, -0.25f));
        // This colour stays visible as the front facet and the two upper corners. The facets below
        // reuse the outline's corners, so moving a corner here means moving it there too.
        c.FillOutlined(outline, Ink.Hex("#c56af5"), Ink.Outline, Edge(r));
        c.Fill(Shapes.Polygon(P(-0.55f, -0.75f), P(0.55f, -0.75f), P(0.35f, -0.25f), P(-0.35f, -0.25f)), Ink.Hex("#f0c4ff"));
        c.Fill(Shapes.Polygon(P(-0.95f, -0.25f), P(-0.35f, -0.25f), P(0f, 0.95f)), Ink.Hex("#9a3fd6"));
        c.Fill(Shapes.Polygon(P(0.35f, -0.25f), P(0.95f, -0.25f), P(0f, 0.95f)), Ink.Hex("#7a2ab8"));
        c.Fill(Shapes.Circle(cx - r * 0.3f, cy - r * 0.5f, r * 0.1f), Color.White);
    }

    static void Bolt(PixelCanvas c, float cx, float cy, float r)
    {
        Vector2 P(float x, float y) => new(cx + x * r, cy + y * r);
        // The corners are listed in order round the edge; swapping two would make the sides cross.
        var bolt = Shapes.Polygon(P(0.2f, -1f), P(-0.62f, 0.12f), P(-0.05f, 0.12f), P(-0.25f, 1f), P(0.62f, -0.18f), P(0.05f, -0.18f));
        c.FillOutlined(bolt, Ink.Vertical(Ink.Hex("#9ff0ff"), Ink.Hex("#2f9be8"), cy - r, cy + r), Ink.Outline, Edge(r));
        c.Fill(Shapes.Polygon(P(0.12f, -0.72f), P(-0.38f, 0.02f), P(-0.22f, 0.02f)), new Color(1f, 1f, 1f, 0.7f));
    }

    static void Orb(PixelCanvas c, float cx, float cy, float r)
    {
        // The light starts up and to the left, and its reach of 1.4r ends close to the farthest
        // rim, about 1.42r away.
        c.FillOutlined(Shapes.Circle(cx, cy, r), Ink.Radial(Ink.Hex("#c8ffb0"), Ink.Hex("#3fbf4a"), cx - r * 0.3f, cy - r * 0.3f, r * 1.4f), Ink.Outline, Edge(r));
        c.Fill(Shapes.Star(cx, cy + r * 0.05f, r * 0.55f, r * 0.24f, 5), Ink.Hex("#f6ffe0"));
        c.Fill(Shapes.Ellipse(cx - r * 0.4f, cy - r * 0.45f, r * 0.2f, r * 0.12f), Ink.Shine, 1.5f);
    }
}
