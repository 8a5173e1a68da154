namespace Juicefall.Game.Profile.Counters;

/// <summary>Seconds survived in battle.</summary>
public sealed class SurviveTimeCounter
{
    public float number;

    public void Add(float delta) => number += delta;
}
