using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Engine.UI;

/// <summary>
/// Finds the topmost picture under a point: the last one the draw walk would draw there. Inactive objects,
/// groups at alpha 0 or letting rays through, screens that are closing, and anything outside its masks are
/// passed over.
/// </summary>
internal static class UiRaycaster
{
    public static UiGraphic? Raycast(List<UiCanvas> canvases, Vector2 point)
    {
        UiGraphic? hit = null;
        for (var i = 0; i < canvases.Count; i++) Visit(canvases[i].SceneObject, point, true, ref hit);
        return hit;
    }

    static void Visit(SceneObject obj, Vector2 point, bool blocks, ref UiGraphic? hit)
    {
        if (!obj.ActiveInHierarchy) return;
        var components = obj.Components;
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    if (group.Alpha <= 0f) return;
                    if (!group.BlocksRaycasts) blocks = false;
                    break;
                case ScreenController { IsClosing: true }:
                    return;
                case RectMask { IsActiveAndEnabled: true }:
                    masked = true;
                    break;
            }
        }
        if (blocks)
        {
            for (var i = 0; i < components.Count; i++)
                if (components[i] is UiGraphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic
                    && graphic.Rect.Contains(point))
                    hit = graphic;
        }
        if (masked && obj.Transform is RectTransform rect && !rect.Contains(point)) return;
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++) Visit(children[i], point, blocks, ref hit);
    }
}
