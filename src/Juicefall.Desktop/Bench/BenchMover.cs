using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Desktop.Bench;

/// <summary>Moves its object at a steady velocity, bouncing off the edges of a box (world units).</summary>
internal sealed class BenchMover : Behaviour
{
    public Vector2 Velocity;
    public Vector2 Min;
    public Vector2 Max;

    protected override void Update()
    {
        var p = Transform.Position2D + Velocity * Engine.Time.DeltaTime;
        if (p.X < Min.X || p.X > Max.X) Velocity.X = -Velocity.X;
        if (p.Y < Min.Y || p.Y > Max.Y) Velocity.Y = -Velocity.Y;
        Transform.Position2D = Vector2.Clamp(p, Min, Max);
    }
}
