using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI;

/// <summary>
/// Draws a canvas tree depth first. Group alpha multiplies down the tree; masks emit clip commands that never
/// nest in the queue (an inner mask ends the outer clip and begins the intersection, and restores it after),
/// so a backend with a single scissor rectangle draws them right.
/// </summary>
internal sealed class UiRenderWalk
{
    Vector4[] clips = new Vector4[8];
    int depth;

    public void Draw(RenderQueue queue, UiCanvas canvas)
    {
        depth = 0;
        Visit(queue, canvas.SceneObject, 1f);
    }

    void Visit(RenderQueue queue, SceneObject obj, float alpha)
    {
        if (!obj.ActiveInHierarchy) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiGraphic { IsActiveAndEnabled: true } graphic:
                    graphic.Draw(queue, alpha);
                    break;
                case RectMask { IsActiveAndEnabled: true } when obj.Transform is RectTransform:
                    masked = true;
                    break;
            }
        }
        if (masked) PushClip(queue, ((RectTransform)obj.Transform).CanvasBounds());
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++) Visit(queue, children[i], alpha);
        if (masked) PopClip(queue);
    }

    void PushClip(RenderQueue queue, Vector4 bounds)
    {
        if (depth > 0)
        {
            bounds = Intersect(clips[depth - 1], bounds);
            queue.EndClip();
        }
        if (depth == clips.Length) Array.Resize(ref clips, depth * 2);
        clips[depth++] = bounds;
        queue.BeginClip(bounds.X, bounds.Y, bounds.Z, bounds.W);
    }

    void PopClip(RenderQueue queue)
    {
        depth--;
        queue.EndClip();
        if (depth > 0)
        {
            var outer = clips[depth - 1];
            queue.BeginClip(outer.X, outer.Y, outer.Z, outer.W);
        }
    }

    static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.X + a.Z, b.X + b.Z);
        var y1 = MathF.Min(a.Y + a.W, b.Y + b.W);
        return new Vector4(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
