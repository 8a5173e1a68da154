namespace Juicefall.Engine.UI.Focus;

/// <summary>An arrow key's direction on the canvas.</summary>
public enum FocusDirection : byte
{
    /// <summary>Toward the top of the canvas.</summary>
    Up,

    /// <summary>Toward the bottom of the canvas.</summary>
    Down,

    /// <summary>Toward the left edge.</summary>
    Left,

    /// <summary>Toward the right edge.</summary>
    Right,
}
