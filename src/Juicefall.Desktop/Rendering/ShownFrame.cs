using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// What the canvas shows: the draws of the frame last drawn into it. A new frame is told apart as the same (draw
/// nothing), changed in one part (draw that part again: the rectangle every differing draw covered before and
/// covers now), or changed all over. Reused from frame to frame: steady frames allocate nothing.
/// </summary>
internal sealed class ShownFrame
{
    // Past this share of the canvas a partial drawing saves too little to bother.
    const float PartLimit = 0.4f;
    // Filtering reaches a pixel or so past a quad's edge.
    const float Filter = 2f;

    readonly Func<string, float, Vector2> measureText;
    DrawCommand[] shown = new DrawCommand[1024];
    int count = -1;
    Juicefall.Engine.Rendering.Color clear;

    /// <param name="measureText">The size of a text at a size in pixels, as it is drawn.</param>
    public ShownFrame(Func<string, float, Vector2> measureText) => this.measureText = measureText;

    /// <summary>
    /// How the frame differs from what the canvas shows: null when it differs all over (or nothing is shown yet),
    /// else the canvas rectangle (x0, y0, x1, y1) outside which it draws what is shown; an empty rectangle when
    /// it draws exactly that.
    /// </summary>
    public Vector4? ChangedPart(ReadOnlySpan<DrawCommand> frame, Juicefall.Engine.Rendering.Color clearColor)
    {
        if (frame.Length != count || clearColor != clear) return null;
        var part = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var i = 0; i < frame.Length; i++)
        {
            ref readonly var before = ref shown[i];
            if (frame[i].Equals(before)) continue;
            if (frame[i].Kind != before.Kind || before.Kind is DrawKind.ClipBegin or DrawKind.ClipEnd) return null;
            part = Union(Union(part, Bounds(in frame[i])), Bounds(in before));
        }
        if (part.X > part.Z) return Vector4.Zero;
        part = Vector4.Clamp(part, Vector4.Zero, new Vector4(CanvasTarget.Width, CanvasTarget.Height, CanvasTarget.Width, CanvasTarget.Height));
        var area = MathF.Max(0f, part.Z - part.X) * MathF.Max(0f, part.W - part.Y);
        return area > PartLimit * CanvasTarget.Width * CanvasTarget.Height ? null : part;
    }

    /// <summary>The frame has been drawn into the canvas: it is what is shown now.</summary>
    public void Remember(ReadOnlySpan<DrawCommand> frame, Juicefall.Engine.Rendering.Color clearColor)
    {
        if (shown.Length < frame.Length) shown = new DrawCommand[Math.Max(frame.Length, shown.Length * 2)];
        frame.CopyTo(shown);
        count = frame.Length;
        clear = clearColor;
    }

    // Where the draw can put pixels (for text, with room for glyphs reaching out of their line and the outline).
    Vector4 Bounds(in DrawCommand c)
    {
        if (c.Kind == DrawKind.Text)
        {
            var size = measureText(c.Text ?? "", c.Size);
            var reach = c.Outline + c.Size * 0.25f + Filter;
            return new Vector4(c.P0.X - reach, c.P0.Y - reach, c.P0.X + size.X + reach, c.P0.Y + size.Y + reach);
        }
        var min = Vector2.Min(Vector2.Min(c.P0, c.P1), Vector2.Min(c.P2, c.P3));
        var max = Vector2.Max(Vector2.Max(c.P0, c.P1), Vector2.Max(c.P2, c.P3));
        return new Vector4(min.X - Filter, min.Y - Filter, max.X + Filter, max.Y + Filter);
    }

    static Vector4 Union(Vector4 a, Vector4 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));
}
