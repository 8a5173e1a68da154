/*
 * Holds one float sum for all artifacts, with no id to match.
 */
namespace Juicefall.Game.Profile.Counters;

/// <summary>All artifact upgrades.</summary>
public sealed class TotalUpgradeArtifactCounter
{
    public float number;

    public void Add(float delta) => number += delta;
}
