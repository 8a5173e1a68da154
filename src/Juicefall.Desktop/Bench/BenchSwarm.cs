using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Desktop.Bench;

/// <summary>
/// Moves every sprite object of the bench at its own steady velocity, bouncing off the edges of a box (world
/// units): one pass over the objects, as the plain loop makes one pass over its array.
/// </summary>
internal sealed class BenchSwarm : Behaviour
{
    readonly Transform[] transforms;
    readonly Vector2[] positions;
    readonly Vector2[] velocities;
    readonly Vector2 min;
    readonly Vector2 max;

    public BenchSwarm(Transform[] transforms, Vector2[] velocities, Vector2 min, Vector2 max)
    {
        this.transforms = transforms;
        this.velocities = velocities;
        this.min = min;
        this.max = max;
        positions = new Vector2[transforms.Length];
        for (var i = 0; i < transforms.Length; i++) positions[i] = transforms[i].Position2D;
    }

    protected override void Update()
    {
        var dt = Engine.Time.DeltaTime;
        for (var i = 0; i < transforms.Length; i++)
        {
            ref var v = ref velocities[i];
            var p = positions[i] + v * dt;
            if (p.X < min.X || p.X > max.X) v.X = -v.X;
            if (p.Y < min.Y || p.Y > max.Y) v.Y = -v.Y;
            positions[i] = Vector2.Clamp(p, min, max);
            transforms[i].LocalPosition = new Vector3(positions[i], 0f);
        }
    }
}
