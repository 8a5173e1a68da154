namespace Juicefall.Game.Stats;

/// <summary>
/// A bonus attached to one or more stats. <see cref="Order"/> places its kind among the others; within a kind,
/// stacking modifiers add up and only the largest non-stacking one can beat their sum.
/// </summary>
public abstract class StatModifier
{
    float value;

    protected StatModifier(float value) : this(value, true)
    {
    }

    protected StatModifier(float value, bool stacks)
    {
        this.value = value;
        Stacks = stacks;
    }

    /// <summary>Raised (sender: the modifier) when a different value is written; attached stats recompute on it.</summary>
    public event EventHandler? OnValueChange;

    public float Value
    {
        get => value;
        set
        {
            if (this.value == value) return;
            this.value = value;
            OnValueChange?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>Changing it does not notify: the stat sees it at its next update.</summary>
    public bool Stacks { get; set; }

    public abstract int Order { get; }

    /// <summary>What the kind adds, given the stat's value so far and the amount of its group.</summary>
    public abstract float ApplyModifier(float statValue, float modValue);
}
