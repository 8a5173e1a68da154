using Juicefall.Engine.Rendering;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>A shop pack: a pile of its currency on a soft glow, one row taller for every size step.</summary>
public static class PackPainter
{
    /// <param name="size">0 for the smallest pack of its kind, one more for each bigger one.</param>
    public static void Paint(PixelCanvas c, TypeResourcesValue kind, int size)
    {
        float w = c.Width, h = c.Height;
        var rows = Math.Clamp(size, 0, 4) + 2;
        var r = MathF.Min(w / 12f, h / 10f);
        var step = r * 1.55f;
        var baseY = h - r - 6f;
        var glow = Ink.Lighter(kind switch
        {
            TypeResourcesValue.Gold => Ink.Hex("#ffd23f"),
            TypeResourcesValue.Gem => Ink.Hex("#d08af5"),
            _ => Ink.Hex("#6fd0ff"),
        }, 0.3f);
        c.Fill(Shapes.Ellipse(w * 0.5f, baseY - (rows - 1) * step * 0.5f, r * (rows + 1.5f), (rows + 1) * step * 0.55f), glow.WithAlpha(0.45f), r * 1.5f);
        c.Fill(Shapes.Ellipse(w * 0.5f, baseY + r * 0.7f, r * (rows + 0.8f), r * 0.45f), new Color(0.2f, 0.1f, 0.16f, 0.35f), 6f);
        for (var row = 0; row < rows; row++)
        {
            var count = rows - row;
            var y = baseY - row * step;
            for (var i = 0; i < count; i++)
            {
                var x = w * 0.5f + (i - (count - 1) * 0.5f) * r * 2.05f;
                CurrencyPainter.Paint(c, kind, x, y, r);
            }
        }
        // Bigger packs sparkle.
        for (var k = 0; k < size; k++)
        {
            var x = w * (0.18f + 0.64f * ((k * 0.61803f) % 1f));
            var y = h * (0.15f + 0.25f * (k % 2));
            c.Fill(Shapes.Star(x, y, r * 0.55f, r * 0.14f, 4), Color.White);
        }
    }
}
