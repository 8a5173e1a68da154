namespace Juicefall.Game.Data.Skills;

/// <summary>The columns of a world's elite-card rates, read by <see cref="RateSkillElite"/> and <see cref="GroupRateElite"/> and written by the data generator.</summary>
public static class RateSkillEliteColumns
{
    /// <summary>Also the column the rows are grouped by.</summary>
    public const string Group = "group";
    public const string RateGroup = "rate_group";
    public const string SkillEliteId = "skill_elite_id";
    public const string Rate = "rate";
    /// <summary>Read from the first row only.</summary>
    public const string RateShow = "rate_show";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [Group, RateGroup, SkillEliteId, Rate, RateShow];
}
