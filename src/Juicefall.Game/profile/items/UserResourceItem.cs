namespace Juicefall.Game.Profile.Items;

/// <summary>The currency store: one <see cref="ItemResources"/> entry per currency id.</summary>
public sealed class UserResourceItem : UserResourceInventory<ItemResources>
{
    public override long GetValue(int id) => GetItemById(id)?.value ?? 0;

    public override void AddValue(int id, long amount)
    {
        var item = GetItemById(id);
        var before = item?.value ?? 0;
        if (item == null)
        {
            item = new ItemResources { type = type, idItem = id };
            itemCollections.Add(item);
        }
        item.Add(amount);
        InvokeEventChange(id, item.value - before);
    }

    /// <summary>Removes from the entry of the id; an id without an entry is left alone and nothing is announced.</summary>
    public override void SubValue(int id, long amount)
    {
        var item = GetItemById(id);
        if (item == null) return;
        var before = item.value;
        item.Sub(amount);
        InvokeEventChange(id, item.value - before);
    }

    /// <summary>Sets the amount of the id; true when the id had no entry and one was made by adding.</summary>
    public bool AddOrOverrideValue(int id, long amount)
    {
        var item = GetItemById(id);
        if (item == null)
        {
            AddValue(id, amount);
            return true;
        }
        var before = item.value;
        item.value = Math.Max(0, amount);
        InvokeEventChange(id, item.value - before);
        return false;
    }
}
