using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// A picture (or a flat colour when <see cref="Sprite"/> is null) filling its rectangle. Filled images show a
/// fraction of it: horizontal and vertical fills are one cut quad; a radial fill is split into rectangles and
/// right triangles with legs along the axes, each a quad whose texture mapping stays exact (a triangle is a quad
/// with its last corner on its third). <see cref="UvOffset"/> and <see cref="UvScale"/> move the picture inside
/// the rectangle (texture coordinates beyond 0..1 mean repeat). Sliced images keep their borders' size.
/// </summary>
public sealed class Image : UiGraphic
{
    float fillAmount = 1f;

    /// <summary>The picture; null fills the rectangle with flat <see cref="UiGraphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the whole picture is shown or only <see cref="FillAmount"/> of it.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a <see cref="ImageType.Filled"/> image cuts its picture.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where a <see cref="ImageType.Filled"/> image's fill starts.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>For radial fills: turn clockwise from the origin.</summary>
    public bool Clockwise { get; set; } = true;

    /// <summary>Shown fraction for <see cref="ImageType.Filled"/>, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>For sliced images: pixels of the picture along each side that are drawn at their own size.</summary>
    public float SliceBorder { get; set; }

    /// <summary>Keeps the sprite's width-to-height ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Offset of the texture coordinates (fractions of the picture).</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>Scale of the texture coordinates (1, 1 shows the picture once).</summary>
    public Vector2 UvScale { get; set; } = Vector2.One;

    /// <summary>Adds the quads of the picture, or of the shown part of a fill (nothing at fill 0), tinted and faded by <paramref name="alpha"/>.</summary>
    protected internal override void Draw(RenderQueue queue, float alpha)
    {
        var rect = Rect;
        var r = rect.LocalRect;
        float x0 = r.X, y0 = r.Y, x1 = r.X + r.Z, y1 = r.Y + r.W;
        if (PreserveAspect && Sprite is { Width: > 0, Height: > 0 } sprite) Fit(sprite, ref x0, ref y0, ref x1, ref y1);
        var color = Color with { A = Color.A * alpha };
        var uv = new Vector4(UvOffset.X, UvOffset.Y, UvOffset.X + UvScale.X, UvOffset.Y + UvScale.Y);
        if (Type == ImageType.Sliced && Sprite != null)
        {
            Sliced(queue, rect, Sprite, color, x0, y0, x1, y1);
            return;
        }
        var area = new ImageArea(rect, Sprite, color, x0, y0, x1, y1, uv);
        if (Type != ImageType.Filled || fillAmount >= 1f)
        {
            area.Rect(queue, x0, y0, x1, y1);
            return;
        }
        if (fillAmount <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var w = (x1 - x0) * fillAmount;
                if (FillOrigin == FillOrigin.Right) area.Rect(queue, x1 - w, y0, x1, y1);
                else area.Rect(queue, x0, y0, x0 + w, y1);
                break;
            case FillMethod.Vertical:
                var h = (y1 - y0) * fillAmount;
                if (FillOrigin == FillOrigin.Top) area.Rect(queue, x0, y1 - h, x1, y1);
                else area.Rect(queue, x0, y0, x1, y0 + h);
                break;
            default:
                Radial(queue, area);
                break;
        }
    }

    // Local y runs up: the grid's first row is the top edge.
    void Sliced(RenderQueue queue, RectTransform rect, Sprite sprite, Color color, float x0, float y0, float x1, float y1)
    {
        var t = MathF.Min(SliceBorder, MathF.Min((x1 - x0) * 0.5f, (y1 - y0) * 0.5f));
        Span<float> xs = [x0, x0 + t, x1 - t, x1];
        Span<float> ys = [y1, y1 - t, y0 + t, y0];
        Span<Vector2> grid = stackalloc Vector2[16];
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++) grid[row * 4 + column] = rect.LocalToCanvas(new Vector2(xs[column], ys[row]));
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        NineSlice.Cuts(us, SliceBorder, sprite.Width);
        NineSlice.Cuts(vs, SliceBorder, sprite.Height);
        NineSlice.Draw(queue, sprite, color, grid, us, vs, withMiddle: true);
    }

    void Radial(RenderQueue queue, in ImageArea area)
    {
        var center = new Vector2((area.X0 + area.X1) * 0.5f, (area.Y0 + area.Y1) * 0.5f);
        var half = new Vector2((area.X1 - area.X0) * 0.5f, (area.Y1 - area.Y0) * 0.5f);
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0,
            FillOrigin.Top => 1,
            FillOrigin.Left => 2,
            _ => 3,
        };
        var turn = Clockwise ? 3 : 1; // quarter turns per step: clockwise in y-up space is -90°
        var sweep = fillAmount * 360f;
        for (var k = 0; k < 4; k++)
        {
            var covered = Math.Clamp(sweep - 90f * k, 0f, 90f);
            if (covered <= 0f) break;
            var a = Axis((start + turn * k) % 4);
            var b = Axis((start + turn * (k + 1)) % 4);
            var ea = MathF.Abs(Vector2.Dot(a, half));
            var eb = MathF.Abs(Vector2.Dot(b, half));
            if (covered >= 90f)
            {
                area.Rect(queue, center, center + a * ea + b * eb);
                continue;
            }
            var tan = MathF.Tan(covered * (MathF.PI / 180f));
            if (ea * tan <= eb)
            {
                // The ray meets the far edge across the start axis: one right triangle.
                area.RightTriangle(queue, center + a * ea, center, center + a * ea + b * (ea * tan));
            }
            else
            {
                var ub = eb / tan;
                area.Rect(queue, center + a * ub, center + a * ea + b * eb);
                area.RightTriangle(queue, center + a * ub, center, center + a * ub + b * eb);
            }
        }
    }

    static Vector2 Axis(int quarter) => quarter switch
    {
        0 => Vector2.UnitX,
        1 => Vector2.UnitY,
        2 => -Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    static void Fit(Sprite sprite, ref float x0, ref float y0, ref float x1, ref float y1)
    {
        var w = x1 - x0;
        var h = y1 - y0;
        var aspect = (float)sprite.Width / sprite.Height;
        if (w / MathF.Max(h, 1e-6f) > aspect)
        {
            var fitted = h * aspect;
            x0 += (w - fitted) * 0.5f;
            x1 = x0 + fitted;
        }
        else
        {
            var fitted = w / aspect;
            y0 += (h - fitted) * 0.5f;
            y1 = y0 + fitted;
        }
    }
}
