namespace Juicefall.Game.Data.Skills;

/// <summary>
/// The columns of a skill's data table, read by <see cref="Skill"/> and its kinds and written by the data
/// generator: the base columns every skill has, then the kind's own columns.
/// </summary>
public static class SkillColumns
{
    public const string SkillName = "skill_name";
    public const string Id = "id";
    public const string Description = "description";
    public const string Tier = "tier";
    /// <summary>One value per skill level, on every row.</summary>
    public const string LevelBonus = "level_bonus";
    /// <summary>One value per evolution along option A, on the first four rows.</summary>
    public const string EvolveA = "evolve_a";
    public const string EvolveB = "evolve_b";
    public const string SkillCooldownBase = "skill_cooldown_base";
    public const string MainFinalDamage = "main_final_damage";
    public const string DescriptionEvolveA = "description_evolve_a";
    public const string DescriptionEvolveB = "description_evolve_b";

    /// <summary>"min~max~angle" cells, one per row, down to the first empty one.</summary>
    public const string LimitAngle = "limit_angle";
    public const string DurationBase = "duration_base";
    public const string SpeedBase = "speed_base";
    public const string RadiusBase = "radius_base";
    public const string FreezeChanceBase = "freeze_chance_base";
    public const string DurationFreeze = "duration_freeze";
    /// <summary>One radius for the monsoon; for the cat spirit one per circle, "~"-separated.</summary>
    public const string Radius = "radius";
    public const string Duration = "duration";
    public const string Speed = "speed";
    public const string Size = "size";
    public const string TimeInterval = "time_interval";
    public const string StepIntervalSpeed = "step_interval_speed";
    public const string StepIntervalSize = "step_interval_size";
    public const string AngleBetweenBeam = "angle_between_beam";
    public const string DurationBonusArtifact = "duration_bonus_artifact";
    public const string SpeedBonusArtifact = "speed_bonus_artifact";
    public const string SizeBallArtifact = "size_ball_artifact";

    /// <summary>The base columns, in file order; a kind's own columns follow them.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        SkillName, Id, Description, Tier, LevelBonus, EvolveA, EvolveB, SkillCooldownBase, MainFinalDamage,
        DescriptionEvolveA, DescriptionEvolveB,
    ];

    // The own columns of each kind, in file order.
    public static readonly IReadOnlyList<string> SplitShotOwn = [LimitAngle];
    public static readonly IReadOnlyList<string> RingOfFireOwn = [DurationBase, SpeedBase, RadiusBase];
    public static readonly IReadOnlyList<string> JusticeWheelOwn = [DurationBase, SpeedBase];
    public static readonly IReadOnlyList<string> FreezeShotOwn = [FreezeChanceBase, DurationFreeze];
    public static readonly IReadOnlyList<string> MonSoonOwn = [Radius, DurationBase];
    public static readonly IReadOnlyList<string> CycloneOwn =
        [Duration, Speed, Size, TimeInterval, StepIntervalSpeed, StepIntervalSize];
    public static readonly IReadOnlyList<string> ShaperBeamOwn = [Duration, AngleBetweenBeam, DurationBonusArtifact];
    public static readonly IReadOnlyList<string> CatSpiritOwn = [Speed, SpeedBonusArtifact, SizeBallArtifact, Radius];
}
