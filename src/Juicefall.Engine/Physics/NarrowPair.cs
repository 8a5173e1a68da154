using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>Two overlapping colliders by slot: a trigger pair, or a solid contact with its normal (from A to B) and depth.</summary>
internal struct NarrowPair
{
    public int A;
    public int B;
    public bool Trigger;
    public Vector2 Normal;
    public float Depth;
}
