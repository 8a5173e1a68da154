namespace Juicefall.Engine.Physics;

/// <summary>Two overlapping colliders of one step, with whether their enter has been sent.</summary>
internal struct TrackedPair
{
    public Collider2D A;
    public Collider2D B;
    public long Key;
    public bool Delivered;
    public bool Seen;
}
