namespace Juicefall.Desktop.CommandLine;

/// <summary>
/// The largest counts and times the command line takes, and the largest script it reads: far above any use,
/// low enough that no input makes the program allocate without bound (the help text and the README list them).
/// </summary>
public static class CommandLineLimits
{
    /// <summary>Frames of a window run: over four and a half hours at 60 frames a second.</summary>
    public const int MaxFrames = 1_000_000;

    /// <summary>Chasers of <c>--bench-enemies</c> and <c>bench battle --enemies</c>: some 350 MB of battle.</summary>
    public const int MaxEnemies = 20_000;

    /// <summary>Game seconds of <c>bench battle --seconds</c>.</summary>
    public const int MaxSeconds = 600;

    /// <summary>Bodies of <c>bench physics --bodies</c>: some 200 MB.</summary>
    public const int MaxBodies = 200_000;

    /// <summary>Steps of <c>bench physics --steps</c>.</summary>
    public const int MaxSteps = 100_000;

    /// <summary>Sprites of <c>bench render --sprites</c>.</summary>
    public const int MaxSprites = 200_000;

    /// <summary>Frames of <c>bench render --frames</c>.</summary>
    public const int MaxBenchFrames = 100_000;

    /// <summary>Skill ids of <c>--skills</c>: every skill to its maximum level several times over.</summary>
    public const int MaxSkillIds = 200;

    /// <summary>Size of a <c>--script</c> file.</summary>
    public const int MaxScriptBytes = 1024 * 1024;

    /// <summary>Days of <c>simulate --day-offset</c>: ten years.</summary>
    public const int MaxDayOffset = 3650;

    /// <summary>Seeds a stage of <c>report balance --seeds</c>.</summary>
    public const int MaxReportSeeds = 1000;

    /// <summary>Game days of <c>campaign --days</c>: a year.</summary>
    public const int MaxCampaignDays = 365;

    /// <summary>Battles of <c>campaign --battles</c>.</summary>
    public const int MaxCampaignBattles = 100_000;

    /// <summary>Threads of <c>report balance --jobs</c>.</summary>
    public const int MaxJobs = 256;

    /// <summary>The highest TCP port, for <c>time-server --port</c>.</summary>
    public const int MaxPort = 65535;
}
