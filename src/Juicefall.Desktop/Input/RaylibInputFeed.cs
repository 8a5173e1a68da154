using Juicefall.Desktop.Rendering;
using Juicefall.Engine.Input;
using Raylib_cs;
using EngineKey = Juicefall.Engine.Input.Key;

namespace Juicefall.Desktop.Input;

/// <summary>Reports raylib's keyboard, left mouse button and wheel to the engine, the mouse in canvas pixels.</summary>
internal static class RaylibInputFeed
{
    static readonly (KeyboardKey Raylib, EngineKey Engine)[] Keys =
    [
        (KeyboardKey.W, EngineKey.W), (KeyboardKey.A, EngineKey.A), (KeyboardKey.S, EngineKey.S), (KeyboardKey.D, EngineKey.D),
        (KeyboardKey.Up, EngineKey.Up), (KeyboardKey.Down, EngineKey.Down), (KeyboardKey.Left, EngineKey.Left), (KeyboardKey.Right, EngineKey.Right),
        (KeyboardKey.Space, EngineKey.Space), (KeyboardKey.Enter, EngineKey.Enter), (KeyboardKey.Escape, EngineKey.Escape),
        (KeyboardKey.Backspace, EngineKey.Backspace), (KeyboardKey.Tab, EngineKey.Tab),
        (KeyboardKey.One, EngineKey.Digit1), (KeyboardKey.Two, EngineKey.Digit2), (KeyboardKey.Three, EngineKey.Digit3),
        (KeyboardKey.Four, EngineKey.Digit4), (KeyboardKey.Five, EngineKey.Digit5),
        (KeyboardKey.E, EngineKey.E), (KeyboardKey.R, EngineKey.R), (KeyboardKey.P, EngineKey.P), (KeyboardKey.M, EngineKey.M),
        (KeyboardKey.F11, EngineKey.F11),
    ];

    public static void Feed(InputSystem input, Letterbox box)
    {
        foreach (var (raylibKey, engineKey) in Keys) input.SetKey(engineKey, Raylib.IsKeyDown(raylibKey));
        input.SetKey(EngineKey.Shift, Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift));
        input.SetPointer(box.ToCanvas(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetWheel(Raylib.GetMouseWheelMove());
    }
}
