namespace Juicefall.Game.Stats;

/// <summary>Reads a value from another stat and passes on that stat's change notifications as its own.</summary>
public abstract class StatLinker
{
    protected StatLinker(Stat linkedStat)
    {
        LinkedStat = linkedStat;
        if (linkedStat is IStatValueChange notifying) notifying.OnValueChange += (_, _) => OnValueChange?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Raised (sender: the linker) whenever the linked stat notifies.</summary>
    public event EventHandler? OnValueChange;

    public Stat LinkedStat { get; }

    public abstract int Value { get; }
}
