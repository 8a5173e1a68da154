using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Cameras;

/// <summary>A transform the camera follows, with its pull on each axis (0 none, 1 full) and an offset in world units.</summary>
public readonly record struct CameraTarget(Transform Transform, float InfluenceX, float InfluenceY, Vector2 Offset);
