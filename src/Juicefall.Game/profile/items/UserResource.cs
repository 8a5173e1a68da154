namespace Juicefall.Game.Profile.Items;

/// <summary>A store of one resource group: amounts by id, and a callback told of every change (id, signed change).</summary>
public abstract class UserResource
{
    /// <summary>The group, set each time the store is looked up by group.</summary>
    public TypeResources type;

    public Action<int, long>? eventChangeValue;

    public abstract void AddValue(int id, long amount);

    public abstract void SubValue(int id, long amount);

    public abstract long GetValue(int id);

    public void InvokeEventChange(int id, long change) => eventChangeValue?.Invoke(id, change);
}
