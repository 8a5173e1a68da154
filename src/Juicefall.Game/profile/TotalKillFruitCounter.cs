/*
 * Accumulates a running float total from zero; a negative delta lowers it.
 */
namespace Juicefall.Game.Profile;

/// <summary>All enemies killed.</summary>
public sealed class TotalKillFruitCounter
{
    public float number;

    public void Add(float delta) => number += delta;
}
