using System.Globalization;
using System.Text;

namespace Juicefall.Game.Simulation;

/// <summary>The skills the hero owned at the end of a headless battle, in order of first pick; equal when every entry is.</summary>
public sealed class SimulationSkills : IEquatable<SimulationSkills>
{
    public SimulationSkills(IReadOnlyList<(int Id, int Level)> skills) => Skills = skills;

    public IReadOnlyList<(int Id, int Level)> Skills { get; }

    /// <summary>A JSON array of {"id", "level"} objects.</summary>
    public string ToJson()
    {
        var text = new StringBuilder("[");
        for (var i = 0; i < Skills.Count; i++)
        {
            if (i > 0) text.Append(',');
            text.Append(CultureInfo.InvariantCulture, $"{{\"id\":{Skills[i].Id},\"level\":{Skills[i].Level}}}");
        }
        return text.Append(']').ToString();
    }

    public bool Equals(SimulationSkills? other) => other != null && Skills.SequenceEqual(other.Skills);

    public override bool Equals(object? obj) => Equals(obj as SimulationSkills);

    public override int GetHashCode() => Skills.Count;
}
