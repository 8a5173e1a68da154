namespace Juicefall.Engine.Animation;

/// <summary>A named moment of a clip ("die", "get_hurt", "knock_back"), <paramref name="Time"/> seconds from its start.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
