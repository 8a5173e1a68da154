namespace Juicefall.Game.Stats;

/// <summary>A stat with a current value (health, shield) that tells when it changes (sender: the stat).</summary>
public interface IStatCurrentValueChange
{
    event EventHandler? OnCurrentValueChange;
}
