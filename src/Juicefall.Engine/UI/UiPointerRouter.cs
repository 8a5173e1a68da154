using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI;

/// <summary>
/// Turns the pointer into UI events once per frame: a press goes to the nearest <see cref="IPointerHandler"/>
/// at or above the topmost picture under the pointer; moving far enough hands the gesture to the nearest
/// <see cref="IDragHandler"/> (cancelling the press when that is someone else); the release tells the press
/// handler whether it ended over it. Wheel turns go to the nearest <see cref="IScrollHandler"/> under the pointer.
/// </summary>
public sealed class UiPointerRouter
{
    /// <summary>Pixels the pointer must travel from its press before a drag begins.</summary>
    public const float DragThreshold = 12f;

    readonly List<UiCanvas> canvases;
    IPointerHandler? press;
    IDragHandler? drag;
    bool dragging;
    Vector2 origin;
    Vector2 last;

    internal UiPointerRouter(List<UiCanvas> canvases) => this.canvases = canvases;

    /// <summary>True from a press that landed on a UI picture until its release.</summary>
    public bool Captured { get; private set; }

    /// <summary>Routes one frame of pointer input; true when a press landed on the UI this frame.</summary>
    internal bool Route(Vector2 position, bool pressed, bool held, bool released, float wheel)
    {
        var pressedOnUi = pressed && Press(position);
        if (Captured && (held || released)) Move(position);
        if (released) Release(position);
        if (wheel != 0f)
        {
            var hit = UiRaycaster.Raycast(canvases, position);
            if (hit != null) FindUp<IScrollHandler>(hit.SceneObject)?.OnScroll(wheel);
        }
        return pressedOnUi;
    }

    bool Press(Vector2 position)
    {
        Cancel();
        var hit = UiRaycaster.Raycast(canvases, position);
        if (hit == null) return false;
        Captured = true;
        origin = last = position;
        press = FindUp<IPointerHandler>(hit.SceneObject);
        drag = FindUp<IDragHandler>(hit.SceneObject);
        press?.OnPointerDown(position);
        if (drag != null && ReferenceEquals(drag, press)) BeginDrag(position);
        return true;
    }

    void Move(Vector2 position)
    {
        if (!dragging && drag != null && Vector2.Distance(position, origin) >= DragThreshold)
        {
            if (press != null && !ReferenceEquals(press, drag))
            {
                press.OnPointerCancel();
                press = null;
            }
            BeginDrag(origin);
        }
        if (dragging && position != last && Alive(drag)) drag!.OnDrag(position, position - last);
        last = position;
    }

    void Release(Vector2 position)
    {
        if (press != null && Alive(press))
        {
            var hit = UiRaycaster.Raycast(canvases, position);
            var inside = hit != null && ReferenceEquals(FindUp<IPointerHandler>(hit.SceneObject), press);
            press.OnPointerUp(position, inside);
        }
        if (dragging && Alive(drag)) drag!.OnEndDrag(position);
        press = null;
        drag = null;
        dragging = false;
        Captured = false;
    }

    void BeginDrag(Vector2 position)
    {
        dragging = true;
        last = position;
        drag!.OnBeginDrag(position);
    }

    void Cancel()
    {
        if (press != null && Alive(press)) press.OnPointerCancel();
        if (dragging && Alive(drag)) drag!.OnEndDrag(last);
        press = null;
        drag = null;
        dragging = false;
        Captured = false;
    }

    // A handler whose object was hidden or destroyed mid-gesture hears nothing more.
    static bool Alive(object? handler) => handler is Behaviour { IsActiveAndEnabled: true };

    static T? FindUp<T>(SceneObject start) where T : class
    {
        for (var node = start; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T found && components[i].IsActiveAndEnabled) return found;
        }
        return null;
    }
}
