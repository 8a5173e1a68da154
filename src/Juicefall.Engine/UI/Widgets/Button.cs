using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Focus;

namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// Clicks when the pointer is released over it after going down over it (a drag that a list takes over cancels
/// the press). It needs a picture that catches the pointer on its object or below it. While pressed it eases
/// toward <see cref="PressedScale"/> of its scale and back on release, in real time. The keyboard can focus it
/// and press it (<see cref="Submit"/>), with the same squash.
/// </summary>
public sealed class Button : Behaviour, IPointerHandler, IFocusTarget
{
    Vector3 restScale = Vector3.One;
    float pressAmount; // 0 at rest, 1 fully pressed
    bool pressed;
    bool animating;

    /// <summary>Whether the button answers the pointer and <see cref="Click"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Scale factor reached while held (1: no animation).</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>How fast the press animation runs, in full presses per second.</summary>
    public float PressSpeed { get; set; } = 12f;

    /// <summary>Whether Tab and the arrows can bring the keyboard focus to it.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Raised on every click.</summary>
    public event Action? Clicked;

    /// <summary>True while the pointer that went down over it is still held.</summary>
    public bool IsPressed => pressed;

    /// <summary>Interactable, enabled, on an active object, and not in a group that forbids interaction.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>Removes every click handler.</summary>
    public void ClearClicked() => Clicked = null;

    /// <summary>Clicks as if tapped (keyboard activation, scripted selection); nothing while not interactable.</summary>
    public void Click()
    {
        if (IsInteractable) Clicked?.Invoke();
    }

    /// <summary>A key press: the squash of a tap, then the click.</summary>
    public void Submit()
    {
        if (!IsInteractable) return;
        if (!pressed && pressAmount <= 0f) restScale = Transform.LocalScale;
        pressAmount = 1f;
        animating = true;
        Click();
    }

    /// <summary>Focusable, interactable and on a rectangle.</summary>
    public bool CanFocus => Focusable && IsInteractable && Transform is RectTransform;

    /// <summary>The button's own rectangle.</summary>
    public RectTransform FocusRect => (RectTransform)Transform;

    bool IFocusTarget.Navigate(FocusDirection direction) => false;

    void IPointerHandler.OnPointerDown(Vector2 position)
    {
        if (!IsInteractable) return;
        if (!pressed && pressAmount <= 0f) restScale = Transform.LocalScale;
        pressed = true;
        animating = true;
    }

    void IPointerHandler.OnPointerUp(Vector2 position, bool inside)
    {
        if (!pressed) return;
        pressed = false;
        if (inside) Click();
    }

    void IPointerHandler.OnPointerCancel() => pressed = false;

    /// <summary>Eases the scale toward <see cref="PressedScale"/> while held and back to rest after, by real time.</summary>
    protected internal override void Update()
    {
        if (!animating) return;
        var step = PressSpeed * Engine.Time.RealDeltaTime;
        pressAmount = pressed ? MathF.Min(1f, pressAmount + step) : MathF.Max(0f, pressAmount - step);
        var factor = 1f + (PressedScale - 1f) * pressAmount;
        Transform.LocalScale = restScale * new Vector3(factor, factor, 1f);
        if (!pressed && pressAmount <= 0f) animating = false;
    }

    /// <summary>Drops the press and puts the rest scale back, so a button hidden mid-press comes back unpressed.</summary>
    protected internal override void OnDisable()
    {
        pressed = false;
        if (!animating) return;
        animating = false;
        pressAmount = 0f;
        Transform.LocalScale = restScale;
    }
}
