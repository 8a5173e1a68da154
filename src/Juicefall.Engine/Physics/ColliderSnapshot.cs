using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Physics;

/// <summary>What a step needs of one collider, read once at the start of the step.</summary>
internal struct ColliderSnapshot
{
    public const int TriggerKind = 1;
    public const int DynamicKind = 2;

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
}
