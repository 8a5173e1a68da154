using System.Globalization;

namespace Juicefall.Game.Simulation;

/// <summary>
/// The outcome of one headless battle. Times are game seconds from the stage's start; <see cref="WallMs"/> is
/// the only figure that differs between two runs of one seed. <see cref="Capped"/>: the frame cap ended it
/// undecided, reported as a loss. <see cref="Skills"/>: each owned skill with its level, counted from 0.
/// <see cref="Artifacts"/>: the equipped artifacts at the start, in slot order.
/// </summary>
public sealed record SimulationResult(bool Win, bool Capped, float TimePlayed, int Kills, int Level, bool Revived,
    int PeakEnemies, int Frames, int LevelUps, float? FirstLevelUpAt, double WallMs, IdLevels? Skills = null)
{
    /// <summary>The stage's length: the seconds its clock starts from.</summary>
    public float StageSeconds { get; init; }

    /// <summary>Of a won stage, the seconds from the clock running out to the last enemy's end; null otherwise.</summary>
    public float? ClearingSeconds { get; init; }

    /// <summary>The equipped artifacts when the battle started, in slot order, with their levels.</summary>
    public IdLevels? Artifacts { get; init; }

    /// <summary>Whether the day was reset before the battle, and the quests and achievements it moved; null: not followed.</summary>
    public SimulationGoals? Goals { get; init; }

    /// <summary>Why the profile in the data folder could not be saved, or null when it was (or there is no folder).</summary>
    public string? SaveProblem { get; init; }

    public string ToJson()
    {
        var c = CultureInfo.InvariantCulture;
        var first = FirstLevelUpAt is { } at ? at.ToString("0.00", c) : "null";
        var clearing = ClearingSeconds is { } seconds ? seconds.ToString("0.00", c) : "null";
        var goals = Goals != null ? Goals.ToJsonMembers() + "," : "";
        return string.Create(c,
            $"{{\"result\":\"{(Win ? "win" : "lose")}\",\"capped\":{Bool(Capped)},\"timePlayed\":{TimePlayed:0.00},\"kills\":{Kills},"
            + $"\"level\":{Level},\"revived\":{Bool(Revived)},\"peakEnemies\":{PeakEnemies},\"frames\":{Frames},"
            + $"\"levelUps\":{LevelUps},\"firstLevelUpAt\":{first},\"stageSeconds\":{StageSeconds:0},\"clearingSeconds\":{clearing},\"skills\":{Skills?.ToJson() ?? "[]"},"
            + $"\"artifacts\":{Artifacts?.ToJson() ?? "[]"},{goals}\"wallMs\":{WallMs:0.0}}}");
    }

    static string Bool(bool value) => value ? "true" : "false";
}
