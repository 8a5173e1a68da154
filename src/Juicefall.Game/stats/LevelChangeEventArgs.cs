/*
 * Holds the levels after and before a change, possibly several steps apart.
 */
namespace Juicefall.Game.Stats;

public sealed class LevelChangeEventArgs(int newLevel, int oldLevel) : EventArgs
{
    public int NewLevel { get; } = newLevel;
    public int OldLevel { get; } = oldLevel;
}
