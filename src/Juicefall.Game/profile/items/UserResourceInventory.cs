namespace Juicefall.Game.Profile.Items;

/// <summary>A store that works on a list of the profile itself, so every change is a change of the profile.</summary>
public abstract class UserResourceInventory<T> : UserResource where T : ItemInventory
{
    public List<T> itemCollections = new();

    /// <summary>Binds the store to the list object given (not a copy).</summary>
    public virtual void SetValue(List<T> list) => itemCollections = list;

    public List<T> CollectionsValue => itemCollections;

    /// <summary>The first entry with the id, or null.</summary>
    public T? GetItemById(int id)
    {
        foreach (var item in itemCollections)
            if (item.idItem == id) return item;
        return null;
    }
}
