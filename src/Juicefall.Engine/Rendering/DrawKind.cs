namespace Juicefall.Engine.Rendering;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawKind : byte
{
    /// <summary>A textured (or, without a sprite, flat) four-cornered shape from P0..P3.</summary>
    Quad,
    /// <summary>One line of text at P0.</summary>
    Text,
    /// <summary>Starts clipping to <see cref="DrawCommand.P0"/>–<see cref="DrawCommand.P2"/> (a scroll list).</summary>
    ClipBegin,
    /// <summary>Ends the clipping of the latest <see cref="ClipBegin"/>.</summary>
    ClipEnd,
}
