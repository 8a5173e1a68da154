namespace Juicefall.Game.Profile.Counters;

/// <summary>A counter kept per id (an enemy, a skill, an artifact), one entry per id in its list.</summary>
public interface IKeyedCounter
{
    /// <summary>The id counted; the record's own id field.</summary>
    int Key { get; set; }
}
