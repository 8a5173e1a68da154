namespace Juicefall.Game.Profile.Counters;

/// <summary>Upgrades of one artifact id.</summary>
public sealed class UpgradeArtifactCounter
{
    public int artifactId;
    public float number;

    public void Add(float delta) => number += delta;
}
