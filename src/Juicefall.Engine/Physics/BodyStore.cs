using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// The world's enabled rigid bodies and their step data, both indexed by body slot: a step walks the states in
/// order instead of visiting each body, its object and its transform. A removed body's slot takes the last one.
/// </summary>
internal sealed class BodyStore
{
    public Rigidbody2D[] Bodies = new Rigidbody2D[64];
    public BodyState[] States = new BodyState[64];
    public int Count;

    /// <summary>Takes the body in with its state; returns its slot.</summary>
    public int Add(Rigidbody2D body, in BodyState state)
    {
        if (Count == Bodies.Length)
        {
            Array.Resize(ref Bodies, Bodies.Length * 2);
            Array.Resize(ref States, States.Length * 2);
        }
        Bodies[Count] = body;
        States[Count] = state;
        return Count++;
    }

    /// <summary>Shifts the body at the slot by a world offset (units): in the store when bound, else through its transform.</summary>
    public void MoveBy(int slot, Vector2 delta)
    {
        ref var b = ref States[slot];
        if (b.IsBound) b.Position = new Vector2(b.Position.X + delta.X, b.Position.Y + delta.Y);
        else Bodies[slot].MoveBy(delta);
    }

    /// <summary>Drops the body at the slot; returns the body moved into it from the last slot, or null.</summary>
    public Rigidbody2D? RemoveAt(int slot)
    {
        var last = --Count;
        Rigidbody2D? moved = null;
        if (slot != last)
        {
            moved = Bodies[last];
            Bodies[slot] = moved;
            States[slot] = States[last];
        }
        Bodies[last] = null!;
        return moved;
    }
}
