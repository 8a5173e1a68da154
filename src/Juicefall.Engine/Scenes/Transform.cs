using System.Numerics;
using Juicefall.Engine.Physics;

namespace Juicefall.Engine.Scenes;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. Rotation is kept as Euler angles in
/// degrees: z turns in the picture plane, a turn about y mirrors horizontally (180° flips a container),
/// a tilt about x foreshortens vertically. The world matrix is a 2D affine map, cached until this transform or
/// one above it moves.
/// z of the position orders depth and simply adds up along the parents. Setting a value it already has changes
/// nothing, so objects set to the same pose every frame do not mark their children again.
/// The x and y of a plain root moved by a rigid body live in the physics world's body store while the body is
/// enabled: the steps move it there, side by side with the other bodies, and this transform reads them from there.
/// </summary>
public class Transform
{
    Vector3 localPosition;
    Vector3 localEuler;
    Vector3 localScale = Vector3.One;
    Matrix3x2 localToWorld = Matrix3x2.Identity;
    float worldZ;
    bool dirty = true;
    // Bumped at each recompute; a child remembers which parent, at which version, its matrix was made from.
    int version;
    Transform? madeUnder;
    int madeUnderVersion;
    // Subclasses may place themselves (a rectangle adds its anchor point); a plain root's world position is its
    // local one, read without building the matrix.
    readonly bool plain;
    // Set while a rigid body holds this transform's x and y; the matrix remembers which it was made at.
    BodyStore? boundStore;
    int boundSlot;
    Vector2 madeAt;

    /// <summary>Kept by the object as its parent changes: a crowd's steps read a root's position without reading its object.</summary>
    internal bool HasParent;

    /// <summary>Told when the turn, scale or (unless bound to a body) position changes; the physics world keeps shapes made from it.</summary>
    internal PhysicsWorld? Watcher;

    /// <summary>A transform at the origin, unturned, scale 1; it takes its object when the object is made with it.</summary>
    public Transform() => plain = GetType() == typeof(Transform);

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The parent object's transform, or null for a root.</summary>
    public Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>Position in the parent's space (world units under an unscaled world parent or none); z orders depth and adds up along the parents.</summary>
    public Vector3 LocalPosition
    {
        get => boundStore == null ? localPosition : new Vector3(boundStore.States[boundSlot].Position, localPosition.Z);
        set
        {
            if (boundStore != null)
            {
                ref var at = ref boundStore.States[boundSlot].Position;
                if (at.X == value.X && at.Y == value.Y && localPosition.Z == value.Z) return;
                at = new Vector2(value.X, value.Y);
                localPosition.Z = value.Z;
                MarkDirty();
                return;
            }
            if (localPosition == value) return;
            localPosition = value;
            Changed();
        }
    }

    /// <summary>Local Euler angles in degrees (x tilt, y mirror turn, z picture-plane turn).</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set
        {
            if (localEuler == value) return;
            localEuler = value;
            Changed();
        }
    }

    /// <summary>Scale factors relative to the parent; a negative x mirrors.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Changed();
        }
    }

    /// <summary>Picture-plane rotation in degrees, local.</summary>
    public float LocalRotation
    {
        get => localEuler.Z;
        set => LocalEulerAngles = localEuler with { Z = value };
    }

    /// <summary>World position; z is the summed depth.</summary>
    public Vector3 Position
    {
        get
        {
            if (IsPlainRoot) return LocalPosition;
            var m = LocalToWorld;
            return new Vector3(m.M31, m.M32, worldZ);
        }
        set
        {
            if (!HasParent)
            {
                LocalPosition = value;
                return;
            }
            var parent = Parent!;
            Matrix3x2.Invert(parent.LocalToWorld, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - parent.WorldZ);
        }
    }

    /// <summary>World position in the picture plane.</summary>
    public Vector2 Position2D
    {
        get
        {
            if (IsPlainRoot) return boundStore == null ? new Vector2(localPosition.X, localPosition.Y) : boundStore.States[boundSlot].Position;
            var m = LocalToWorld;
            return new Vector2(m.M31, m.M32);
        }
        set => Position = new Vector3(value, Position.Z);
    }

    /// <summary>True for a plain transform with no parent: the only kind a body's position can be bound to.</summary>
    internal bool IsPlainRoot => plain && !HasParent;

    /// <summary>Depth in the world: the z of the local positions summed along the parents.</summary>
    public float WorldZ
    {
        get
        {
            Refresh();
            return worldZ;
        }
    }

    /// <summary>World picture-plane rotation in degrees (sum of the z turns, mirrored by odd y turns).</summary>
    public float Rotation
    {
        get
        {
            var m = LocalToWorld;
            return MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        }
        set
        {
            var parent = Parent;
            LocalRotation = parent == null ? value : value - parent.Rotation;
        }
    }

    /// <summary>Unit vector of the local x axis in world space (the "right" of the object).</summary>
    public Vector2 Right
    {
        get
        {
            var m = LocalToWorld;
            var v = new Vector2(m.M11, m.M12);
            var len = v.Length();
            return len > 1e-6f ? v / len : Vector2.UnitX;
        }
    }

    /// <summary>Unit vector of the local y axis in world space (the "up" of the object).</summary>
    public Vector2 Up
    {
        get
        {
            var m = LocalToWorld;
            var v = new Vector2(m.M21, m.M22);
            var len = v.Length();
            return len > 1e-6f ? v / len : Vector2.UnitY;
        }
    }

    /// <summary>Scale of the whole chain in x and y (signs included), ignoring rotation.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var m = LocalToWorld;
            var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            var sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
            var det = m.M11 * m.M22 - m.M12 * m.M21;
            return new Vector2(det < 0 ? -sx : sx, sy);
        }
    }

    /// <summary>Local-to-world 2D affine map (row-vector convention of System.Numerics).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    /// <summary>Where a point of this transform's local space lies in the world.</summary>
    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Where a world point lies in this transform's local space.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    /// <summary>The local 2D map: scale, then the picture-plane turn, then the x tilt and y mirror, then translation.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            const float deg = MathF.PI / 180f;
            // Most objects never turn: skip the trigonometry for them.
            var tiltX = localEuler.X == 0f ? 1f : MathF.Cos(localEuler.X * deg);
            var mirrorY = localEuler.Y == 0f ? 1f : MathF.Cos(localEuler.Y * deg);
            var (sin, cos) = localEuler.Z == 0f ? (0f, 1f) : MathF.SinCos(localEuler.Z * deg);
            // Row vectors: p' = p * S * Rz * P + T, with P = diag(mirrorY, tiltX).
            float sx = localScale.X, sy = localScale.Y;
            var at = boundStore == null ? new Vector2(localPosition.X, localPosition.Y) : boundStore.States[boundSlot].Position;
            return new Matrix3x2(
                sx * cos * mirrorY, sx * sin * tiltX,
                -sy * sin * mirrorY, sy * cos * tiltX,
                at.X, at.Y);
        }
    }

    /// <summary>The local map the world matrix is made from; a subclass that places itself differently overrides it.</summary>
    protected virtual Matrix3x2 ComputeLocalMatrix() => LocalMatrix;

    void Refresh()
    {
        var parent = Parent;
        if (parent != null) parent.Refresh();
        // The steps move a bound position without telling this transform.
        if (boundStore != null && boundStore.States[boundSlot].Position != madeAt) dirty = true;
        if (dirty || parent != madeUnder || (parent != null && parent.version != madeUnderVersion)) Recompute(parent);
    }

    void Recompute(Transform? parent)
    {
        var local = ComputeLocalMatrix();
        if (parent == null)
        {
            localToWorld = local;
            worldZ = localPosition.Z;
        }
        else
        {
            localToWorld = local * parent.localToWorld;
            worldZ = localPosition.Z + parent.worldZ;
        }
        if (boundStore != null) madeAt = boundStore.States[boundSlot].Position;
        madeUnder = parent;
        madeUnderVersion = parent?.version ?? 0;
        version++;
        dirty = false;
    }

    /// <summary>
    /// Marks the local values changed. Descendants are not walked: each finds out from its parent's version when
    /// it is next read, so moving a parent costs the same however many children it has.
    /// </summary>
    protected internal void MarkDirty() => dirty = true;

    void Changed()
    {
        dirty = true;
        Watcher?.TransformChanged(this);
    }

    /// <summary>From now on x and y live in the store's state at the slot, which takes them now.</summary>
    internal void Bind(BodyStore store, int slot)
    {
        store.States[slot].Position = new Vector2(localPosition.X, localPosition.Y);
        boundStore = store;
        boundSlot = slot;
        dirty = true;
    }

    /// <summary>The bound state moved to another slot.</summary>
    internal void Rebind(int slot) => boundSlot = slot;

    /// <summary>Takes x and y back from the store.</summary>
    internal void Unbind()
    {
        if (boundStore == null) return;
        localPosition = new Vector3(boundStore.States[boundSlot].Position, localPosition.Z);
        boundStore = null;
        dirty = true;
    }
}
