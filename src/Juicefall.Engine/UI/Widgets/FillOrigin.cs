namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// Where a fill starts: Left or Right for horizontal fills, Bottom or Top for vertical ones, and for radial
/// fills the side whose middle the turn starts from.
/// </summary>
public enum FillOrigin : byte
{
    Left,
    Right,
    Bottom,
    Top,
}
