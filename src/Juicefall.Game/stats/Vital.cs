namespace Juicefall.Game.Stats;

/// <summary>
/// An attribute with a current value that rises and falls in battle (health, shield). Writes are stored as given;
/// reading brings the value into 0 … <see cref="StatModifiable.StatValue"/> and keeps the corrected value quietly,
/// so a maximum that rises leaves it alone and one that falls cuts it.
/// </summary>
public class Vital : Attribute, IStatCurrentValueChange
{
    float statCurrentValue;
    EventHandler? onCurrentValueChange;

    /// <summary>Raised (sender: the stat) when a different current value is written.</summary>
    public virtual event EventHandler? OnCurrentValueChange
    {
        add => onCurrentValueChange += value;
        remove => onCurrentValueChange -= value;
    }

    public float StatCurrentValue
    {
        get
        {
            statCurrentValue = Math.Clamp(statCurrentValue, 0f, StatValue);
            return statCurrentValue;
        }
        set
        {
            if (statCurrentValue == value) return;
            statCurrentValue = value;
            TriggerCurrentValueChange();
        }
    }

    public void SetCurrentValueToMax() => StatCurrentValue = StatValue;

    public void TriggerCurrentValueChange() => onCurrentValueChange?.Invoke(this, EventArgs.Empty);
}
