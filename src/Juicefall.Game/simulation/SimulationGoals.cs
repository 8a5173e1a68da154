using System.Text;

namespace Juicefall.Game.Simulation;

/// <summary>Whether the day check started a new day before the battle, and the quests and achievements the battle moved.</summary>
public sealed class SimulationGoals : IEquatable<SimulationGoals>
{
    public SimulationGoals(bool dayReset, IReadOnlyList<MovedGoal> quests, IReadOnlyList<MovedGoal> achievements)
    {
        DayReset = dayReset;
        Quests = quests;
        Achievements = achievements;
    }

    public bool DayReset { get; }
    public IReadOnlyList<MovedGoal> Quests { get; }
    public IReadOnlyList<MovedGoal> Achievements { get; }

    /// <summary>The members "dayReset", "quests" and "achievements" of the result's JSON object, without braces.</summary>
    public string ToJsonMembers() =>
        $"\"dayReset\":{(DayReset ? "true" : "false")},\"quests\":{Array(Quests, false)},\"achievements\":{Array(Achievements, true)}";

    static string Array(IReadOnlyList<MovedGoal> goals, bool withStep)
    {
        var text = new StringBuilder("[");
        for (var i = 0; i < goals.Count; i++)
        {
            if (i > 0) text.Append(',');
            text.Append(goals[i].ToJson(withStep));
        }
        return text.Append(']').ToString();
    }

    public bool Equals(SimulationGoals? other) =>
        other != null && DayReset == other.DayReset && Quests.SequenceEqual(other.Quests) && Achievements.SequenceEqual(other.Achievements);

    public override bool Equals(object? obj) => Equals(obj as SimulationGoals);

    public override int GetHashCode() => HashCode.Combine(DayReset, Quests.Count, Achievements.Count);
}
