namespace Juicefall.Engine.Input;

/// <summary>The keys the game reads. Hosts map their own key codes onto these.</summary>
public enum Key
{
    None,
    W, A, S, D,
    Up, Down, Left, Right,
    Space, Enter, Escape, Backspace, Tab,
    /// <summary>Either shift key.</summary>
    Shift,
    Digit1, Digit2, Digit3, Digit4, Digit5,
    E, R, P, M,
    F11,
}
