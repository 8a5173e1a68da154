namespace Juicefall.Engine.Storage;

/// <summary>The key-value preferences store (key → text). Changes are kept in memory until <see cref="Save"/>.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    /// <summary>The text under the key, or the fallback when there is none.</summary>
    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Writes the store to its medium; throws an <see cref="IOException"/> when it cannot.</summary>
    void Save();
}
