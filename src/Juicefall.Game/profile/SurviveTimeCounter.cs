namespace Juicefall.Game.Profile;

/// <summary>Seconds survived in battle.</summary>
public sealed class SurviveTimeCounter
{
    public float number;

    public void Add(float delta) => number += delta;
}
