namespace Juicefall.Engine.Input;

/// <summary>The keys the game reads. Hosts map their own key codes onto these.</summary>
public enum Key
{
    /// <summary>No key, as in the key field of a pointer event.</summary>
    None,

    /// <summary>W: up on the "Vertical" axis.</summary>
    W,

    /// <summary>A: left on the "Horizontal" axis.</summary>
    A,

    /// <summary>S: down on the "Vertical" axis.</summary>
    S,

    /// <summary>D: right on the "Horizontal" axis.</summary>
    D,

    /// <summary>Arrow up: up on the "Vertical" axis.</summary>
    Up,

    /// <summary>Arrow down: down on the "Vertical" axis.</summary>
    Down,

    /// <summary>Arrow left: left on the "Horizontal" axis.</summary>
    Left,

    /// <summary>Arrow right: right on the "Horizontal" axis.</summary>
    Right,

    /// <summary>The space bar.</summary>
    Space,

    /// <summary>Enter (Return) of the main keyboard.</summary>
    Enter,

    /// <summary>Escape.</summary>
    Escape,

    /// <summary>Backspace.</summary>
    Backspace,

    /// <summary>Tab.</summary>
    Tab,

    /// <summary>Either shift key.</summary>
    Shift,

    /// <summary>The 1 of the row above the letters.</summary>
    Digit1,

    /// <summary>The 2 of the row above the letters.</summary>
    Digit2,

    /// <summary>The 3 of the row above the letters.</summary>
    Digit3,

    /// <summary>The 4 of the row above the letters.</summary>
    Digit4,

    /// <summary>The 5 of the row above the letters.</summary>
    Digit5,

    /// <summary>The letter E.</summary>
    E,

    /// <summary>The letter R.</summary>
    R,

    /// <summary>The letter P.</summary>
    P,

    /// <summary>The letter M.</summary>
    M,

    /// <summary>F11.</summary>
    F11,

    /// <summary>The letter B.</summary>
    B,

    /// <summary>The letter C.</summary>
    C,

    /// <summary>The letter F.</summary>
    F,

    /// <summary>The letter G.</summary>
    G,

    /// <summary>The letter H.</summary>
    H,

    /// <summary>The letter I.</summary>
    I,

    /// <summary>The letter J.</summary>
    J,

    /// <summary>The letter K.</summary>
    K,

    /// <summary>The letter L.</summary>
    L,

    /// <summary>The letter N.</summary>
    N,

    /// <summary>The letter O.</summary>
    O,

    /// <summary>The letter Q.</summary>
    Q,

    /// <summary>The letter T.</summary>
    T,

    /// <summary>The letter U.</summary>
    U,

    /// <summary>The letter V.</summary>
    V,

    /// <summary>The letter X.</summary>
    X,

    /// <summary>The letter Y.</summary>
    Y,

    /// <summary>The letter Z.</summary>
    Z,

    /// <summary>The 6 of the row above the letters.</summary>
    Digit6,

    /// <summary>The 7 of the row above the letters.</summary>
    Digit7,

    /// <summary>The 8 of the row above the letters.</summary>
    Digit8,

    /// <summary>The 9 of the row above the letters.</summary>
    Digit9,

    /// <summary>The 0 of the row above the letters.</summary>
    Digit0,

    /// <summary>
    /// Not a key of the keyboard: the pause action, which a host key (Esc unless rebound) or the pad's Start drives
    /// through the <see cref="KeyMap"/>.
    /// </summary>
    Pause,
}
