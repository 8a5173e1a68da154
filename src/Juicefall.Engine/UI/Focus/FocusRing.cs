using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI.Focus;

/// <summary>
/// Draws a ring around the shown keyboard focus, over everything of its layer, gently pulsing in real time.
/// With a <see cref="Sprite"/> the ring is that picture cut in nine (corners kept, edges stretched); without one,
/// four flat bars.
/// </summary>
public sealed class FocusRing : UiGraphic
{
    internal FocusNavigator? Navigator { get; set; }

    /// <summary>A ring that never catches the pointer.</summary>
    public FocusRing() => RaycastTarget = false;

    /// <summary>The ring picture, cut in nine; null: flat bars of <see cref="UiGraphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Width in pixels of the picture's corners and edges (also the flat bars' thickness).</summary>
    public float Border { get; set; } = 6f;

    /// <summary>Pixels the ring stands out around the focused rectangle.</summary>
    public float Margin { get; set; } = 8f;

    /// <inheritdoc/>
    protected internal override void Draw(RenderQueue queue, float alpha)
    {
        if (Navigator is not { Visible: true, Focused: { } target }) return;
        var b = target.FocusRect.CanvasBounds();
        var pulse = 0.85f + 0.15f * MathF.Sin((float)Engine.Time.RealTime * 6f);
        var color = Color with { A = Color.A * alpha * pulse };
        float x0 = b.X - Margin, y0 = b.Y - Margin, x1 = b.X + b.Z + Margin, y1 = b.Y + b.W + Margin;
        if (Sprite == null) Bars(queue, x0, y0, x1, y1, color);
        else Sliced(queue, Sprite, x0, y0, x1, y1, color);
    }

    void Bars(RenderQueue queue, float x0, float y0, float x1, float y1, Color color)
    {
        var t = Border;
        queue.AddRect(null, x0, y0, x1 - x0, t, color);
        queue.AddRect(null, x0, y1 - t, x1 - x0, t, color);
        queue.AddRect(null, x0, y0 + t, t, y1 - y0 - 2f * t, color);
        queue.AddRect(null, x1 - t, y0 + t, t, y1 - y0 - 2f * t, color);
    }

    // The corners at their own size, the edges stretched one way, the middle left empty.
    void Sliced(RenderQueue queue, Sprite sprite, float x0, float y0, float x1, float y1, Color color)
    {
        var t = MathF.Min(Border, MathF.Min((x1 - x0) * 0.5f, (y1 - y0) * 0.5f));
        Span<float> xs = [x0, x0 + t, x1 - t, x1];
        Span<float> ys = [y0, y0 + t, y1 - t, y1];
        Span<Vector2> grid = stackalloc Vector2[16];
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++) grid[row * 4 + column] = new Vector2(xs[column], ys[row]);
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        NineSlice.Cuts(us, Border, sprite.Width);
        NineSlice.Cuts(vs, Border, sprite.Height);
        NineSlice.Draw(queue, sprite, color, grid, us, vs, withMiddle: false);
    }
}
