using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Physics;

/// <summary>What a step needs of one collider, read once at the start of the step.</summary>
internal struct ColliderSnapshot
{
    public ColliderShape Shape;
    public Collider2D Collider;
    public SceneObject Object;
    public Rigidbody2D? Body;
    public int Id;
    public int Layer;
    public bool Trigger;
    public bool Dynamic;
    public bool HasIgnores;
}
