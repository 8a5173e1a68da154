using System.Globalization;
using System.Text;

namespace Juicefall.Game.Simulation;

/// <summary>
/// Ids with a level each, in order, as a headless battle reports them: the skills owned at the end, the artifacts
/// equipped at the start. Equal when every entry is.
/// </summary>
public sealed class IdLevels : IEquatable<IdLevels>
{
    public IdLevels(IReadOnlyList<(int Id, int Level)> entries) => Entries = entries;

    public IReadOnlyList<(int Id, int Level)> Entries { get; }

    /// <summary>A JSON array of {"id", "level"} objects.</summary>
    public string ToJson()
    {
        var text = new StringBuilder("[");
        for (var i = 0; i < Entries.Count; i++)
        {
            if (i > 0) text.Append(',');
            text.Append(CultureInfo.InvariantCulture, $"{{\"id\":{Entries[i].Id},\"level\":{Entries[i].Level}}}");
        }
        return text.Append(']').ToString();
    }

    public bool Equals(IdLevels? other) => other != null && Entries.SequenceEqual(other.Entries);

    public override bool Equals(object? obj) => Equals(obj as IdLevels);

    public override int GetHashCode() => Entries.Count;
}
