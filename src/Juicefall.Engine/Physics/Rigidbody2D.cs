using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Moves its object each physics step: v += F/m·dt, then v ·= 1/(1 + drag·dt), then position += v·dt; the spin
/// does the same with torque, inertia and angular drag and turns the object in the picture plane. A kinematic
/// body follows its velocity only: forces, drag and push-out leave it alone. Colliders on the object and its
/// children move with it. While enabled its values live in the world's <see cref="BodyStore"/>, and so does the
/// position of an object that is a plain root.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    internal int Slot = -1;
    // The store slot kept for this body while it is switched off.
    internal int Home = -1;
    internal BodyStore? Store;
    BodyState own = new() { Mass = 1f, Inertia = 1f };

    ref BodyState State => ref Slot >= 0 ? ref Store!.States[Slot] : ref own;

    /// <summary>World velocity, units per second.</summary>
    public Vector2 Velocity
    {
        get => State.Velocity;
        set => State.Velocity = value;
    }

    /// <summary>Spin in degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => State.AngularVelocity;
        set => State.AngularVelocity = value;
    }

    /// <summary>Linear drag, per second (0: none).</summary>
    public float LinearDrag
    {
        get => State.LinearDrag;
        set => State.LinearDrag = value;
    }

    /// <summary>Angular drag, per second (0: none).</summary>
    public float AngularDrag
    {
        get => State.AngularDrag;
        set => State.AngularDrag = value;
    }

    /// <summary>Mass in kilograms; above 0.</summary>
    public float Mass
    {
        get => State.Mass;
        set => State.Mass = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "A mass must be above 0 kg.");
    }

    /// <summary>Rotational inertia (kg·units²): a torque of τ turns the spin by τ/inertia degrees per second².</summary>
    public float Inertia
    {
        get => State.Inertia;
        set => State.Inertia = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "An inertia must be above 0.");
    }

    /// <summary>Moved by its velocity only; not pushed, no forces, no drag.</summary>
    public bool IsKinematic
    {
        get => State.IsKinematic;
        set
        {
            ref var state = ref State;
            state.Flags = (byte)(value ? state.Flags | BodyState.KinematicFlag : state.Flags & ~BodyState.KinematicFlag);
        }
    }

    /// <summary>World position of the object, units.</summary>
    public Vector2 Position
    {
        get => Transform.Position2D;
        set => Transform.Position2D = value;
    }

    /// <summary>Adds a force (until the next step) or an impulse (at once). Ignored on a kinematic body.</summary>
    public void AddForce(Vector2 amount, ForceMode2D mode = ForceMode2D.Force)
    {
        ref var state = ref State;
        if (state.IsKinematic) return;
        if (mode == ForceMode2D.Impulse) state.Velocity += amount / state.Mass;
        else state.Force += amount;
    }

    /// <summary>Adds a torque (until the next step) or an angular impulse (at once), in inertia·degrees units.</summary>
    public void AddTorque(float amount, ForceMode2D mode = ForceMode2D.Force)
    {
        ref var state = ref State;
        if (state.IsKinematic) return;
        if (mode == ForceMode2D.Impulse) state.AngularVelocity += amount / state.Inertia;
        else state.Torque += amount;
    }

    internal bool IsDynamic => !IsKinematic;

    /// <summary>The values to take into the store, and back from it when the body leaves.</summary>
    internal ref BodyState Own => ref own;

    /// <summary>Shifts the object by a world offset (units).</summary>
    internal void MoveBy(Vector2 delta)
    {
        var t = Transform;
        if (SceneObject.Parent == null && t.GetType() == typeof(Transform))
        {
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X + delta.X, p.Y + delta.Y, p.Z);
        }
        else
        {
            t.Position2D += delta;
        }
    }

    /// <summary>Joins the physics world: moved from the next step.</summary>
    protected internal override void OnEnable() => Engine.Physics.Add(this);

    /// <summary>Leaves the physics world: no longer moved; its velocity is kept for when it comes back.</summary>
    protected internal override void OnDisable() => Engine.Physics.Remove(this);

    /// <summary>Gone for good: the slot kept for its return is given up.</summary>
    protected internal override void OnDestroy() => Engine.Physics.Release(this);
}
