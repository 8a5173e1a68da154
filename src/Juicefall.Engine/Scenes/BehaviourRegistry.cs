/*
 * Keeps running behaviours on one list per frame phase and calls their hooks from there. Register
 * puts a behaviour only on the lists whose hooks its type overrides, and Unregister takes it off
 * all four. The update passes skip a behaviour until Started is set, so RunStarts has to reach a
 * new one before they do.
 */
namespace Juicefall.Engine.Scenes;

/// <summary>The frame lists of running behaviours: starts due, updates, fixed updates and late updates.</summary>
internal sealed class BehaviourRegistry
{
    readonly BehaviourList updates = new(static b => ref b.UpdateIndex);
    readonly BehaviourList fixedUpdates = new(static b => ref b.FixedIndex);
    readonly BehaviourList lateUpdates = new(static b => ref b.LateIndex);
    readonly BehaviourList starts = new(static b => ref b.StartIndex);

    readonly struct RunStart : IListPass<Behaviour>
    {
        public void Run(Behaviour b)
        {
            // Taken off before the checks, so a behaviour that stopped before its Start can be
            // queued again by Register.
            b.Engine.Behaviours.starts.Remove(b);
            if (b.Started || !b.Running) return;
            // Set before the call, so being disabled and enabled again inside Start does not queue
            // a second one.
            b.Started = true;
            b.Start();
        }
    }

    readonly struct RunUpdate : IListPass<Behaviour>
    {
        public void Run(Behaviour b) { if (b.Running && b.Started) b.Update(); }
    }

    readonly struct RunFixed : IListPass<Behaviour>
    {
        public void Run(Behaviour b) { if (b.Running && b.Started) b.FixedUpdate(); }
    }

    readonly struct RunLate : IListPass<Behaviour>
    {
        public void Run(Behaviour b) { if (b.Running && b.Started) b.LateUpdate(); }
    }

    public int UpdateCount => updates.Count;

    public void Register(Behaviour behaviour)
    {
        var hooks = BehaviourHookCache.Of(behaviour.GetType());
        if (!behaviour.Started)
        {
            // A type without its own Start counts as started at once and needs no start pass
            // before its updates.
            if ((hooks & BehaviourHooks.Start) != 0) starts.Add(behaviour);
            else behaviour.Started = true;
        }
        if ((hooks & BehaviourHooks.Update) != 0) updates.Add(behaviour);
        if ((hooks & BehaviourHooks.FixedUpdate) != 0) fixedUpdates.Add(behaviour);
        if ((hooks & BehaviourHooks.LateUpdate) != 0) lateUpdates.Add(behaviour);
    }

    public void Unregister(Behaviour behaviour)
    {
        // Removing from a list the behaviour is not on does nothing, so its hooks need no lookup
        // here.
        starts.Remove(behaviour);
        updates.Remove(behaviour);
        fixedUpdates.Remove(behaviour);
        lateUpdates.Remove(behaviour);
    }

    /// <summary>
    /// One pass leaves out behaviours queued while it runs; the next takes them, up to eight
    /// passes, and any left wait for the next call.
    /// </summary>
    public void RunStarts()
    {
        // Starts may enable further behaviours that need a start of their own in the same frame.
        for (var guard = 0; guard < 8 && starts.Count > 0; guard++) starts.ForEach(new RunStart());
    }

    public void RunFixedUpdates() => fixedUpdates.ForEach(new RunFixed());
    public void RunUpdates() => updates.ForEach(new RunUpdate());
    public void RunLateUpdates() => lateUpdates.ForEach(new RunLate());
}
