using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// The one way to check, add and remove resources. One store per group, each working on a list of the
/// profile; currency changes post <see cref="EventID.ChangeGold"/>, <see cref="EventID.ChangeGem"/> or
/// <see cref="EventID.ChangeStamina"/>; additions and removals with a source are reported to analytics.
/// </summary>
public sealed class ResourcesUtil : SingletonMonoDontDestroy<ResourcesUtil>
{
    public const string SourceNewbie = "Newbie";

    public readonly Dictionary<TypeResources, UserResource> resourceDict = new();

    public UserResourceCollectionItem<ItemStack>? ResourcesArtifacts { get; private set; }

    /// <summary>Binds both stores to the profile's lists; an empty currency list first gets the starting resources.</summary>
    public void InitResources()
    {
        var profile = GameManager.Instance?.dataCreatePlayer;
        if (profile == null) return;
        var currency = GetOrCreate<UserResourceItem>(TypeResources.Resources);
        currency.eventChangeValue = null; // the starting resources post no change events
        currency.SetValue(profile.inventoryNew.resources);
        if (currency.itemCollections.Count == 0) EnterStartingResources(currency);
        currency.eventChangeValue = PostCurrencyChange;

        var artifacts = GetOrCreate<UserResourceCollectionItem<ItemStack>>(TypeResources.Artifact);
        artifacts.SetValue(profile.inventoryNew.artifacts);
        ResourcesArtifacts = artifacts;
    }

    public bool CheckResource(TypeResources group, int id, long amount)
    {
        if (group == TypeResources.None) return true;
        var store = GetResource(group);
        return store != null && store.GetValue(id) >= amount;
    }

    public bool CheckResource(Item item) => CheckResource(item.type, item.id, item.value);

    public void AddResource(TypeResources group, int id, long amount, bool save)
    {
        try
        {
            var store = GetResource(group);
            if (store == null) return;
            store.AddValue(id, amount);
            if (save) Save();
        }
        catch (Exception e)
        {
            Engine.Log.Error($"ResourcesUtil: adding {amount} of {group} {id} failed: {e}");
        }
    }

    /// <summary>Adds, saves whatever isSave says, and reports an earning (a purchase when isBuy).</summary>
    public void AddResource(TypeResources group, int id, long amount, string source, bool isBuy, bool isSave)
    {
        AddResource(group, id, amount, save: true);
        Report(group, id, source, amount, isBuy ? TypeActionResouces.Buy : TypeActionResouces.Earn);
    }

    public void AddResource(Item item, string source, bool isBuy, bool isSave) =>
        AddResource(item.type, item.id, item.value, source, isBuy, isSave);

    /// <summary>Each item in order, so one save per item.</summary>
    public void AddResource(List<Item> items, string source, bool isBuy, bool isSave)
    {
        foreach (var item in items) AddResource(item, source, isBuy, isSave);
    }

    public void SubResource(TypeResources group, int id, long amount, bool save)
    {
        try
        {
            var store = GetResource(group);
            if (store == null) return;
            store.SubValue(id, amount);
            if (save) Save();
        }
        catch (Exception e)
        {
            Engine.Log.Error($"ResourcesUtil: removing {amount} of {group} {id} failed: {e}");
        }
    }

    /// <summary>Reports a spending, then removes. The source id is the caller's and is not reported.</summary>
    public void SubResource(TypeResources group, int id, long amount, string source, string sourceId, bool save)
    {
        Report(group, id, source, amount, TypeActionResouces.Spend);
        SubResource(group, id, amount, save);
    }

    public void SubResource(Item item, string source, string sourceId, bool save) =>
        SubResource(item.type, item.id, item.value, source, sourceId, save);

    public bool ContainStat(TypeResources group) => resourceDict.ContainsKey(group);

    /// <summary>The group's store, its group set first, or null.</summary>
    public UserResource? GetResource(TypeResources group)
    {
        if (!resourceDict.TryGetValue(group, out var store)) return null;
        store.type = group;
        return store;
    }

    /// <summary>The amount held of a currency id.</summary>
    public long GetResource(int currencyId) => GetResource(TypeResources.Resources)?.GetValue(currencyId) ?? 0;

    public long GetResourceGold() => GetResource((int)TypeResourcesValue.Gold);

    public long GetResourceGem() => GetResource((int)TypeResourcesValue.Gem);

    public long GetResourceStamina() => GetResource((int)TypeResourcesValue.Stamina);

    /// <summary>The owned artifacts: the profile's own list, not a copy.</summary>
    public List<ItemStack> GetResourceArtifact() => ResourcesArtifacts?.CollectionsValue ?? new List<ItemStack>();

    /// <summary>The item name of a report: a currency's member name, or the plain number (an artifact id 7 reads "7").</summary>
    static string ItemName(int id) =>
        Enum.IsDefined((TypeResourcesValue)id) ? ((TypeResourcesValue)id).ToString() : id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    T GetOrCreate<T>(TypeResources group) where T : UserResource, new()
    {
        if (resourceDict.TryGetValue(group, out var found) && found is T store) return store;
        store = new T { type = group };
        resourceDict[group] = store;
        return store;
    }

    void EnterStartingResources(UserResourceItem currency)
    {
        var config = ObjectDataManager.Instance?.GeneralConfig;
        if (config == null)
        {
            Engine.Log.Error("ResourcesUtil: no GeneralConfig; a new profile starts without resources.");
            return;
        }
        foreach (var item in (ReadOnlySpan<Item>)[config.newbieGem, config.newbieGold, config.newbieStamina])
        {
            if (!currency.AddOrOverrideValue(item.id, item.value)) continue;
            Report(TypeResources.Resources, item.id, SourceNewbie, item.value, TypeActionResouces.Earn);
        }
    }

    void PostCurrencyChange(int id, long change)
    {
        var eventId = id switch
        {
            (int)TypeResourcesValue.Gold => EventID.ChangeGold,
            (int)TypeResourcesValue.Gem => EventID.ChangeGem,
            (int)TypeResourcesValue.Stamina => EventID.ChangeStamina,
            _ => EventID.None,
        };
        if (eventId != EventID.None) EventDispatcher.Instance.Post(this, eventId);
    }

    static void Report(TypeResources group, int id, string source, long amount, TypeActionResouces action) =>
        GameManager.Instance?.Tracking?.UpdateResource(group.ToString(), ItemName(id), source, amount, action);

    static void Save() => GameManager.Instance?.SaveDataCreatePlayer();
}
