namespace Juicefall.Game.Stats;

/// <summary>
/// A modifiable stat whose base is its own base plus a level part (<see cref="ScaleStat"/>) plus what its linkers
/// read from other stats. A linked stat's change makes the linker notify, and this stat updates its linkers.
/// </summary>
public class Attribute : StatModifiable, IStatLinkable, IStatScalable
{
    readonly List<StatLinker> statLinkers = new();
    readonly EventHandler onLinkerValueChange;
    float statLevelValue;
    float statLinkerValue;
    bool updatingLinkers;

    public Attribute() => onLinkerValueChange = (_, _) => UpdateLinkers();

    public override float StatBaseValue => base.StatBaseValue + statLevelValue + statLinkerValue;

    public float StatLevelValue => statLevelValue;

    /// <summary>The base as set, without the level and linker parts; level-up scaling measures from it.</summary>
    public float StatOwnBaseValue => base.StatBaseValue;

    public virtual float StatLinkerValue => statLinkerValue;

    public virtual void AddLinker(StatLinker linker)
    {
        statLinkers.Add(linker);
        linker.OnValueChange += onLinkerValueChange;
    }

    public virtual void RemoveLinker(StatLinker linker)
    {
        if (statLinkers.Remove(linker)) linker.OnValueChange -= onLinkerValueChange;
    }

    public virtual void ClearLinkers()
    {
        foreach (var linker in statLinkers) linker.OnValueChange -= onLinkerValueChange;
        statLinkers.Clear();
    }

    /// <summary>
    /// Sums the linkers, refreshes the modifiers and notifies. A call that comes back through a loop of links
    /// (a stat linked, directly or through others, to itself) is dropped, or the notifications would never end.
    /// </summary>
    public virtual void UpdateLinkers()
    {
        if (updatingLinkers) return;
        updatingLinkers = true;
        try
        {
            var sum = 0f;
            foreach (var linker in statLinkers) sum += linker.Value;
            statLinkerValue = sum;
            ComputeModifierValue();
            RaiseValueChange();
        }
        finally
        {
            updatingLinkers = false;
        }
    }

    /// <summary>Sets the level part (a bonus amount, not a level number); percentages follow the new base.</summary>
    public virtual void ScaleStat(float value)
    {
        statLevelValue = value;
        ComputeModifierValue();
        RaiseValueChange();
    }
}
