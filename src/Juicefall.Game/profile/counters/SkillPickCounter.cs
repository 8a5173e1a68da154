namespace Juicefall.Game.Profile.Counters;

/// <summary>Picks of one skill id.</summary>
public sealed class SkillPickCounter
{
    public int skillId;
    public int number;

    public void Add(int delta) => number += delta;
}
