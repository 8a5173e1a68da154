namespace Juicefall.Game.Profile.Items;

/// <summary>
/// The artifact store: one entry per artifact id holding its fragments. Owning an artifact is having an entry.
/// Changes announce nothing.
/// </summary>
public sealed class UserResourceCollectionItem<T> : UserResourceInventory<T> where T : ItemArtifact, new()
{
    /// <summary>The most fragments adding may reach in one entry.</summary>
    public int limitStackCount = int.MaxValue;

    public bool isCanStack;

    /// <summary>Binds the list; its entries take the store's group, and the entry kind tells whether it stacks.</summary>
    public override void SetValue(List<T> list)
    {
        base.SetValue(list);
        foreach (var item in list) item.type = type;
        isCanStack = new T().IsCanStack;
    }

    /// <summary>Fragments of the id: of its entry when entries stack, of all its entries otherwise.</summary>
    public override long GetValue(int id)
    {
        if (isCanStack) return GetItemById(id)?.fragment ?? 0;
        long total = 0;
        foreach (var item in itemCollections)
            if (item.idItem == id) total += item.fragment;
        return total;
    }

    public override void AddValue(int id, long amount)
    {
        if (!isCanStack) return;
        var item = GetItemById(id);
        if (item == null)
        {
            item = new T { type = type, idItem = id };
            itemCollections.Add(item);
        }
        item.Add(amount);
        item.fragment = Math.Min(item.fragment, limitStackCount);
    }

    public override void SubValue(int id, long amount)
    {
        if (!isCanStack) return;
        GetItemById(id)?.Sub(amount);
    }
}
