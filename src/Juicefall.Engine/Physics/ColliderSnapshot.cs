using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Physics;

/// <summary>
/// What a step needs of one collider, read at the start of the step. Kept in the collider's slot from step to step:
/// a collider of a plain root body keeps all but its body's position and mass, and its shape's place relative to
/// that position, until something it depends on changes (<see cref="Frame"/> then goes back to <see cref="Stale"/>).
/// </summary>
internal struct ColliderSnapshot
{
    public const int TriggerKind = 1;
    public const int DynamicKind = 2;

    /// <summary>Read from the objects at the next step.</summary>
    public const byte Stale = 0;
    /// <summary>Read from the objects at every step: no plain root body, or a deeper child of one.</summary>
    public const byte Unkept = 1;
    /// <summary>On the body's own object: centre = <see cref="Near"/> + the body's position.</summary>
    public const byte OnBody = 2;
    /// <summary>On a child of the body's object: centre = <see cref="Near"/> + (<see cref="Far"/> + the body's position).</summary>
    public const byte UnderBody = 3;

    public ColliderShape Shape;
    public Collider2D Collider;
    public SceneObject Object;
    public Rigidbody2D? Body;
    public int Id;
    public int Layer;
    public bool Trigger;
    public bool Dynamic;
    public bool HasIgnores;
    /// <summary>1 / mass of a dynamic body; 0 for a side a contact cannot move.</summary>
    public float InverseMass;
    /// <summary>1 shifted by the layer, and the layers this one pairs with.</summary>
    public uint LayerBit;
    public uint Mask;
    /// <summary>The body's slot, or a number of its own for a collider without a body: equal only within one body.</summary>
    public int Group;
    /// <summary><see cref="TriggerKind"/> and <see cref="DynamicKind"/> bits: a pair with neither on either side never counts.</summary>
    public int Kinds;
    public byte Frame;
    /// <summary>The centre's offset from the body's position, in the order the world matrix adds them up.</summary>
    public Vector2 Near;
    public Vector2 Far;
}
