namespace Juicefall.Game.Profile.Counters;

/// <summary>Chest reward amounts of one reward id.</summary>
public sealed class CollectArtifactCounter : IKeyedCounter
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
