using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Pooling;

/// <summary>What a pool knows about one of its copies; kept in the copy's pool slot for its whole life.</summary>
internal sealed class PoolEntry
{
    public PoolEntry(TemplatePool pool, SceneObject obj, PoolManager manager)
    {
        Pool = pool;
        Object = obj;
        // Made once per copy so a delayed despawn schedules without a new closure.
        DespawnFromTimer = () => manager.DespawnDelayed(this);
    }

    public TemplatePool Pool { get; }
    public SceneObject Object { get; }
    public Action DespawnFromTimer { get; }

    /// <summary>True while the copy waits in the free list.</summary>
    public bool InPool;

    public ScheduleHandle DelayedDespawn;

    /// <summary>Game time (seconds) at which the pending delayed despawn fires.</summary>
    public double DelayedDue;
}
