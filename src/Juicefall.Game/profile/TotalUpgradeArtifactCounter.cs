/*
 * Sums deltas into one float, so fractional amounts are kept, not rounded.
 */
namespace Juicefall.Game.Profile;

/// <summary>All artifact upgrades.</summary>
public sealed class TotalUpgradeArtifactCounter
{
    public float number;

    public void Add(float delta) => number += delta;
}
