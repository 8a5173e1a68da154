using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle.Effects;

/// <summary>Spins its object about the vertical axis at 100 degrees per second of game time.</summary>
public sealed class Rotate : Behaviour
{
    public const float DegreesPerSecond = 100f;

    public Vector3 angle;

    protected override void Start() => angle = Transform.LocalEulerAngles;

    protected override void Update()
    {
        angle.Y += DegreesPerSecond * Engine.Time.DeltaTime;
        Transform.LocalEulerAngles = angle;
    }
}
