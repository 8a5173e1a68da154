namespace Juicefall.Engine.Input;

/// <summary>Which kind of device the player used last, so hints can speak of it.</summary>
public enum InputDevice
{
    /// <summary>The keyboard or the mouse.</summary>
    Keyboard,

    /// <summary>A gamepad.</summary>
    Gamepad,
}
