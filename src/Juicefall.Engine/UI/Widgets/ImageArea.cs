using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// The drawn area of an image in its local space (y up) with its texture rectangle; emits axis-aligned pieces
/// of it as canvas quads whose texture coordinates follow their place in the area.
/// </summary>
internal readonly struct ImageArea
{
    readonly RectTransform rect;
    readonly Sprite? sprite;
    readonly Color color;
    readonly Vector4 uv;

    public ImageArea(RectTransform rect, Sprite? sprite, Color color, float x0, float y0, float x1, float y1, Vector4 uv)
    {
        this.rect = rect;
        this.sprite = sprite;
        this.color = color;
        this.uv = uv;
        X0 = x0;
        Y0 = y0;
        X1 = x1;
        Y1 = y1;
    }

    public float X0 { get; }
    public float Y0 { get; }
    public float X1 { get; }
    public float Y1 { get; }

    public void Rect(RenderQueue queue, Vector2 a, Vector2 b) =>
        Rect(queue, MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    /// <summary>The piece from (x0, y0) bottom-left to (x1, y1) top-right.</summary>
    public void Rect(RenderQueue queue, float x0, float y0, float x1, float y1)
    {
        var topLeft = Uv(new Vector2(x0, y1));
        var bottomRight = Uv(new Vector2(x1, y0));
        queue.AddQuad(sprite,
            rect.LocalToCanvas(new Vector2(x0, y1)), rect.LocalToCanvas(new Vector2(x1, y1)),
            rect.LocalToCanvas(new Vector2(x1, y0)), rect.LocalToCanvas(new Vector2(x0, y0)),
            color, new Vector4(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y));
    }

    /// <summary>
    /// The triangle with its right angle at <paramref name="corner"/> and legs along the axes. Emitted as the quad
    /// (horizontal end, corner, vertical end, vertical end): either diagonal split draws the triangle with its
    /// exact texture coordinates, the other half having no area.
    /// </summary>
    public void RightTriangle(RenderQueue queue, Vector2 corner, Vector2 p, Vector2 q)
    {
        var horizontal = MathF.Abs(p.Y - corner.Y) < MathF.Abs(q.Y - corner.Y) ? p : q;
        var vertical = horizontal == p ? q : p;
        var uvH = Uv(horizontal);
        var uvV = Uv(vertical);
        var end = rect.LocalToCanvas(vertical);
        queue.AddQuad(sprite, rect.LocalToCanvas(horizontal), rect.LocalToCanvas(corner), end, end,
            color, new Vector4(uvH.X, uvH.Y, uvV.X, uvV.Y));
    }

    Vector2 Uv(Vector2 local)
    {
        var w = MathF.Max(X1 - X0, 1e-6f);
        var h = MathF.Max(Y1 - Y0, 1e-6f);
        return new Vector2(
            uv.X + (local.X - X0) / w * (uv.Z - uv.X),
            uv.Y + (Y1 - local.Y) / h * (uv.W - uv.Y));
    }
}
