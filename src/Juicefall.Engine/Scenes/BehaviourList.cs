namespace Juicefall.Engine.Scenes;

/// <summary>
/// An ordered list of behaviours for one frame phase. Removal leaves a hole, closed up once holes outnumber the
/// entries or the list is full; additions during a pass join after it, so a pass sees a stable set.
/// </summary>
internal sealed class BehaviourList
{
    public delegate ref int IndexOf(Behaviour behaviour);

    readonly IndexOf indexOf;
    Behaviour?[] items = new Behaviour?[64];
    int count;
    int holes;
    readonly List<Behaviour> pending = new();
    bool iterating;

    public BehaviourList(IndexOf indexOf) => this.indexOf = indexOf;

    public int Count => count - holes + pending.Count;

    public void Add(Behaviour behaviour)
    {
        ref var index = ref indexOf(behaviour);
        if (index >= 0) return;
        if (iterating)
        {
            index = int.MaxValue; // marks "pending"
            pending.Add(behaviour);
            return;
        }
        Append(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        ref var index = ref indexOf(behaviour);
        if (index < 0) return;
        if (index == int.MaxValue)
        {
            pending.Remove(behaviour);
        }
        else
        {
            items[index] = null;
            holes++;
        }
        index = -1;
    }

    /// <summary>Runs the pass on every behaviour that was on the list when the pass began.</summary>
    public void ForEach<TPass>(TPass pass) where TPass : struct, IBehaviourPass
    {
        iterating = true;
        try
        {
            var n = count;
            for (var i = 0; i < n; i++)
            {
                var behaviour = items[i];
                if (behaviour != null) pass.Run(behaviour);
            }
        }
        finally
        {
            iterating = false;
            Settle();
        }
    }

    void Append(Behaviour behaviour)
    {
        if (count == items.Length)
        {
            if (holes > 0) Compact();
            else Array.Resize(ref items, items.Length * 2);
        }
        indexOf(behaviour) = count;
        items[count++] = behaviour;
    }

    void Settle()
    {
        // Closing up rewrites the index of every later entry, a walk over a whole crowd's objects when a few of
        // them leave each frame; holes are skipped by the passes, so they wait until they outnumber the rest.
        if (holes > count - holes) Compact();
        if (pending.Count > 0)
        {
            foreach (var behaviour in pending) Append(behaviour);
            pending.Clear();
        }
    }

    /// <summary>Closes up the holes, keeping the order.</summary>
    void Compact()
    {
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var behaviour = items[read];
            if (behaviour == null) continue;
            if (write != read)
            {
                items[write] = behaviour;
                indexOf(behaviour) = write;
            }
            write++;
        }
        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }
}
