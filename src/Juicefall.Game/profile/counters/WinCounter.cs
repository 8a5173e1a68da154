/*
 * Starts at 0 and changes by whatever signed delta Add receives.
 */
namespace Juicefall.Game.Profile.Counters;

/// <summary>Stages won.</summary>
public sealed class WinCounter
{
    public int number;

    public void Add(int delta) => number += delta;
}
