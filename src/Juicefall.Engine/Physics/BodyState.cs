using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>What a physics step reads and writes of one rigid body, kept side by side with the others' in a <see cref="BodyStore"/>.</summary>
internal struct BodyState
{
    public const byte KinematicFlag = 1;
    // The body's object is a plain root: its transform keeps its position here, and the step moves it here.
    public const byte BoundFlag = 2;

    public Vector2 Position;
    public Vector2 Velocity;
    public Vector2 Force;
    public float AngularVelocity;
    public float Torque;
    public float LinearDrag;
    public float AngularDrag;
    public float Mass;
    public float Inertia;
    public byte Flags;

    public readonly bool IsKinematic => (Flags & KinematicFlag) != 0;

    public readonly bool IsBound => (Flags & BoundFlag) != 0;
}
