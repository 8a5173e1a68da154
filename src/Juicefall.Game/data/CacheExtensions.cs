namespace Juicefall.Game.Data;

/// <summary>Maps that remember every answer they computed, an empty one included.</summary>
public static class CacheExtensions
{
    /// <summary>The stored value of the key, or the computed one, stored first even when it is null or empty.</summary>
    public static TValue Remember<TKey, TValue>(this Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> compute)
        where TKey : notnull
    {
        if (cache.TryGetValue(key, out var value)) return value;
        value = compute(key);
        cache[key] = value;
        return value;
    }
}
