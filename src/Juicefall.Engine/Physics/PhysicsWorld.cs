using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Physics;

/// <summary>
/// The 2D physics of one engine. Each fixed step: rigid bodies move, the spatial hash finds candidate pairs,
/// solid contacts involving a dynamic body are pushed apart, and trigger overlaps are diffed against the last
/// step and reported to <see cref="ITriggerListener"/>s. A trigger pair needs no rigid body on either side.
/// Pairs never form between colliders of one object or of one body, on layers that ignore each other, or
/// switched off with <see cref="IgnoreCollision"/>.
/// Anything changed while callbacks run (colliders switched off or on, objects destroyed or made, pairs
/// ignored) is seen by the next step: that step sends the exits of pairs that ended, including those of
/// colliders that were disabled, deactivated or destroyed in between. Queries read the colliders as they are now.
/// In large worlds the pairing and the shape tests run on helper threads beside the caller, in fixed parts taken
/// in a fixed order, so a step's result is the same whoever ran which part; everything that calls into game code
/// (trigger callbacks) stays on the calling thread.
/// A step reads and writes the bodies through their <see cref="BodyStore"/>, and a collider of a plain root body
/// (on the body's object or a child of it) keeps its shape relative to the body from step to step in its snapshot:
/// only a change of the transforms between them, of the collider or of the pairing sends it back to its objects.
/// </summary>
public sealed class PhysicsWorld
{
    // Bands of the broad phase that may run side by side (background threads join for large worlds only); many
    // more than threads, so a dense crowd in a few bands does not leave the other threads waiting.
    const int MaxBands = 64;

    readonly SpatialHash grid = new(MaxBands);
    readonly TriggerTracker triggers = new();
    readonly ContactSolver contacts = new();
    readonly IgnoredPairs ignored = new();
    readonly uint[] layerMasks = new uint[32];
    readonly FrameTimings timings;
    readonly Action<int> pairBand;
    readonly BodyStore store = new();
    Collider2D[] colliders = new Collider2D[64];
    // Kept from step to step in the colliders' slots: see ColliderSnapshot.Frame.
    ColliderSnapshot[] snapshots = new ColliderSnapshot[64];
    int colliderCount;
    int nextId;
    readonly Action<Rigidbody2D> bodyMoved;

    internal PhysicsWorld(Engine engine)
    {
        timings = engine.Timings;
        pairBand = PairBand;
        bodyMoved = BodyMoved;
        Array.Fill(layerMasks, uint.MaxValue);
    }

    /// <summary>Side of a broad-phase cell, world units. About the diameter of the common colliders works best.</summary>
    public float CellSize
    {
        get => grid.CellSize;
        set => grid.CellSize = value;
    }

    /// <summary>Enabled colliders on active objects.</summary>
    public int ColliderCount => colliderCount;

    /// <summary>Enabled rigid bodies on active objects.</summary>
    public int BodyCount => store.Live;

    /// <summary>Trigger pairs and solid contacts that overlapped in the last step.</summary>
    public int OverlappingPairs { get; private set; }

    /// <summary>Pairs the last step tested shape against shape, after the broad phase and the pair filters.</summary>
    public int CandidatePairs { get; private set; }

    /// <summary>
    /// Writes the colliders overlapping the circle (world centre and radius, units) whose layer is in
    /// <paramref name="layerMask"/> (bit n = layer n) into <paramref name="buffer"/>, at most its length; returns
    /// how many. Triggers count. Allocates nothing; costs one shape test per enabled collider on a masked layer.
    /// </summary>
    public int OverlapCircle(Vector2 center, float radius, int layerMask, Collider2D[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var query = ColliderShape.Circle(center, radius);
        var found = 0;
        for (var i = 0; i < colliderCount && found < buffer.Length; i++)
        {
            var collider = colliders[i];
            if ((layerMask & (1 << LayerOf(collider.SceneObject))) == 0) continue;
            collider.ComputeShape(out var shape);
            if (ShapeTests.Overlaps(query, shape)) buffer[found++] = collider;
        }
        return found;
    }

    /// <summary>Like <see cref="OverlapCircle"/> for the colliders containing a world point (edges included).</summary>
    public int OverlapPoint(Vector2 point, int layerMask, Collider2D[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var found = 0;
        for (var i = 0; i < colliderCount && found < buffer.Length; i++)
        {
            var collider = colliders[i];
            if ((layerMask & (1 << LayerOf(collider.SceneObject))) == 0) continue;
            if (collider.OverlapPoint(point)) buffer[found++] = collider;
        }
        return found;
    }

    /// <summary>
    /// Switches the pair off from (or back on to) each other. An overlap it ends sends its exit at the next step;
    /// switched back on while still overlapping, the pair enters again at the next step.
    /// </summary>
    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a == b) return;
        EnsureId(a);
        EnsureId(b);
        ignored.Set(a, b, ignore);
        MarkStale(a);
        MarkStale(b);
    }

    /// <summary>True while the pair is switched off by <see cref="IgnoreCollision"/>.</summary>
    public bool GetIgnoreCollision(Collider2D a, Collider2D b) =>
        a.Id != 0 && b.Id != 0 && ignored.Contains(a.Id, b.Id);

    /// <summary>Whether colliders on layers a and b (0 to 31) may pair; both orders change together.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            layerMasks[a] &= ~(1u << b);
            layerMasks[b] &= ~(1u << a);
        }
        else
        {
            layerMasks[a] |= 1u << b;
            layerMasks[b] |= 1u << a;
        }
    }

    /// <summary>True when colliders on layers a and b (0 to 31) never pair; throws for a layer outside 0 to 31.</summary>
    public bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (layerMasks[a] & (1u << b)) == 0;
    }

    internal void Step(float dt)
    {
        Integrate(dt);
        timings.Lap(FramePhase.PhysicsIntegrate);
        TakeSnapshots();
        grid.Build(snapshots, colliderCount, MaxBands);
        timings.Lap(FramePhase.PhysicsBroadPhase);
        // One job per band of small shapes and one for the large shapes; their pairs are taken in job order.
        if (grid.Bands > 1) BandWorkers.Shared.Run(grid.Bands + 1, pairBand);
        else
        {
            PairBand(0);
            PairBand(1);
        }
        timings.Lap(FramePhase.PhysicsNarrowPhase);
        contacts.Begin(store);
        for (var band = 0; band <= grid.Bands; band++) contacts.Take(grid.PairsOf(band));
        contacts.Apply();
        timings.Lap(FramePhase.PhysicsPushOut);
        triggers.BeginStep();
        TakeTriggers();
        triggers.EndStep();
        triggers.Dispatch();
        timings.Lap(FramePhase.PhysicsTriggers);
    }

    internal void Add(Collider2D collider)
    {
        if (collider.Slot >= 0) return;
        EnsureId(collider);
        if (colliderCount == colliders.Length)
        {
            Array.Resize(ref colliders, colliders.Length * 2);
            Array.Resize(ref snapshots, colliders.Length);
        }
        collider.Slot = colliderCount;
        snapshots[colliderCount] = default;
        colliders[colliderCount++] = collider;
    }

    internal void Remove(Collider2D collider)
    {
        var slot = collider.Slot;
        if (slot < 0) return;
        var end = --colliderCount;
        var last = colliders[end];
        colliders[slot] = last;
        last.Slot = slot;
        // The last collider's kept snapshot moves with it; none may keep a removed one alive.
        snapshots[slot] = snapshots[end];
        snapshots[end] = default;
        colliders[end] = null!;
        collider.Slot = -1;
    }

    internal void Forget(Collider2D collider)
    {
        var partners = collider.IgnoredWith;
        for (var i = 0; i < partners.Count; i++) MarkStale(partners[i]);
        ignored.Forget(collider);
    }

    internal void Add(Rigidbody2D body)
    {
        StaleColliders(body.SceneObject, forgetBodies: true);
        if (body.Slot >= 0) return;
        body.Store = store;
        if (store.Count == store.Bodies.Length) store.CloseHoles(bodyMoved);
        body.Slot = store.Add(body, body.Own);
        Bind(body);
    }

    internal void Remove(Rigidbody2D body)
    {
        StaleColliders(body.SceneObject, forgetBodies: true);
        var slot = body.Slot;
        if (slot < 0) return;
        ref var state = ref store.States[slot];
        if (state.IsBound) body.Transform.Unbind();
        body.Own = state;
        body.Own.Flags &= unchecked((byte)~BodyState.BoundFlag);
        body.Slot = -1;
        store.RemoveAt(slot);
    }

    /// <summary>The body's object is destroyed: the slot it kept for its return is free.</summary>
    internal void Release(Rigidbody2D body) => store.Release(body);

    void BodyMoved(Rigidbody2D body)
    {
        if (store.States[body.Slot].IsBound) body.Transform.Rebind(body.Slot);
        // Its colliders' snapshots name the slot it had.
        StaleColliders(body.SceneObject, forgetBodies: true);
    }

    /// <summary>The object is about to get another parent: a body's position bound to its transform comes back to it.</summary>
    internal void ParentChanging(SceneObject obj)
    {
        var body = BodyOn(obj);
        if (body == null || !store.States[body.Slot].IsBound) return;
        obj.Transform.Unbind();
        store.States[body.Slot].Flags &= unchecked((byte)~BodyState.BoundFlag);
    }

    /// <summary>The object has another parent: its colliders and those below find their place again.</summary>
    internal void ParentChanged(SceneObject obj)
    {
        var body = BodyOn(obj);
        if (body != null) Bind(body);
        StaleColliders(obj);
    }

    /// <summary>The object's layer changed: its colliders pair anew.</summary>
    internal void LayerChanged(SceneObject obj) => StaleOwnColliders(obj, forgetBodies: false);

    /// <summary>A watched transform turned, scaled or moved: the colliders at and below it find their place again.</summary>
    internal void TransformChanged(Transform transform) => StaleColliders(transform.SceneObject);

    /// <summary>Something the collider's snapshot keeps changed (shape, offset, trigger flag, ignored partners).</summary>
    internal void MarkStale(Collider2D collider)
    {
        if (collider.Slot >= 0) snapshots[collider.Slot].Frame = ColliderSnapshot.Stale;
    }

    // Only colliders at or below a body can belong to it: a body coming or going forgets the answers there, and a
    // crowd respawning elsewhere keeps its own.
    void StaleColliders(SceneObject obj, bool forgetBodies = false)
    {
        StaleOwnColliders(obj, forgetBodies);
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++) StaleColliders(children[i], forgetBodies);
    }

    void StaleOwnColliders(SceneObject obj, bool forgetBodies)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D collider) continue;
            if (forgetBodies) collider.BodyKnown = false;
            MarkStale(collider);
        }
    }

    static Rigidbody2D? BodyOn(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Rigidbody2D { Slot: >= 0 } body) return body;
        return null;
    }

    // A body on a plain root keeps its object's position in the store.
    void Bind(Rigidbody2D body)
    {
        var transform = body.Transform;
        ref var state = ref store.States[body.Slot];
        if (state.IsBound || !transform.IsPlainRoot) return;
        state.Flags |= BodyState.BoundFlag;
        transform.Bind(store, body.Slot);
    }

    /// <summary>
    /// The collider's body, found again after a body came or went on its object or above, or the collider's
    /// object changed parent.
    /// </summary>
    internal static Rigidbody2D? BodyOf(Collider2D collider)
    {
        var obj = collider.SceneObject;
        if (collider.BodyKnown && collider.CachedParent == obj.Parent) return collider.CachedBody;
        collider.CachedBody = FindBody(obj);
        collider.CachedParent = obj.Parent;
        collider.BodyKnown = true;
        return collider.CachedBody;
    }

    static Rigidbody2D? FindBody(SceneObject obj)
    {
        for (var node = obj; node != null; node = node.Parent)
            if (BodyOn(node) is { } body) return body;
        return null;
    }

    // Each body touches only its own state, in slot order; a body under a parent moves through its transform.
    void Integrate(float dt)
    {
        var states = store.States;
        for (var slot = 0; slot < store.Count; slot++)
        {
            ref var b = ref states[slot];
            var v = b.Velocity;
            var w = b.AngularVelocity;
            if (!b.IsKinematic)
            {
                v = (v + b.Force * (dt / b.Mass)) * (1f / (1f + b.LinearDrag * dt));
                w = (w + b.Torque * (dt / b.Inertia)) * (1f / (1f + b.AngularDrag * dt));
                b.Velocity = v;
                b.AngularVelocity = w;
            }
            b.Force = Vector2.Zero;
            b.Torque = 0f;
            if (v != Vector2.Zero) store.MoveBy(slot, v * dt);
            if (w != 0f) store.Bodies[slot]!.Transform.LocalRotation += w * dt;
        }
    }

    void TakeSnapshots()
    {
        var states = store.States;
        for (var i = 0; i < colliderCount; i++)
        {
            ref var s = ref snapshots[i];
            if (s.Frame <= ColliderSnapshot.Unkept)
            {
                Refill(i, ref s);
                if (s.Frame == ColliderSnapshot.Unkept) continue;
            }
            ref var b = ref states[s.Group];
            var p = b.Position;
            var center = s.Frame == ColliderSnapshot.OnBody ? s.Near + p : s.Near + (s.Far + p);
            s.Shape = s.Shape.Kind == ShapeKind.Circle
                ? ColliderShape.Circle(center, s.Shape.Radius)
                : ColliderShape.Box(center, s.Shape.AxisX, s.Shape.HalfSize);
            s.Dynamic = !b.IsKinematic;
            s.InverseMass = s.Dynamic ? 1f / b.Mass : 0f;
            s.Mask = layerMasks[s.Layer];
            s.Kinds = (s.Trigger ? ColliderSnapshot.TriggerKind : 0) | (s.Dynamic ? ColliderSnapshot.DynamicKind : 0);
        }
    }

    // Reads everything from the collider's objects; keeps the shape's place relative to a plain root body.
    void Refill(int i, ref ColliderSnapshot s)
    {
        var collider = colliders[i];
        collider.ComputeShape(out s.Shape);
        s.Collider = collider;
        s.Object = collider.SceneObject;
        s.Body = BodyOf(collider);
        s.Dynamic = s.Body is { IsDynamic: true };
        s.Id = collider.Id;
        s.Layer = LayerOf(s.Object);
        s.Trigger = collider.IsTrigger;
        s.HasIgnores = collider.IgnoredWith.Count > 0;
        s.InverseMass = s.Dynamic ? 1f / s.Body!.Mass : 0f;
        s.LayerBit = 1u << s.Layer;
        s.Mask = layerMasks[s.Layer];
        s.Group = s.Body != null ? s.Body.Slot : -1 - i;
        s.Kinds = (s.Trigger ? ColliderSnapshot.TriggerKind : 0) | (s.Dynamic ? ColliderSnapshot.DynamicKind : 0);
        s.Frame = ColliderSnapshot.Unkept;
        var body = s.Body;
        if (body == null || !store.States[body.Slot].IsBound) return;
        var bodyObject = body.SceneObject;
        if (s.Object != bodyObject && s.Object.Parent != bodyObject) return;
        if (!collider.FrameOnBody(bodyObject, out s.Near, out s.Far)) return;
        s.Frame = s.Object == bodyObject ? ColliderSnapshot.OnBody : ColliderSnapshot.UnderBody;
        s.Object.Transform.Watcher = this;
        bodyObject.Transform.Watcher = this;
    }

    /// <summary>Finds one band's candidates and tests them; writes only the band's own buffer and contact part.</summary>
    void PairBand(int band)
    {
        if (band < grid.Bands) grid.PairBand(band);
        else grid.PairLargeShapes(snapshots);
        var buffer = grid.PairsOf(band);
        var pairs = buffer.Slots;
        var tested = 0;
        for (var k = 0; k < buffer.CandidateCount; k++)
        {
            var slotA = pairs[2 * k];
            var slotB = pairs[2 * k + 1];
            ref var a = ref snapshots[slotA];
            ref var b = ref snapshots[slotB];
            if ((layerMasks[a.Layer] & (1u << b.Layer)) == 0) continue;
            if (a.Object == b.Object || (a.Body != null && a.Body == b.Body)) continue;
            var trigger = a.Trigger || b.Trigger;
            if (!trigger && !a.Dynamic && !b.Dynamic) continue;
            if (a.HasIgnores && b.HasIgnores && ignored.Contains(a.Id, b.Id)) continue;
            tested++;
            if (trigger)
            {
                if (ShapeTests.Overlaps(a.Shape, b.Shape)) buffer.AddTrigger(slotA, slotB);
            }
            else if (ShapeTests.Penetration(a.Shape, b.Shape, Vector2.Zero, out var normal, out var depth))
            {
                // Centres on one point give no normal: each such pair parts its own way.
                if (normal == Vector2.Zero) normal = ContactSolver.Spread(a.Id, b.Id);
                ContactSolver.Record(buffer, a.Group, a.InverseMass, b.Group, b.InverseMass, normal, depth);
            }
        }
        buffer.Tested += tested;
    }

    /// <summary>Hands the bands' trigger overlaps, in band order, to the trigger tracker.</summary>
    void TakeTriggers()
    {
        var tested = 0;
        var overlapping = 0;
        for (var band = 0; band <= grid.Bands; band++)
        {
            var buffer = grid.PairsOf(band);
            tested += buffer.Tested;
            overlapping += buffer.TriggerCount + buffer.Contacts;
            var found = buffer.Triggers;
            for (var k = 0; k < buffer.TriggerCount; k++)
            {
                ref var a = ref snapshots[found[2 * k]];
                ref var b = ref snapshots[found[2 * k + 1]];
                triggers.Add(a.Collider, b.Collider, PairSet.KeyOf(a.Id, b.Id));
            }
        }
        CandidatePairs = tested;
        OverlappingPairs = overlapping;
    }

    void EnsureId(Collider2D collider)
    {
        if (collider.Id == 0) collider.Id = ++nextId;
    }

    static int LayerOf(SceneObject obj) => (uint)obj.Layer < 32u ? obj.Layer : 0;

    static void CheckLayer(int layer)
    {
        if ((uint)layer >= 32u) throw new ArgumentOutOfRangeException(nameof(layer), "Layers run from 0 to 31.");
    }
}
