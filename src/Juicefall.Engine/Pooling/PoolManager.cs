using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Core;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Pooling;

/// <summary>
/// Object pools per template. <see cref="Spawn"/> takes an inactive copy (or makes one) and activates it, so its
/// OnEnable hooks run again and the object resets itself there; each take of a reused copy bumps its
/// <see cref="SceneObject.Generation"/>, so timers, routines and tweens bound to its previous life end.
/// <see cref="Despawn(SceneObject)"/> deactivates a copy and puts it back. Copies belong to the scene they were
/// made in: a scene load destroys them and the pools forget them. Despawning a copy that is already in its pool,
/// or an object no pool made, is logged once and changes nothing more (an unpooled object is only deactivated);
/// with a strict log (tests) every such despawn throws a <see cref="StrictLogException"/> where it is made.
/// Steady spawning and despawning allocates nothing.
/// </summary>
public sealed class PoolManager
{
    readonly Engine engine;
    readonly Dictionary<Template, TemplatePool> pools = new();
    bool warnedTwice;
    bool warnedUnpooled;
    SceneObject? deactivating;

    internal PoolManager(Engine engine)
    {
        this.engine = engine;
        engine.SceneManager.SceneLoaded += _ => PruneAll();
    }

    /// <summary>
    /// An active copy of the template at <paramref name="position"/> (local to the parent; world when there is
    /// none), turned by <paramref name="rotation"/> degrees in the picture plane, under <paramref name="parent"/>
    /// or a root of its scene.
    /// </summary>
    public SceneObject Spawn(Template template, Vector3 position, float rotation = 0f, SceneObject? parent = null)
    {
        var pool = PoolOf(template);
        var entry = pool.PopFree();
        if (entry == null) return Create(pool, position, rotation, parent).Object;

        var obj = entry.Object;
        entry.InPool = false;
        obj.Generation++;
        obj.SetParent(parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = rotation;
        obj.SetActive(true);
        return obj;
    }

    /// <summary>Deactivates a pooled copy and returns it to its pool at once.</summary>
    public void Despawn(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj.PoolTag is not PoolEntry entry)
        {
            Misuse(ref warnedUnpooled, $"Despawn of '{obj.Name}', which no pool made: it is only deactivated.");
            obj.SetActive(false);
            return;
        }
        if (entry.InPool)
        {
            // An OnDisable that returns its own object to the pool is the usual pattern, not a double despawn.
            if (obj == deactivating) return;
            Misuse(ref warnedTwice, $"Despawn of '{obj.Name}', which is already in its pool: ignored.");
            return;
        }
        entry.InPool = true;
        entry.DelayedDespawn.Cancel();
        var wasActive = obj.ActiveInHierarchy;
        Deactivate(obj);
        // Only a copy that was live in the tree leaves its parent: one deactivated with (or destroyed with) its
        // parent stays where it is, and Spawn re-parents it anyway.
        if (wasActive && !obj.IsDestroyed) obj.SetParent(null);
        if (!obj.IsDestroyed) entry.Pool.PushFree(entry);
    }

    /// <summary>
    /// Returns the copy to its pool after <paramref name="delaySeconds"/> of game time, unless it was returned
    /// another way first (a later life of the same copy is never touched). Of two pending delays the sooner wins.
    /// </summary>
    public void Despawn(SceneObject obj, float delaySeconds)
    {
        if (obj.PoolTag is not PoolEntry entry || entry.InPool || delaySeconds <= 0f)
        {
            Despawn(obj);
            return;
        }
        var due = engine.Time.Time + delaySeconds;
        if (entry.DelayedDespawn.IsActive)
        {
            if (entry.DelayedDue <= due) return;
            entry.DelayedDespawn.Cancel();
        }
        entry.DelayedDue = due;
        entry.DelayedDespawn = engine.Scheduler.After(delaySeconds, entry.DespawnFromTimer, obj);
    }

    /// <summary>Makes inactive copies until the template's pool holds at least <paramref name="count"/> free ones.</summary>
    public void Prewarm(Template template, int count)
    {
        var pool = PoolOf(template);
        while (pool.FreeCount < count)
        {
            var entry = Create(pool, Vector3.Zero, 0f, null);
            entry.InPool = true;
            // A copy that schedules its own return when it wakes is already back.
            entry.DelayedDespawn.Cancel();
            Deactivate(entry.Object);
            pool.PushFree(entry);
        }
    }

    /// <summary>Copies of the template that are out of the pool and alive.</summary>
    public int ActiveCount(Template template) => pools.TryGetValue(template, out var pool) ? pool.ActiveCount : 0;

    /// <summary>Copies of the template waiting in the pool.</summary>
    public int FreeCount(Template template) => pools.TryGetValue(template, out var pool) ? pool.FreeCount : 0;

    /// <summary>True when the object is a pooled copy waiting in its pool.</summary>
    public bool IsInPool(SceneObject obj) => obj.PoolTag is PoolEntry { InPool: true } && !obj.IsDestroyed;

    internal void DespawnDelayed(PoolEntry entry) => Despawn(entry.Object);

    TemplatePool PoolOf(Template template)
    {
        if (!pools.TryGetValue(template, out var pool))
        {
            pool = new TemplatePool(template);
            pools.Add(template, pool);
        }
        return pool;
    }

    PoolEntry Create(TemplatePool pool, Vector3 position, float rotation, SceneObject? parent)
    {
        PoolEntry? entry = null;
        // Known to its pool before it wakes, so an OnEnable that schedules its own despawn is understood.
        pool.Template.Instantiate(engine, position, rotation, parent, obj =>
        {
            entry = new PoolEntry(pool, obj, this);
            obj.PoolTag = entry;
            pool.Add(entry);
        });
        return entry!;
    }

    // A game keeps running past a misuse, told once; a strict test stops at every one.
    void Misuse(ref bool warned, string message)
    {
        if (engine.Log.Strict) throw new StrictLogException(LogLevel.Warning, message);
        if (warned) return;
        warned = true;
        engine.Log.Warning(message);
    }

    void Deactivate(SceneObject obj)
    {
        var outer = deactivating;
        deactivating = obj;
        try
        {
            obj.SetActive(false);
        }
        finally
        {
            deactivating = outer;
        }
    }

    void PruneAll()
    {
        foreach (var pool in pools.Values) pool.Prune();
    }
}
