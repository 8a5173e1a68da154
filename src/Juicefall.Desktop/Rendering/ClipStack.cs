using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// Nested clip rectangles in canvas pixels; each inner one is cut to the one around it. A frame may begin with an
/// outermost rectangle of its own (the part of the canvas being drawn again), which every clip stays inside.
/// </summary>
internal sealed class ClipStack
{
    readonly (int X0, int Y0, int X1, int Y1)[] stack = new (int, int, int, int)[16];
    int depth;
    int floor;

    /// <summary>Clips the whole frame to the rectangle; nothing outside it is drawn.</summary>
    public void Begin(float x0, float y0, float x1, float y1)
    {
        Push(x0, y0, x1, y1);
        floor = depth;
    }

    /// <summary>Begins clipping; the batch must be told, as raylib flushes it here.</summary>
    public void Push(float x0, float y0, float x1, float y1)
    {
        var rect = ((int)MathF.Floor(x0), (int)MathF.Floor(y0), (int)MathF.Ceiling(x1), (int)MathF.Ceiling(y1));
        if (depth > 0)
        {
            var outer = stack[Math.Min(depth, stack.Length) - 1];
            rect = (Math.Max(rect.Item1, outer.X0), Math.Max(rect.Item2, outer.Y0), Math.Min(rect.Item3, outer.X1), Math.Min(rect.Item4, outer.Y1));
        }
        // Deeper than the stack holds: keep clipping to the deepest rectangle kept.
        if (depth < stack.Length) stack[depth] = rect;
        depth++;
        Apply(stack[Math.Min(depth, stack.Length) - 1]);
    }

    public void Pop()
    {
        if (depth <= floor) return;
        depth--;
        if (depth == 0) Raylib.EndScissorMode();
        else Apply(stack[Math.Min(depth, stack.Length) - 1]);
    }

    /// <summary>Ends any clip a frame left open.</summary>
    public void Reset()
    {
        if (depth > 0) Raylib.EndScissorMode();
        depth = 0;
        floor = 0;
    }

    static void Apply((int X0, int Y0, int X1, int Y1) r) =>
        Raylib.BeginScissorMode(r.X0, r.Y0, Math.Max(0, r.X1 - r.X0), Math.Max(0, r.Y1 - r.Y0));
}
