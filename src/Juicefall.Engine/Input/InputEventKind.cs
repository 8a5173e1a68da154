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
}
