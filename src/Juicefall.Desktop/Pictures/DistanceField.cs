namespace Juicefall.Desktop.Pictures;

/// <summary>Signed distance in pixels from a point of a picture to a shape's edge: negative inside.</summary>
public delegate float DistanceField(float x, float y);
