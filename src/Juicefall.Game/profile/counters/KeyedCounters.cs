namespace Juicefall.Game.Profile.Counters;

/// <summary>Finds the counter of an id in its list, appending one at 0 when the id has none yet.</summary>
public static class KeyedCounters
{
    public static T Of<T>(List<T> counters, int key) where T : class, IKeyedCounter, new()
    {
        foreach (var counter in counters)
            if (counter.Key == key) return counter;
        var made = new T { Key = key };
        counters.Add(made);
        return made;
    }
}
