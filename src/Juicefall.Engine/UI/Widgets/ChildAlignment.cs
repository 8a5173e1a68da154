namespace Juicefall.Engine.UI.Widgets;

/// <summary>Where a block of laid-out children sits inside the free area of its parent.</summary>
public enum ChildAlignment : byte
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
