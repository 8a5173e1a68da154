namespace Juicefall.Game.Stats;

/// <summary>
/// A stat with modifiers. The modifier sum is kept, so reading <see cref="StatValue"/> costs an addition; it is
/// recomputed when a modifier's value changes, on <see cref="UpdateModifiers"/>, and when the base is written.
/// Kinds apply in ascending <see cref="StatModifier.Order"/>, each to the base plus what the kinds before added.
/// </summary>
public class StatModifiable : Stat, IStatModifiable, IStatValueChange
{
    // Below any amount a group can reach, so a group of stacking modifiers always uses its sum.
    const float NoBest = -9999f;

    readonly List<StatModifier> statMods = new();
    readonly EventHandler onModifierValueChange;
    float statModValue;
    EventHandler? onValueChange;

    public StatModifiable() => onModifierValueChange = (_, _) => UpdateModifiers();

    /// <summary>Raised (sender: the stat) after every recompute.</summary>
    public virtual event EventHandler? OnValueChange
    {
        add => onValueChange += value;
        remove => onValueChange -= value;
    }

    /// <summary>
    /// Told after every recompute of the modifier sum, a write of the base included, which raises no
    /// <see cref="OnValueChange"/>: whoever keeps a copy of <see cref="StatValue"/> refreshes it here.
    /// </summary>
    public event Action? Recomputed;

    /// <summary>Base plus the modifiers, never below 0.</summary>
    public override float StatValue => Math.Clamp(StatBaseValue + statModValue, 0f, float.MaxValue);

    /// <summary>Writing the base refreshes the modifier sum, whose percentages depend on it, without notifying.</summary>
    public override float StatBaseValue
    {
        set
        {
            base.StatBaseValue = value;
            ComputeModifierValue();
        }
    }

    public virtual float StatModifierValue => statModValue;

    public virtual void AddModifier(StatModifier modifier)
    {
        statMods.Add(modifier);
        modifier.OnValueChange += onModifierValueChange;
    }

    public virtual void RemoveModifier(StatModifier modifier)
    {
        if (statMods.Remove(modifier)) modifier.OnValueChange -= onModifierValueChange;
    }

    public virtual void ClearModifiers()
    {
        foreach (var modifier in statMods) modifier.OnValueChange -= onModifierValueChange;
        statMods.Clear();
    }

    public virtual void UpdateModifiers()
    {
        ComputeModifierValue();
        RaiseValueChange();
    }

    protected void RaiseValueChange() => onValueChange?.Invoke(this, EventArgs.Empty);

    /// <summary>Recomputes the modifier sum from the base and the modifiers, without notifying.</summary>
    protected void ComputeModifierValue()
    {
        statModValue = 0f;
        var any = false;
        var order = 0;
        while (NextOrder(any, order, out order))
        {
            any = true;
            ApplyGroup(order);
        }
        Recomputed?.Invoke();
    }

    // One group per order: stacking values add up, and the largest non-stacking value counts only when it beats that sum.
    void ApplyGroup(int order)
    {
        var sum = 0f;
        var best = NoBest;
        StatModifier? first = null;
        foreach (var modifier in statMods)
        {
            if (modifier.Order != order) continue;
            first ??= modifier;
            if (modifier.Stacks) sum += modifier.Value;
            else if (modifier.Value > best) best = modifier.Value;
        }
        var amount = sum > best ? sum : best;
        statModValue += first!.ApplyModifier(StatBaseValue + statModValue, amount);
    }

    // The smallest order above the last one done (any order at all on the first call).
    bool NextOrder(bool afterLast, int last, out int next)
    {
        var found = false;
        next = 0;
        foreach (var modifier in statMods)
        {
            var order = modifier.Order;
            if (afterLast && order <= last) continue;
            if (found && order >= next) continue;
            next = order;
            found = true;
        }
        return found;
    }
}
