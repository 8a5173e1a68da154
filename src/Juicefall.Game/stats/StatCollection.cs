using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Stats;

/// <summary>
/// A fighter's stats keyed by <see cref="StatType"/>, kept in the order they were created. The bulk operations
/// never fail: a stat that is missing or of the wrong kind is logged and skipped.
/// </summary>
public class StatCollection
{
    const string NotInCollection = ", but StatCollection does not contain that stat";

    readonly OrderedDictionary<StatType, Stat> statDict = new();
    protected readonly IStatOwner control;

    /// <summary>Stores the owner, then creates the stats (<see cref="ConfigureStats"/>).</summary>
    public StatCollection(IStatOwner owner)
    {
        control = owner;
        ConfigureStats();
    }

    public IReadOnlyDictionary<StatType, Stat> StatDict => statDict;

    /// <summary>Creates and fills the stats. Runs inside the constructor, so overrides may only use fields set by initialisers.</summary>
    protected virtual void ConfigureStats()
    {
    }

    public bool ContainStat(StatType type) => statDict.ContainsKey(type);

    public Stat? GetStat(StatType type) => statDict.TryGetValue(type, out var stat) ? stat : null;

    /// <summary>The stat as the given kind, or null when it is missing or of another kind.</summary>
    public T? GetStat<T>(StatType type) where T : Stat => GetStat(type) as T;

    /// <summary>A new stat of the kind under the type; a type already held by a stat of another kind is a programming error.</summary>
    public T CreateStat<T>(StatType type) where T : Stat, new()
    {
        if (statDict.TryGetValue(type, out var held) && held.GetType() != typeof(T))
            throw new InvalidOperationException($"Stat {type} is already a {held.GetType().Name}, not a {typeof(T).Name}.");
        var stat = new T();
        statDict[type] = stat;
        return stat;
    }

    /// <summary>A new named stat with its base value, for <see cref="ConfigureStats"/>.</summary>
    protected T CreateStat<T>(StatType type, string name, float baseValue) where T : Stat, new()
    {
        var stat = CreateStat<T>(type);
        stat.StatName = name;
        stat.StatBaseValue = baseValue;
        return stat;
    }

    public T CreateOrGetStat<T>(StatType type) where T : Stat, new() => GetStat<T>(type) ?? CreateStat<T>(type);

    public void AddStatModifier(StatType type, StatModifier modifier, bool update = false)
    {
        if (!statDict.TryGetValue(type, out var stat))
            Complain($"[Stats] Trying to add Stat Modifier to {Quoted(type)}, but Stats does not contain that stat");
        else if (stat is not IStatModifiable modifiable)
            Complain($"[Stats] Trying to add Stat Modifier to non modifiable stat {Quoted(type)}");
        else
        {
            modifiable.AddModifier(modifier);
            if (update) modifiable.UpdateModifiers();
        }
    }

    public void RemoveStatModifier(StatType type, StatModifier modifier, bool update = false)
    {
        if (!statDict.TryGetValue(type, out var stat))
            Complain($"[Stats] Trying to remove Stat Modifier from {Quoted(type)}{NotInCollection}");
        else if (stat is not IStatModifiable modifiable)
            Complain($"[Stats] Trying to remove Stat Modifier from non modifiable stat {Quoted(type)}");
        else
        {
            modifiable.RemoveModifier(modifier);
            if (update) modifiable.UpdateModifiers();
        }
    }

    public void ClearStatModifier(StatType type, bool update = false)
    {
        if (!statDict.TryGetValue(type, out var stat))
            Complain($"[Stats] Trying to clear Stat Modifiers from {Quoted(type)}{NotInCollection}");
        else if (stat is not IStatModifiable modifiable)
            Complain($"[Stats] Trying to clear Stat Modifiers from non modifiable stat {Quoted(type)}");
        else
        {
            modifiable.ClearModifiers();
            if (update) modifiable.UpdateModifiers();
        }
    }

    public void ClearStatModifiers(bool update = false)
    {
        for (var i = 0; i < statDict.Count; i++) ClearStatModifier(statDict.GetAt(i).Key, update);
    }

    public void UpdateStatModifer(StatType type)
    {
        if (!statDict.TryGetValue(type, out var stat))
            Complain($"[Stats] Trying to Update Stat Modifiers for {Quoted(type)}{NotInCollection}");
        else if (stat is not IStatModifiable modifiable)
            Complain($"[Stats] Trying to Update Stat Modifiers for a non modifiable stat {Quoted(type)}");
        else
            modifiable.UpdateModifiers();
    }

    public void UpdateStatModifiers()
    {
        for (var i = 0; i < statDict.Count; i++) UpdateStatModifer(statDict.GetAt(i).Key);
    }

    /// <summary>Sets the stat's level part to the whole amount (not a level number).</summary>
    public void ScaleStat(StatType type, int value)
    {
        if (!statDict.TryGetValue(type, out var stat))
            Complain($"[Stats] Trying to Scale Stat for {Quoted(type)}{NotInCollection}");
        else if (stat is not IStatScalable scalable)
            Complain($"[Stats] Trying to Scale Stat with a non scalable stat {Quoted(type)}");
        else
            scalable.ScaleStat(value);
    }

    public void ScaleStatCollection(int value)
    {
        for (var i = 0; i < statDict.Count; i++) ScaleStat(statDict.GetAt(i).Key, value);
    }

    static string Quoted(StatType type) => "\"" + type + "\"";

    static void Complain(string message) => GameEngine.CurrentOrNull?.Log.Warning(message);
}
