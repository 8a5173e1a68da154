/*
 * Keeps a float total for one artifactId, which KeyedCounters.Of matches through Key and sets on a
 * new entry.
 */
namespace Juicefall.Game.Profile.Counters;

/// <summary>Upgrades of one artifact id.</summary>
public sealed class UpgradeArtifactCounter : IKeyedCounter
{
    public int artifactId;
    public float number;

    public void Add(float delta) => number += delta;

    int IKeyedCounter.Key
    {
        get => artifactId;
        set => artifactId = value;
    }
}
