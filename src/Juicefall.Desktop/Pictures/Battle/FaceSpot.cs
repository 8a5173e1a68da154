namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>Where a body wears its face: the point between the eyes and the eye spacing, in design units.</summary>
public readonly record struct FaceSpot(float X, float Y, float Size);
