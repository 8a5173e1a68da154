using System.Numerics;

namespace Juicefall.Engine.Input;

/// <summary>One timed input of a script.</summary>
/// <param name="Time">Real seconds from the start of the script.</param>
/// <param name="Kind">What happens.</param>
/// <param name="Key">The key of a key event (None otherwise).</param>
/// <param name="Position">Canvas pixels (y down) of a pointer down or move; for a wheel turn, the notches in X; for the
/// pad's stick, where it points (x right, y up).</param>
/// <param name="Line">Line number in the script text, from 1.</param>
/// <param name="Button">The button of a pad button event.</param>
public readonly record struct InputEvent(double Time, InputEventKind Kind, Key Key, Vector2 Position, int Line, PadButton Button = default);
