using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// The world's enabled rigid bodies and their step data, both indexed by body slot: a step walks the states in
/// order instead of visiting each body, its object and its transform. A body keeps its slot when it is switched
/// off and takes it again when it comes back, so the pooled bodies of a crowd stay in the order they were made,
/// the order their objects lie in memory; the hole it leaves is a still kinematic state the steps pass over.
/// Holes are closed up only when the slots run out and at least half of them are holes.
/// </summary>
internal sealed class BodyStore
{
    static readonly BodyState Hole = new() { Flags = BodyState.KinematicFlag, Mass = 1f, Inertia = 1f };

    /// <summary>The enabled body at each slot, null in a hole.</summary>
    public Rigidbody2D?[] Bodies = new Rigidbody2D?[64];
    public BodyState[] States = new BodyState[64];
    // Whom each slot is kept for: its enabled body, or one switched off that comes back to it.
    Rigidbody2D?[] keptFor = new Rigidbody2D?[64];
    /// <summary>Slots in use, holes included.</summary>
    public int Count;
    /// <summary>Enabled bodies.</summary>
    public int Live;

    /// <summary>Takes the body in with its state, at the slot it had unless that was given away; returns its slot.</summary>
    public int Add(Rigidbody2D body, in BodyState state)
    {
        var slot = body.Home;
        if ((uint)slot >= (uint)Count || keptFor[slot] != body || Bodies[slot] != null)
        {
            if (Count == Bodies.Length) Grow();
            slot = Count++;
            keptFor[slot] = body;
            body.Home = slot;
        }
        Bodies[slot] = body;
        States[slot] = state;
        Live++;
        return slot;
    }

    /// <summary>Shifts the body at the slot by a world offset (units): in the store when bound, else through its transform.</summary>
    public void MoveBy(int slot, Vector2 delta)
    {
        ref var b = ref States[slot];
        if (b.IsBound) b.Position = new Vector2(b.Position.X + delta.X, b.Position.Y + delta.Y);
        else Bodies[slot]!.MoveBy(delta);
    }

    /// <summary>Leaves a hole at the slot, kept for its body's return.</summary>
    public void RemoveAt(int slot)
    {
        Bodies[slot] = null;
        States[slot] = Hole;
        Live--;
    }

    /// <summary>The body will not come back (its object is destroyed): its slot is kept for nobody.</summary>
    public void Release(Rigidbody2D body)
    {
        var slot = body.Home;
        if ((uint)slot < (uint)Count && keptFor[slot] == body && Bodies[slot] == null) keptFor[slot] = null;
        body.Home = -1;
    }

    /// <summary>
    /// Closes up the holes when at least half the slots are; the bodies keep their order. Calls
    /// <paramref name="moved"/> with each enabled body that got another slot.
    /// </summary>
    public bool CloseHoles(Action<Rigidbody2D> moved)
    {
        if (Count - Live < Count / 2) return false;
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var body = Bodies[read];
            if (body == null)
            {
                // Switched off: it takes a new slot when it comes back.
                if (keptFor[read] is { } away) away.Home = -1;
                continue;
            }
            if (write != read)
            {
                Bodies[write] = body;
                States[write] = States[read];
                keptFor[write] = body;
                body.Home = write;
                body.Slot = write;
                moved(body);
            }
            write++;
        }
        Array.Clear(Bodies, write, Count - write);
        Array.Clear(keptFor, write, Count - write);
        Count = write;
        return true;
    }

    void Grow()
    {
        Array.Resize(ref Bodies, Bodies.Length * 2);
        Array.Resize(ref States, States.Length * 2);
        Array.Resize(ref keptFor, keptFor.Length * 2);
    }
}
