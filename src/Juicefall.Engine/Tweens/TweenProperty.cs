namespace Juicefall.Engine.Tweens;

/// <summary>Which value a tween record drives.</summary>
internal enum TweenProperty
{
    Position,
    Position2D,
    LocalPosition,
    LocalPosition2D,
    LocalScale,
    LocalRotationZ,
    LocalEuler,
    Size,
    Alpha,
    Value,
}
