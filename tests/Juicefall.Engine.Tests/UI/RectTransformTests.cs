/*
 * Checks how a rectangle is resolved from anchors, pivot, size delta and position, and how scale,
 * rotation and local offset act on it. Anchored positions count y upwards, while the canvas bounds
 * read back count it downwards, so expected tops are flipped against the 1280 px canvas height.
 * Each test builds its objects on a headless host and reads the bounds straight after setting
 * properties, without running a frame, so results have to follow every change at once.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;

namespace Juicefall.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Compares with a small distance because scaling and turning leave rounding errors that exact
    /// equality would reject.
    /// </summary>
    static void Near(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Theory]
    // Parent: 400 × 200, centred on the canvas (canvas y-down bounds 160, 540, 400, 200).
    // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition (y up) → canvas bounds (left, top, width, height).
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100f, 50f, 0f, 0f, 310f, 615f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 160f, 540f, 400f, 200f)]        // stretch fills
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20f, -20f, 0f, 0f, 170f, 550f, 380f, 180f)]    // stretch with margins
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 80f, 40f, 10f, -10f, 170f, 550f, 80f, 40f)]         // top-left corner
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, 80f, 40f, 0f, 0f, 480f, 700f, 80f, 40f)]            // bottom-right corner
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 30f, 0f, 0f, 160f, 540f, 400f, 30f)]          // top strip
    [InlineData(0.5f, 0f, 0.5f, 1f, 0f, 0.5f, 50f, 0f, 0f, 0f, 360f, 540f, 50f, 200f)]      // right of centre, full height
    public void ResolvesRectangleFromAnchorsPivotAndSize(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float deltaX, float deltaY, float posX, float posY,
        float left, float top, float width, float height)
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Engine, "parent", new RectTransform());
        var parentRect = (RectTransform)parent.Transform;
        // Default anchors and pivot centre the parent, so the middle of the 720 × 1280 canvas puts
        // its left at 360 − 200 and its top at 640 − 100.
        parentRect.SizeDelta = new Vector2(400f, 200f);
        var child = new SceneObject(host.Engine, "child", new RectTransform());
        child.SetParent(parent);
        var rect = (RectTransform)child.Transform;
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.SizeDelta = new Vector2(deltaX, deltaY);
        rect.AnchoredPosition = new Vector2(posX, posY);
        Near(new Vector4(left, top, width, height), rect.CanvasBounds());
        Assert.Equal(new Vector2(width, height), rect.Size);
    }

    [Fact]
    public void StretchedChildFollowsParentResizeAndSizeSetterKeepsAnchors()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Engine, "parent", new RectTransform());
        var parentRect = (RectTransform)parent.Transform;
        parentRect.SizeDelta = new Vector2(300f, 100f);
        var child = new SceneObject(host.Engine, "child", new RectTransform());
        child.SetParent(parent);
        var rect = (RectTransform)child.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.SizeDelta = new Vector2(-10f, 0f);
        // Stretched over the 300 px parent with a delta of −10, the width is 290. It has to be
        // worked out again when the parent grows.
        Assert.Equal(new Vector2(290f, 100f), rect.Size);
        parentRect.SizeDelta = new Vector2(500f, 100f);
        Assert.Equal(new Vector2(490f, 100f), rect.Size);
        rect.Size = new Vector2(250f, 60f);
        // Setting the size solves for the delta and leaves the anchors alone: 250 − 500 = −250 and
        // 60 − 100 = −40.
        Assert.Equal(new Vector2(-250f, -40f), rect.SizeDelta);
        Assert.Equal(new Vector2(250f, 60f), rect.Size);
    }

    [Fact]
    public void ScaleAndTurnApplyAroundThePivotAndLocalPositionOffsets()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject(host.Engine, "box", new RectTransform());
        var rect = (RectTransform)obj.Transform;
        rect.SizeDelta = new Vector2(100f, 50f);
        rect.Pivot = new Vector2(0f, 0f);
        // Equal anchors at zero pin the box to the canvas's bottom left, so the position alone
        // places the pivot.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(100f, 100f);
        rect.LocalScale = new Vector3(2f, 2f, 1f);
        // Bottom-left pivot stays put at canvas (100, 1180 y-down) while the box doubles up and right.
        Near(new Vector4(100f, 1080f, 200f, 100f), rect.CanvasBounds());
        // Scale is reset first, so the next bounds show the rotation alone.
        rect.LocalScale = Vector3.One;
        rect.LocalRotation = 90f;
        // A positive angle turns counter-clockwise: the 100 px side now points up from the pivot
        // and the 50 px side left, from x = 100 to 50.
        Near(new Vector4(50f, 1080f, 50f, 100f), rect.CanvasBounds());
        rect.LocalRotation = 0f;
        rect.LocalPosition = new Vector3(5f, 7f, 0f);
        // The local position adds to the anchored one with y up, so the pivot lands at 105, 1173
        // and the top at 1173 − 50 = 1123.
        Near(new Vector4(105f, 1123f, 100f, 50f), rect.CanvasBounds());
        Assert.True(rect.Contains(new Vector2(110f, 1130f)));
        // Inside the box's old place but left of its new edge at 105, so the hit test has to use
        // the offset as well.
        Assert.False(rect.Contains(new Vector2(100f, 1130f)));
    }
}
