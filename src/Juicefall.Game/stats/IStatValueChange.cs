namespace Juicefall.Game.Stats;

/// <summary>A stat that tells when its value may have changed (sender: the stat).</summary>
public interface IStatValueChange
{
    event EventHandler? OnValueChange;
}
