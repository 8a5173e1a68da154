namespace Juicefall.Engine.Platform;

/// <summary>Options kept in memory for the run (headless runs, tests).</summary>
public sealed class MemoryOptionsStore : IOptionsStore
{
    string? json;

    /// <inheritdoc/>
    public string Folder => "";

    /// <inheritdoc/>
    public string? Read() => json;

    /// <inheritdoc/>
    public bool Write(string json)
    {
        this.json = json;
        return true;
    }
}
