namespace Juicefall.Engine.Tweens;

/// <summary>How a tween's progress maps to its value; see <see cref="Easing.Evaluate"/>.</summary>
public enum Ease
{
    /// <summary>Even speed.</summary>
    Linear,
    /// <summary>Fast start, slowing to the end: 1 − (1 − t)³.</summary>
    OutCubic,
    /// <summary>Slow start, fast end: t⁴.</summary>
    InQuart,
    /// <summary>Gently slowing to the end: 1 − (1 − t)².</summary>
    OutQuad,
    /// <summary>Slow at both ends, fast in the middle.</summary>
    InOutCubic,
}
