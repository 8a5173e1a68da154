namespace Juicefall.Game.Profile.Counters;

/// <summary>Amounts of all chest rewards.</summary>
public sealed class TotalCollectArtifactCounter
{
    public float number;

    public void Add(float delta) => number += delta;
}
