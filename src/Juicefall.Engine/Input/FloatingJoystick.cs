using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.Input;

/// <summary>
/// The on-screen joystick: it appears where the pointer goes down in the lower screen (at or below
/// <see cref="StartLine"/>), its knob follows the drag up to <see cref="Radius"/> pixels from the centre, and it
/// hides on release. <see cref="Horizontal"/> and <see cref="Vertical"/> run from −1 to 1 (up is positive) and
/// read 0 inside the <see cref="DeadZone"/>. All positions are canvas pixels (720 × 1280, y down).
/// </summary>
public sealed class FloatingJoystick
{
    /// <summary>Sprite of the ring, drawn when present.</summary>
    public const string BaseSpriteName = "ui_joystick_base";

    /// <summary>Sprite of the knob, drawn when present.</summary>
    public const string KnobSpriteName = "ui_joystick_knob";

    static readonly Color FlatBase = new(1f, 1f, 1f, 0.3f);
    static readonly Color FlatKnob = new(1f, 1f, 1f, 0.75f);

    readonly ResourceStore resources;
    Sprite? baseSprite;
    Sprite? knobSprite;
    bool spritesLooked;
    bool startedThisFrame;
    bool visible = true;
    float radius = 110f;

    internal FloatingJoystick(ResourceStore resources) => this.resources = resources;

    /// <summary>Largest distance of the knob from the centre, in canvas pixels.</summary>
    public float Radius
    {
        get => radius;
        set => radius = Math.Max(1f, value);
    }

    /// <summary>Fraction of <see cref="Radius"/> below which the values read 0.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>Canvas y (pixels from the top) from which a press starts the joystick; presses above it do not.</summary>
    public float StartLine { get; set; } = 320f;

    /// <summary>Diameter of the drawn knob as a fraction of the ring's diameter.</summary>
    public float KnobScale { get; set; } = 0.45f;

    /// <summary>
    /// Whether the joystick is shown and takes presses (the HUD hides it under card windows). Hiding it ends a
    /// drag and zeroes the values.
    /// </summary>
    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value) return;
            visible = value;
            if (!value) End();
        }
    }

    /// <summary>True while a drag is on: the ring and knob are shown.</summary>
    public bool Active { get; private set; }

    /// <summary>Where the drag began (canvas px).</summary>
    public Vector2 Center { get; private set; }

    /// <summary>The knob's place (canvas px), at most <see cref="Radius"/> from <see cref="Center"/>.</summary>
    public Vector2 Knob { get; private set; }

    /// <summary>Stick value: x right, y up, each −1..1, length at most 1.</summary>
    public Vector2 Value { get; private set; }

    bool holding;

    /// <summary>Stick x, −1 (left) to 1 (right).</summary>
    public float Horizontal => Value.X;

    /// <summary>Stick y, −1 (down) to 1 (up).</summary>
    public float Vertical => Value.Y;

    /// <summary>
    /// Keeps <paramref name="value"/> as the stick's value, without a drag or a drawn ring, until the next drag
    /// begins or a movement key goes down or up: after a pause window the player goes on moving as it did
    /// before, and a keyboard player takes over the moment the keys change.
    /// </summary>
    public void HoldInput(Vector2 value)
    {
        End();
        Value = value.LengthSquared() > 1f ? Vector2.Normalize(value) : value;
        holding = Value != Vector2.Zero;
    }

    internal void Update(InputSystem input)
    {
        startedThisFrame = false;
        if (holding && input.MovementKeysChanged) End();
        var position = input.PointerPosition;
        if (input.PointerPressed && input.PointerHeld && visible && !input.PointerClaimed && position.Y >= StartLine)
        {
            Active = true;
            startedThisFrame = true;
            Center = position;
            Knob = position;
            Value = Vector2.Zero;
            return;
        }
        if (!Active) return;
        if (!input.PointerHeld)
        {
            End();
            return;
        }
        Drag(position);
    }

    internal void OnPointerClaimed()
    {
        if (startedThisFrame) End();
    }

    /// <summary>Draws the ring and knob (canvas px) while a drag is on.</summary>
    public void Render(RenderQueue queue)
    {
        if (!Active || !visible) return;
        if (!spritesLooked)
        {
            spritesLooked = true;
            baseSprite = resources.LoadSprite(BaseSpriteName);
            knobSprite = resources.LoadSprite(KnobSpriteName);
        }
        var knobRadius = Radius * KnobScale;
        queue.AddRect(baseSprite, Center.X - Radius, Center.Y - Radius, Radius * 2f, Radius * 2f,
            baseSprite != null ? Color.White : FlatBase);
        queue.AddRect(knobSprite, Knob.X - knobRadius, Knob.Y - knobRadius, knobRadius * 2f, knobRadius * 2f,
            knobSprite != null ? Color.White : FlatKnob);
    }

    void Drag(Vector2 position)
    {
        var offset = position - Center;
        var length = offset.Length();
        if (length > Radius) offset *= Radius / length;
        Knob = Center + offset;
        // Canvas y grows downward; the stick's y is up.
        var value = new Vector2(offset.X, -offset.Y) / Radius;
        Value = value.Length() < DeadZone ? Vector2.Zero : value;
    }

    void End()
    {
        holding = false;
        Active = false;
        startedThisFrame = false;
        Value = Vector2.Zero;
        Knob = Center;
    }
}
