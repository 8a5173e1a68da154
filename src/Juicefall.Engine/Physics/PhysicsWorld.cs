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
/// In large worlds the snapshots, the pairing and the shape tests run on thread-pool threads beside the caller,
/// in fixed parts taken in a fixed order, so a step's result is the same whoever ran which part; everything that
/// calls into game code (moving bodies, trigger callbacks) stays on the calling thread.
/// </summary>
public sealed class PhysicsWorld
{
    // Bands of the broad phase that may run side by side (background threads join for large worlds only); many
    // more than threads, so a dense crowd in a few bands does not leave the other threads waiting.
    const int MaxBands = 64;
    // Colliders per job of the snapshot pass, and the fewest jobs worth handing to other threads.
    const int SnapshotChunk = 1024;
    const int MinSnapshotChunks = 8;
    // Bodies per job of the integration, and the fewest jobs worth handing to other threads.
    const int IntegrateChunk = 1024;
    const int MinIntegrateChunks = 4;

    readonly SpatialHash grid = new(MaxBands);
    readonly TriggerTracker triggers = new();
    readonly ContactSolver contacts = new();
    readonly IgnoredPairs ignored = new();
    readonly uint[] layerMasks = new uint[32];
    readonly FrameTimings timings;
    readonly Action<int> pairBand;
    readonly Action<int> snapshotChunk;
    readonly Action<int> integrateChunk;
    readonly Action<int> integrateSlot;
    readonly ChildBodies childBodies = new();
    float stepSeconds;
    // Set when the integration left every body's world matrix worked out.
    bool bodyMatricesReady;
    Collider2D[] colliders = new Collider2D[64];
    ColliderSnapshot[] snapshots = new ColliderSnapshot[64];
    Rigidbody2D[] bodies = new Rigidbody2D[64];
    int colliderCount;
    int bodyCount;
    int snapshotHigh;
    int nextId;

    internal PhysicsWorld(Engine engine)
    {
        timings = engine.Timings;
        pairBand = PairBand;
        snapshotChunk = SnapshotChunkOf;
        integrateChunk = IntegrateChunkOf;
        integrateSlot = IntegrateSlot;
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
    public int BodyCount => bodyCount;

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
        contacts.Begin(bodies, bodyCount);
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
            snapshots = new ColliderSnapshot[colliders.Length];
            snapshotHigh = 0;
        }
        collider.Slot = colliderCount;
        colliders[colliderCount++] = collider;
    }

    internal void Remove(Collider2D collider)
    {
        var slot = collider.Slot;
        if (slot < 0) return;
        var last = colliders[--colliderCount];
        colliders[slot] = last;
        last.Slot = slot;
        colliders[colliderCount] = null!;
        collider.Slot = -1;
    }

    internal void Forget(Collider2D collider) => ignored.Forget(collider);

    internal void Add(Rigidbody2D body)
    {
        ForgetBodies(body.SceneObject);
        if (body.Slot >= 0) return;
        if (bodyCount == bodies.Length) Array.Resize(ref bodies, bodies.Length * 2);
        body.Slot = bodyCount;
        bodies[bodyCount++] = body;
    }

    internal void Remove(Rigidbody2D body)
    {
        ForgetBodies(body.SceneObject);
        var slot = body.Slot;
        if (slot < 0) return;
        var last = bodies[--bodyCount];
        bodies[slot] = last;
        last.Slot = slot;
        bodies[bodyCount] = null!;
        body.Slot = -1;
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

    // Only colliders at or below a body can belong to it; a crowd respawning elsewhere keeps its answers.
    static void ForgetBodies(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider2D collider) collider.BodyKnown = false;
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++) ForgetBodies(children[i]);
    }

    static Rigidbody2D? FindBody(SceneObject obj)
    {
        for (var node = obj; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody2D { Slot: >= 0 } body) return body;
        }
        return null;
    }

    void Integrate(float dt)
    {
        var chunks = (bodyCount + IntegrateChunk - 1) / IntegrateChunk;
        bodyMatricesReady = chunks >= MinIntegrateChunks;
        if (!bodyMatricesReady)
        {
            for (var i = 0; i < bodyCount; i++) bodies[i].Integrate(dt);
            return;
        }
        // Root bodies side by side, each working out its world matrix for its colliders' snapshots; then the rest.
        stepSeconds = dt;
        childBodies.Begin(chunks, IntegrateChunk);
        BandWorkers.Shared.Run(chunks, integrateChunk);
        childBodies.RunLeftOver(bodyCount, integrateSlot);
    }

    void IntegrateChunkOf(int chunk)
    {
        var end = Math.Min(bodyCount, (chunk + 1) * IntegrateChunk);
        for (var i = chunk * IntegrateChunk; i < end; i++)
            if (childBodies.MayGoNow(bodies[i], i)) IntegrateSlot(i);
    }

    void IntegrateSlot(int slot)
    {
        var body = bodies[slot];
        body.Integrate(stepSeconds);
        _ = body.Transform.LocalToWorld;
    }

    void TakeSnapshots()
    {
        // Slots left behind by removed colliders must not keep them alive.
        if (snapshotHigh > colliderCount) Array.Clear(snapshots, colliderCount, snapshotHigh - colliderCount);
        snapshotHigh = colliderCount;
        var chunks = (colliderCount + SnapshotChunk - 1) / SnapshotChunk;
        // A few chunks gain less than the extra pass over the bodies costs.
        if (chunks < MinSnapshotChunks)
        {
            Snapshot(0, colliderCount);
            return;
        }
        // Bodies first: a body's colliders then only read its world matrix while they work out their own, side by side.
        if (!bodyMatricesReady)
            for (var i = 0; i < bodyCount; i++) _ = bodies[i].Transform.LocalToWorld;
        BandWorkers.Shared.Run(chunks, snapshotChunk);
    }

    void SnapshotChunkOf(int chunk) => Snapshot(chunk * SnapshotChunk, Math.Min(colliderCount, (chunk + 1) * SnapshotChunk));

    void Snapshot(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var collider = colliders[i];
            ref var s = ref snapshots[i];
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
        }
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
