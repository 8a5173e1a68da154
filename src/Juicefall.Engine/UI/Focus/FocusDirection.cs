namespace Juicefall.Engine.UI.Focus;

/// <summary>An arrow key's direction on the canvas.</summary>
public enum FocusDirection : byte
{
    Up,
    Down,
    Left,
    Right,
}
