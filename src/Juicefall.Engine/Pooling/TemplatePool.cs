using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Pooling;

/// <summary>The copies of one template: every copy made, and the inactive ones waiting to be taken (a stack).</summary>
internal sealed class TemplatePool
{
    readonly List<PoolEntry> all = new();
    readonly List<PoolEntry> free = new();
    // Set when a copy is destroyed: counting then prunes once, instead of walking every copy at every count.
    bool stale;

    public TemplatePool(Template template) => Template = template;

    public Template Template { get; }

    /// <summary>A copy made; the free list grows with the copies, so returning them never allocates.</summary>
    public void Add(PoolEntry entry)
    {
        all.Add(entry);
        free.EnsureCapacity(all.Count);
    }

    public void PushFree(PoolEntry entry) => free.Add(entry);

    /// <summary>The latest returned copy that can still be used, or null; unusable ones are dropped on the way.</summary>
    public PoolEntry? PopFree()
    {
        while (free.Count > 0)
        {
            var entry = free[^1];
            free.RemoveAt(free.Count - 1);
            if (IsUsable(entry.Object)) return entry;
            Drop(entry);
        }
        return null;
    }

    public int FreeCount
    {
        get
        {
            PruneIfStale();
            return free.Count;
        }
    }

    public int ActiveCount
    {
        get
        {
            PruneIfStale();
            return all.Count - free.Count;
        }
    }

    /// <summary>A copy of this pool has been destroyed.</summary>
    public void MarkStale() => stale = true;

    void PruneIfStale()
    {
        if (stale) Prune();
    }

    /// <summary>Forgets copies that were destroyed or whose scene was unloaded (a scene load ends its copies).</summary>
    public void Prune()
    {
        stale = false;
        for (var i = free.Count - 1; i >= 0; i--)
            if (!IsUsable(free[i].Object)) free.RemoveAt(i);
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var entry = all[i];
            if (IsUsable(entry.Object)) continue;
            all.RemoveAt(i);
            Release(entry.Object);
        }
    }

    void Drop(PoolEntry entry)
    {
        all.Remove(entry);
        Release(entry.Object);
    }

    static bool IsUsable(SceneObject obj) => !obj.IsDestroyed && obj.Scene.IsLoaded;

    // A copy left behind in an unloaded scene (it became a root while its scene was ending) still gets its OnDestroy.
    static void Release(SceneObject obj)
    {
        obj.Destroy();
        obj.PoolTag = null;
    }
}
