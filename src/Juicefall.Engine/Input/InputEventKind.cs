namespace Juicefall.Engine.Input;

/// <summary>What one line of an input script does.</summary>
public enum InputEventKind
{
    /// <summary>A key goes down ("keydown"); it stays held until its KeyUp.</summary>
    KeyDown,

    /// <summary>A key comes back up ("keyup").</summary>
    KeyUp,

    /// <summary>The pointer presses at a canvas position ("pointerdown").</summary>
    PointerDown,

    /// <summary>The pointer moves to a canvas position, pressed or not ("pointermove").</summary>
    PointerMove,

    /// <summary>The pointer lets go where it is ("pointerup").</summary>
    PointerUp,
    /// <summary>The mouse wheel turned by some notches.</summary>
    Wheel,

    /// <summary>A pad button goes down ("paddown"); a pad is plugged in first if none is.</summary>
    PadDown,

    /// <summary>A pad button comes back up ("padup").</summary>
    PadUp,

    /// <summary>The pad's left stick points somewhere ("stick", x right and y up, each −1 to 1; 0 0 lets go).</summary>
    Stick,

    /// <summary>A pad is plugged in ("padplug").</summary>
    PadPlug,

    /// <summary>The pad is pulled out ("padunplug"), letting go of all it held.</summary>
    PadUnplug,
}
