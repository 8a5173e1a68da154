namespace Juicefall.Engine.Platform;

/// <summary>
/// Where the player's options are kept between runs, as one JSON text, and the folder that holds the player's
/// files (shown to the player).
/// </summary>
public interface IOptionsStore
{
    /// <summary>The folder of the profile and the settings; empty when they live in memory only.</summary>
    string Folder { get; }

    /// <summary>The options as last written; null when none were ever written (or they cannot be read).</summary>
    string? Read();

    /// <summary>Keeps the options; false when that failed (the old ones stay).</summary>
    bool Write(string json);
}
