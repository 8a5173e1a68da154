using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Focus;

namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown left to right: the fill rectangle's
/// right anchor and the handle's anchors follow the value's fraction. When interactable, pressing or dragging
/// over it sets the value from the pointer's place across its own rectangle; with the keyboard focus, the left and
/// right arrows move it by <see cref="KeyStep"/> of its range.
/// </summary>
public sealed class Slider : Behaviour, IPointerHandler, IDragHandler, IFocusTarget
{
    float min;
    float max = 1f;
    float value;
    RectTransform? fillRect;
    RectTransform? handleRect;

    /// <summary>Whether the pointer can change the value (HUD bars are not).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far one arrow moves the value, as a fraction of the range (0 takes no arrows and no focus).</summary>
    public float KeyStep { get; set; }

    /// <summary>The value at the left end (0 by default); the value is clamped again when it changes.</summary>
    public float MinValue
    {
        get => min;
        set { min = value; Set(this.value, true); }
    }

    /// <summary>The value at the right end (1 by default); below <see cref="MinValue"/>, the value stays at the minimum.</summary>
    public float MaxValue
    {
        get => max;
        set { max = value; Set(this.value, true); }
    }

    /// <summary>The value, kept between the bounds; setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => max > min ? (value - min) / (max - min) : 0f;
        set => Value = min + (max - min) * value;
    }

    /// <summary>Rectangle stretched from the left up to the value (its anchors are driven).</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set { fillRect = value; Apply(); }
    }

    /// <summary>Rectangle placed at the value (its x anchors are driven).</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set { handleRect = value; Apply(); }
    }

    /// <summary>Raised with the new value after it changed through <see cref="Value"/> or the pointer.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    void Set(float newValue, bool notify)
    {
        if (float.IsNaN(newValue)) newValue = min;
        var clamped = max >= min ? Math.Clamp(newValue, min, max) : min;
        var changed = clamped != value;
        value = clamped;
        Apply();
        if (changed && notify) ValueChanged?.Invoke(value);
    }

    void Apply()
    {
        var t = NormalizedValue;
        if (fillRect != null)
        {
            fillRect.AnchorMin = new Vector2(0f, fillRect.AnchorMin.Y);
            fillRect.AnchorMax = new Vector2(t, fillRect.AnchorMax.Y);
        }
        if (handleRect != null)
        {
            handleRect.AnchorMin = new Vector2(t, handleRect.AnchorMin.Y);
            handleRect.AnchorMax = new Vector2(t, handleRect.AnchorMax.Y);
        }
    }

    bool CanDrag => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    void Follow(Vector2 position)
    {
        if (!CanDrag || Transform is not RectTransform rect || !rect.CanvasToLocal(position, out var local)) return;
        var r = rect.LocalRect;
        if (r.Z <= 0f) return;
        NormalizedValue = Math.Clamp((local.X - r.X) / r.Z, 0f, 1f);
    }

    /// <summary>Focusable when it is interactable and steps by the arrows.</summary>
    public bool CanFocus => KeyStep > 0f && CanDrag && Transform is RectTransform;

    /// <summary>The slider's own rectangle.</summary>
    public RectTransform FocusRect => (RectTransform)Transform;

    void IFocusTarget.Submit() { }

    bool IFocusTarget.Navigate(FocusDirection direction)
    {
        if (direction is not (FocusDirection.Left or FocusDirection.Right)) return false;
        var step = direction == FocusDirection.Right ? KeyStep : -KeyStep;
        NormalizedValue = Math.Clamp(MathF.Round((NormalizedValue + step) / KeyStep) * KeyStep, 0f, 1f);
        return true;
    }

    void IPointerHandler.OnPointerDown(Vector2 position) => Follow(position);
    void IPointerHandler.OnPointerUp(Vector2 position, bool inside) { }
    void IPointerHandler.OnPointerCancel() { }
    void IDragHandler.OnBeginDrag(Vector2 position) => Follow(position);
    void IDragHandler.OnDrag(Vector2 position, Vector2 delta) => Follow(position);
    void IDragHandler.OnEndDrag(Vector2 position) { }
}
