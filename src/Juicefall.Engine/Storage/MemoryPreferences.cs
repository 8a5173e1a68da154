namespace Juicefall.Engine.Storage;

/// <summary>Preferences kept in memory only (headless runs and tests). Counts saves for tests.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);
    public void SetString(string key, string value) => values[key] = value;
    public void DeleteKey(string key) => values.Remove(key);
    public void Save() => SaveCount++;

    /// <summary>Nothing outlives the process here, so a value that fails is simply dropped.</summary>
    public string? Require(string key, Func<string, string?> check)
    {
        if (!values.TryGetValue(key, out var text) || check(text) is not { } reason) return null;
        values.Remove(key);
        return $"The value of '{key}' could not be read ({reason}) and was dropped.";
    }
}
