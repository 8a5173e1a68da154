/*
 * Sums into one float across enemy ids, so it needs no key.
 */
namespace Juicefall.Game.Profile.Counters;

/// <summary>All enemies killed.</summary>
public sealed class TotalKillFruitCounter
{
    public float number;

    public void Add(float delta) => number += delta;
}
