using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Physics;

/// <summary>
/// A 2D shape on a scene object. It takes part in physics while it is enabled on an active object: it joins the
/// world in OnEnable and leaves it in OnDisable. Its world shape follows the object's transform (world position,
/// rotation and lossy scale); tag and layer are those of the object. A trigger reports overlaps to
/// <see cref="ITriggerListener"/>s; a solid collider on a rigid body is pushed out of other solid colliders.
/// The rigid body it belongs to is the first enabled <see cref="Rigidbody2D"/> on its object or a parent.
/// </summary>
public abstract class Collider2D : Behaviour
{
    internal int Slot = -1;
    internal int Id;
    internal Rigidbody2D? CachedBody;
    internal SceneObject? CachedParent;
    // Cleared when a body comes or goes on the collider's object or above it.
    internal bool BodyKnown;
    // Made with the collider: a bullet ignoring the fruit it bounced off must not allocate mid-battle.
    internal readonly List<Collider2D> IgnoredWith = new(2);

    bool isTrigger;
    Vector2 offset;

    /// <summary>A trigger reports overlaps and is never pushed; a solid collider is pushed and reports nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>Centre of the shape in the object's local space (local units).</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>The object's physics layer, 0 to 31.</summary>
    public int Layer => SceneObject.Layer;

    /// <summary>The world rectangle around the shape as it stands now.</summary>
    public Bounds2D Bounds
    {
        get
        {
            ComputeShape(out var shape);
            return new Bounds2D(shape.Min, shape.Max);
        }
    }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => PhysicsWorld.BodyOf(this);

    /// <summary>True when the collider's object has exactly this tag.</summary>
    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    /// <summary>Whether the world point (world units) lies inside the shape as it stands now, edges included.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        ComputeShape(out var shape);
        return ShapeTests.Contains(shape, point);
    }

    internal bool IsRegistered => Slot >= 0;

    internal void ComputeShape(out ColliderShape shape)
    {
        WorldFrame(out var center, out var axisX, out var scale);
        ShapeAt(center, axisX, scale, out shape);
    }

    /// <summary>The world shape at a world centre, with the unit direction of the local x axis and the axis lengths.</summary>
    internal abstract void ShapeAt(Vector2 center, Vector2 axisX, Vector2 scale, out ColliderShape shape);

    /// <summary>A registered collider's snapshot is read again at the next step.</summary>
    protected void ShapeChanged()
    {
        if (Slot >= 0) Engine.Physics.MarkStale(this);
    }

    /// <summary>
    /// The centre's offset from the position of the body on <paramref name="bodyObject"/>, a plain root that is
    /// this collider's object or its parent, split as the world matrix adds it up so that adding the position gives
    /// the centre <see cref="WorldFrame"/> works out: on the body's object centre = near + position, on a child
    /// centre = near + (far + position). False for a transform that places itself.
    /// </summary>
    internal bool FrameOnBody(SceneObject bodyObject, out Vector2 near, out Vector2 far)
    {
        var t = Transform;
        near = Vector2.Zero;
        far = Vector2.Zero;
        if (t.GetType() != typeof(Transform)) return false;
        if (SceneObject == bodyObject)
        {
            if (t.LocalEulerAngles == Vector3.Zero)
            {
                var s = t.LocalScale;
                near = new Vector2(offset.X * s.X, offset.Y * s.Y);
                return true;
            }
            near = Vector2.Transform(offset, Linear(t.LocalToWorld));
            return true;
        }
        var m = t.LocalMatrix * Linear(bodyObject.Transform.LocalToWorld);
        far = new Vector2(m.M31, m.M32);
        near = Vector2.Transform(offset, Linear(m));
        return true;
    }

    static Matrix3x2 Linear(Matrix3x2 m)
    {
        m.M31 = 0f;
        m.M32 = 0f;
        return m;
    }

    /// <summary>World centre of <see cref="Offset"/>, the unit direction of the local x axis and the axis lengths.</summary>
    internal void WorldFrame(out Vector2 center, out Vector2 axisX, out Vector2 scale)
    {
        var t = Transform;
        // Most bodies are unrotated roots: skip the matrix (and its sines) for them.
        if (SceneObject.Parent == null && t.GetType() == typeof(Transform) && t.LocalEulerAngles == Vector3.Zero)
        {
            var p = t.LocalPosition;
            var s = t.LocalScale;
            var offset = Offset;
            center = new Vector2(p.X + offset.X * s.X, p.Y + offset.Y * s.Y);
            axisX = Vector2.UnitX;
            scale = new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
            return;
        }
        var m = t.LocalToWorld;
        center = Vector2.Transform(Offset, m);
        var ax = new Vector2(m.M11, m.M12);
        var ay = new Vector2(m.M21, m.M22);
        var lx = ax.Length();
        var ly = ay.Length();
        if (lx > 1e-6f) axisX = ax / lx;
        else if (ly > 1e-6f) axisX = new Vector2(ay.Y / ly, -ay.X / ly);
        else axisX = Vector2.UnitX;
        scale = new Vector2(lx, ly);
    }

    /// <summary>Joins the physics world: from the next step it pairs, triggers and is found by queries.</summary>
    protected internal sealed override void OnEnable() => Engine.Physics.Add(this);

    /// <summary>Leaves the physics world; the next step sends the exits of the overlaps it was in.</summary>
    protected internal sealed override void OnDisable() => Engine.Physics.Remove(this);

    /// <summary>Drops the pairs switched off with it: a destroyed collider is never seen again.</summary>
    protected internal sealed override void OnDestroy() => Engine.Physics.Forget(this);
}
