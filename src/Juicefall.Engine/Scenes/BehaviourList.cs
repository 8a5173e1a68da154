namespace Juicefall.Engine.Scenes;

/// <summary>
/// The behaviours of one frame phase, walked in the order they woke (see <see cref="WakeOrderedList{T}"/>);
/// each behaviour's own index field only says whether it is on the list, so nothing rewrites it when others
/// come and go. Additions during a pass join after it, so a pass sees a stable set.
/// </summary>
internal sealed class BehaviourList
{
    public delegate ref int IndexOf(Behaviour behaviour);

    readonly IndexOf indexOf;
    readonly WakeOrderedList<Behaviour> items = new();

    public BehaviourList(IndexOf indexOf) => this.indexOf = indexOf;

    public int Count => items.Count;

    public void Add(Behaviour behaviour)
    {
        ref var index = ref indexOf(behaviour);
        if (index >= 0) return;
        index = 0;
        items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        ref var index = ref indexOf(behaviour);
        if (index < 0) return;
        index = -1;
        items.Remove(behaviour);
    }

    /// <summary>Runs the pass on every behaviour that was on the list when the pass began.</summary>
    public void ForEach<TPass>(TPass pass) where TPass : struct, IListPass<Behaviour> => items.ForEach(pass);
}
