using Juicefall.Engine.Input;

namespace Juicefall.Game.Core.Ui;

/// <summary>How a key, or the pad button in its place, is written on the cap of the button it clicks.</summary>
public static class KeyNames
{
    public const float SquareCap = 52f;
    public const float WideCap = 100f;

    static readonly string[] digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public static string OnCap(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Backspace => "Bksp",
        Key.Pause => "Esc",
        >= Key.Digit1 and <= Key.Digit5 => digits[key - Key.Digit1 + 1],
        >= Key.Digit6 and <= Key.Digit9 => digits[key - Key.Digit6 + 6],
        Key.Digit0 => digits[0],
        _ => key.ToString(),
    };

    public static string OnCap(PadButton button) => button switch
    {
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.DpadUp => "Up",
        PadButton.DpadDown => "Down",
        PadButton.DpadLeft => "Left",
        PadButton.DpadRight => "Right",
        _ => button.ToString(),
    };

    /// <summary>What to show for the game's key: its host key, or its pad button after the pad was used ("" for none).</summary>
    public static string Hint(InputSystem input, Key key)
    {
        var map = input.Keys;
        if (input.LastDevice == InputDevice.Gamepad) return map.PadButtonFor(key) is { } button ? OnCap(button) : "";
        return OnCap(map.SourceOf(key));
    }
}
