using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;

namespace Juicefall.Engine.UI;

/// <summary>
/// The placement of a UI object inside its parent's rectangle, in canvas pixels. Layout space is y up with the
/// origin at the bottom-left of the 720 × 1280 canvas; a rectangle's own local space has its origin at its
/// <see cref="Pivot"/>. Drawing and the pointer use y-down canvas pixels (y_down = 1280 − y_up).
/// Anchors are fractions (0..1) of the parent rectangle; the pivot is a fraction of this rectangle; the pivot
/// sits at the anchor reference point (the anchors' span at the pivot fraction) plus <see cref="AnchoredPosition"/>
/// plus the x, y of <see cref="Transform.LocalPosition"/>, which is a free offset (0 by default) that move
/// tweens and shakes drive. Scale and the z turn apply around the pivot. A root rectangle (or one under a
/// non-UI parent) is placed in the whole canvas.
/// </summary>
public sealed class RectTransform : Transform, ISizeTarget
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 sizeDelta = new(100f, 100f);
    Vector2 anchoredPosition;
    Vector2 size;

    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { if (anchorMin != value) { anchorMin = value; MarkDirty(); } }
    }

    /// <summary>Upper-right anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { if (anchorMax != value) { anchorMax = value; MarkDirty(); } }
    }

    /// <summary>The point of this rectangle (fraction from its lower-left) that is placed, scaled and turned about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { if (pivot != value) { pivot = value; MarkDirty(); } }
    }

    /// <summary>Size in pixels added to the span between the anchors (the plain size when both anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { if (sizeDelta != value) { sizeDelta = value; MarkDirty(); } }
    }

    /// <summary>Offset in pixels (y up) of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set { if (anchoredPosition != value) { anchoredPosition = value; MarkDirty(); } }
    }

    /// <summary>The resolved size in pixels; setting it changes <see cref="SizeDelta"/> under the current anchors.</summary>
    public Vector2 Size
    {
        get
        {
            _ = LocalToWorld;
            return size;
        }
        set => SizeDelta = value - AnchorSpan();
    }

    /// <summary>The rectangle in its own local space: lower-left corner (relative to the pivot) and size, pixels.</summary>
    public Vector4 LocalRect
    {
        get
        {
            var s = Size;
            return new Vector4(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Sets both anchors to fill the parent and clears the size delta and anchored position.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A point of this rectangle's local space as a y-down canvas pixel.</summary>
    public Vector2 LocalToCanvas(Vector2 local)
    {
        var p = Vector2.Transform(local, LocalToWorld);
        return new Vector2(p.X, UiCanvas.Height - p.Y);
    }

    /// <summary>A y-down canvas pixel in this rectangle's local space; false when the transform is degenerate.</summary>
    public bool CanvasToLocal(Vector2 canvas, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToWorld, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(new Vector2(canvas.X, UiCanvas.Height - canvas.Y), inverse);
        return true;
    }

    /// <summary>True when the y-down canvas pixel lies inside the rectangle (edges included).</summary>
    public bool Contains(Vector2 canvas)
    {
        if (!CanvasToLocal(canvas, out var p)) return false;
        var r = LocalRect;
        return p.X >= r.X && p.X <= r.X + r.Z && p.Y >= r.Y && p.Y <= r.Y + r.W;
    }

    /// <summary>Axis-aligned bounds of the rectangle in y-down canvas pixels: left, top, width, height.</summary>
    public Vector4 CanvasBounds()
    {
        var r = LocalRect;
        var a = LocalToCanvas(new Vector2(r.X, r.Y));
        var b = LocalToCanvas(new Vector2(r.X + r.Z, r.Y));
        var c = LocalToCanvas(new Vector2(r.X + r.Z, r.Y + r.W));
        var d = LocalToCanvas(new Vector2(r.X, r.Y + r.W));
        var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new Vector4(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>
    /// Works out the rectangle from its parent's (or the canvas's): the size from the anchors' span plus
    /// <see cref="SizeDelta"/>, then the pivot placed at the anchor reference point plus the offsets.
    /// </summary>
    protected override Matrix3x2 ComputeLocalMatrix()
    {
        ParentRect(out var parentMin, out var parentSize);
        var lo = parentMin + anchorMin * parentSize;
        var hi = parentMin + anchorMax * parentSize;
        size = hi - lo + sizeDelta;
        var place = lo + (hi - lo) * pivot + anchoredPosition;
        var m = LocalMatrix;
        m.M31 += place.X;
        m.M32 += place.Y;
        return m;
    }

    Vector2 AnchorSpan()
    {
        ParentRect(out _, out var parentSize);
        return (anchorMax - anchorMin) * parentSize;
    }

    void ParentRect(out Vector2 min, out Vector2 extent)
    {
        if (Parent is RectTransform parent)
        {
            extent = parent.Size;
            min = -parent.pivot * extent;
        }
        else
        {
            min = Vector2.Zero;
            extent = new Vector2(UiCanvas.Width, UiCanvas.Height);
        }
    }
}
