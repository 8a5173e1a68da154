namespace Juicefall.Engine.Storage;

/// <summary>Preferences kept in memory only (headless runs and tests). Counts saves for tests.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    /// <summary>Calls of <see cref="Save"/> so far: what a test checks to see that a change was saved.</summary>
    public int SaveCount { get; private set; }

    /// <summary>True when the key holds a value.</summary>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The text under the key, or <paramref name="fallback"/> when there is none.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>Puts the text under the key.</summary>
    public void SetString(string key, string value) => values[key] = value;

    /// <summary>Removes the key; a missing one is ignored.</summary>
    public void DeleteKey(string key) => values.Remove(key);

    /// <summary>Counts the save; the values are already where they live, and it never fails.</summary>
    public void Save() => SaveCount++;

    /// <summary>Nothing outlives the process here, so a value that fails is simply dropped.</summary>
    public string? Require(string key, Func<string, string?> check)
    {
        if (!values.TryGetValue(key, out var text) || check(text) is not { } reason) return null;
        values.Remove(key);
        return $"The value of '{key}' could not be read ({reason}) and was dropped.";
    }
}
