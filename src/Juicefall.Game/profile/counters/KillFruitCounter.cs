/*
 * Pairs an id with its int tally; KeyedCounters.Of finds or creates the entry through Key.
 */
namespace Juicefall.Game.Profile.Counters;

/// <summary>Kills of one enemy id.</summary>
public sealed class KillFruitCounter : IKeyedCounter
{
    public int fruitId;
    public int number;

    public void Add(int delta) => number += delta;

    int IKeyedCounter.Key
    {
        get => fruitId;
        set => fruitId = value;
    }
}
