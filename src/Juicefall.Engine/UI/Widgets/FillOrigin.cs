namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// Where a fill starts: Left or Right for horizontal fills, Bottom or Top for vertical ones, and for radial
/// fills the side whose middle the turn starts from.
/// </summary>
public enum FillOrigin : byte
{
    /// <summary>A horizontal fill grows from the left edge (also what it does for Bottom or Top); a radial one starts at the middle of the left side.</summary>
    Left,

    /// <summary>A horizontal fill grows from the right edge; a radial one starts at the middle of the right side.</summary>
    Right,

    /// <summary>A vertical fill grows from the bottom edge (also what it does for Left or Right); a radial one starts at the middle of the bottom side.</summary>
    Bottom,

    /// <summary>A vertical fill grows from the top edge; a radial one starts at the middle of the top side.</summary>
    Top,
}
