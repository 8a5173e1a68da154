/*
 * Accumulates into an int from 0; a negative delta lowers it.
 */
namespace Juicefall.Game.Profile.Counters;

/// <summary>Advertisements watched.</summary>
public sealed class AdsCounter
{
    public int number;

    public void Add(int delta) => number += delta;
}
