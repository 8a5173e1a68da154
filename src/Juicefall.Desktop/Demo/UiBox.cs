/*
 * Turns a top-left position and a size into the anchors, pivot and offset of a rectangle attached
 * to its parent.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;

namespace Juicefall.Desktop.Demo;

/// <summary>Makes UI rectangles placed by their top-left corner in y-down pixels of their parent.</summary>
internal static class UiBox
{
    public static SceneObject Make(SceneObject parent, string name, float left, float top, float width, float height)
    {
        var obj = new SceneObject(parent.Engine, name, new RectTransform());
        obj.SetParent(parent);
        var rect = (RectTransform)obj.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(width, height);
        // The offset counts upwards from the parent's top edge, so a top of 28 becomes -28.
        rect.AnchoredPosition = new Vector2(left, -top);
        return obj;
    }
}
