/*
 * Tallies one skillId; KeyedCounters.Of compares Key and appends an entry at 0 when none matches.
 */
namespace Juicefall.Game.Profile.Counters;

/// <summary>Picks of one skill id.</summary>
public sealed class SkillPickCounter : IKeyedCounter
{
    public int skillId;
    public int number;

    public void Add(int delta) => number += delta;

    int IKeyedCounter.Key
    {
        get => skillId;
        set => skillId = value;
    }
}
