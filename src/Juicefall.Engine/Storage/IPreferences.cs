namespace Juicefall.Engine.Storage;

/// <summary>The key-value preferences store (key → text). Changes are kept in memory until <see cref="Save"/>.</summary>
public interface IPreferences
{
    /// <summary>True when the key holds a value, empty text included.</summary>
    bool HasKey(string key);

    /// <summary>The text under the key, or the fallback when there is none.</summary>
    string GetString(string key, string fallback = "");

    /// <summary>Puts the text under the key, replacing what was there; kept in memory until <see cref="Save"/>.</summary>
    void SetString(string key, string value);

    /// <summary>Removes the key; a key that is not there is ignored.</summary>
    void DeleteKey(string key);

    /// <summary>
    /// Declares that the text under the key must pass the check (the reason it cannot be used, or null when it
    /// can). A store whose value fails is not used as it is: what was done about it is answered in plain words;
    /// null when the value passed or is absent.
    /// </summary>
    string? Require(string key, Func<string, string?> check);

    /// <summary>Writes the store to its medium; throws an <see cref="IOException"/> when it cannot.</summary>
    void Save();
}
