/*
 * Feed copies the state of the devices at the moment of the call into the engine's InputSystem:
 * keys first, then mouse and wheel, then the pad. It passes on whether a key or button is down,
 * not that it was just pressed. Two static tables pair raylib's keys and buttons with the
 * engine's, and nothing else is kept between calls.
 */
using System.Numerics;
using Juicefall.Desktop.Rendering;
using Juicefall.Engine.Input;
using Raylib_cs;
using EngineKey = Juicefall.Engine.Input.Key;

namespace Juicefall.Desktop.Input;

/// <summary>
/// Reports raylib's keyboard, left mouse button and wheel to the engine, the mouse in canvas pixels, and the
/// first gamepad plugged in (looked for every frame, so a pad plugged in while playing is picked up).
/// </summary>
internal static class RaylibInputFeed
{
    const int MostPads = 4;

    /// <summary>
    /// Built once, when the class is first used; a name that either enum lacks makes Enum.Parse
    /// throw then.
    /// </summary>
    static readonly (KeyboardKey Raylib, EngineKey Engine)[] Keys = BuildKeys();

    /// <summary>
    /// Face buttons are paired by position, so the lowest one is A whatever is printed on the pad.
    /// </summary>
    static readonly (GamepadButton Raylib, PadButton Engine)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A), (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X), (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.MiddleRight, PadButton.Start), (GamepadButton.MiddleLeft, PadButton.Select),
        (GamepadButton.LeftFaceUp, PadButton.DpadUp), (GamepadButton.LeftFaceDown, PadButton.DpadDown),
        (GamepadButton.LeftFaceLeft, PadButton.DpadLeft), (GamepadButton.LeftFaceRight, PadButton.DpadRight),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder), (GamepadButton.RightTrigger1, PadButton.RightShoulder),
    ];

    public static void Feed(InputSystem input, Letterbox box)
    {
        foreach (var (raylibKey, engineKey) in Keys) input.SetKey(engineKey, Raylib.IsKeyDown(raylibKey));
        // Two physical keys share one engine key, so they are joined here; as two table rows, the
        // second would overwrite the first.
        input.SetKey(EngineKey.Shift, Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift));
        input.SetPointer(box.ToCanvas(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetWheel(Raylib.GetMouseWheelMove());
        FeedPad(input);
    }

    static void FeedPad(InputSystem input)
    {
        var pad = -1;
        // The lowest available number wins: with pads 1 and 3 plugged in, pad 1 is read.
        for (var i = 0; i < MostPads && pad < 0; i++)
            if (Raylib.IsGamepadAvailable(i)) pad = i;
        input.SetPadConnected(pad >= 0);
        // Without a pad the engine is told only that none is connected; no button or stick values
        // are sent.
        if (pad < 0) return;
        foreach (var (raylibButton, engineButton) in Buttons) input.SetPadButton(engineButton, Raylib.IsGamepadButtonDown(pad, raylibButton));
        // raylib's stick y grows downwards; the game's axes grow upwards.
        input.SetPadStick(new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)));
    }

    // Letters and digits by name; the named keys one by one.
    static (KeyboardKey, EngineKey)[] BuildKeys()
    {
        var keys = new List<(KeyboardKey, EngineKey)>
        {
            (KeyboardKey.Up, EngineKey.Up), (KeyboardKey.Down, EngineKey.Down), (KeyboardKey.Left, EngineKey.Left),
            (KeyboardKey.Right, EngineKey.Right), (KeyboardKey.Space, EngineKey.Space), (KeyboardKey.Enter, EngineKey.Enter),
            (KeyboardKey.Escape, EngineKey.Escape), (KeyboardKey.Backspace, EngineKey.Backspace), (KeyboardKey.Tab, EngineKey.Tab),
            (KeyboardKey.F11, EngineKey.F11),
        };
        // The letter is itself the name in both enums.
        for (var letter = 'A'; letter <= 'Z'; letter++)
            keys.Add((Enum.Parse<KeyboardKey>(letter.ToString()), Enum.Parse<EngineKey>(letter.ToString())));
        // The enums name digits differently: 7 is Seven for raylib and Digit7 for the engine.
        string[] digits = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];
        for (var d = 0; d < 10; d++) keys.Add((Enum.Parse<KeyboardKey>(digits[d]), Enum.Parse<EngineKey>("Digit" + d)));
        return keys.ToArray();
    }
}
