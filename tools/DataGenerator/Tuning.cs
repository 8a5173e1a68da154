namespace Juicefall.Tools.DataGenerator;

/// <summary>Enemy ids; each id's visual template carries the fruit kind of the same name.</summary>
public static class Fruit
{
    public const int Banana = 1;     // chaser, the basic swarm
    public const int RashBerry = 2;  // chaser, small, fast, comes in packs
    public const int Orange = 3;     // wanderer, rolls in one of four diagonals and changes course
    public const int WaterMelon = 4; // chaser, slow tank
    public const int DragonFruit = 5; // charger, aims (line shown), then dashes straight
    public const int StarFruit = 6;  // charger, light and very fast
    public const int Count = 6;
}

/// <summary>
/// The few numbers that set how hard each world is. Every stage value is interpolated between the world's
/// first and tenth stage; re-tune here after playing or simulating, then run the generator again.
/// </summary>
public sealed record WorldTuning(
    int Id,
    string Name,
    double DensityFirst, double DensityLast,   // spawn-rate factor (1 = world 1 stage 1)
    double HpFirst, double HpLast,             // bonus_hp of the stage (total percent, 0.5 = +50 %)
    double AtkFirst, double AtkLast,           // bonus_atk
    double SpeedFirst, double SpeedLast,       // bonus_move_speed
    double[] Mix,                              // per enemy id 1..6: factor on that fruit's spawn rate
    int HpPickupInterval,                      // seconds between healing pickup attempts
    double EliteShow)                          // chance that a level-up offers an elite card
{
    public double Lerp(double first, double last, int stageId) => first + (last - first) * (stageId - 1) / 9.0;

    // Density grows geometrically so that every stage adds about the same share.
    public double Density(int stageId) => DensityFirst * Math.Pow(DensityLast / DensityFirst, (stageId - 1) / 9.0);
}

public static class Tuning
{
    public const int StagesPerWorld = 10;

    // Stage length runs linearly over all 30 stages, rounded to 10 s.
    public const double FirstStageSeconds = 120;
    public const double LastStageSeconds = 360;

    // Longer stages pile enemies up for longer; the rate is scaled by (120 / length)^this.
    public const double LengthCompensation = 0.5;

    // Within a stage, rows later in the stage get this much more health (at the row's mid time).
    public const double HpRampInStage = 0.4;
    public const double SpeedRampInStage = 0.05;

    // Batches grow with density to this power; the interval takes up the rest.
    public const double BatchGrowth = 0.5;
    public const double MinInterval = 0.4;

    public static readonly WorldTuning[] Worlds =
    {
        new(1, "Sunny Orchard", 1.0, 2.8, 0.0, 0.25, 0.0, 0.1, 0.00, 0.10,
            new[] { 1.0, 1.0, 0.8, 0.7, 0.7, 0.6 }, 10, 0.20),
        new(2, "Citrus Coast", 4.0, 9.0, 1.0, 2.6, 0.6, 1.4, 0.10, 0.20,
            new[] { 0.9, 1.0, 1.2, 0.9, 1.2, 1.1 }, 13, 0.25),
        new(3, "Dragon Jungle", 8.0, 18.0, 2.8, 5.5, 1.5, 2.8, 0.20, 0.30,
            new[] { 0.8, 1.1, 1.1, 1.3, 1.3, 1.3 }, 11, 0.30),
    };

    /// <summary>Global stage index, 0 for world 1 stage 1 to 29 for world 3 stage 10.</summary>
    public static int Global(int worldId, int stageId) => (worldId - 1) * StagesPerWorld + stageId - 1;

    public static int StageSeconds(int worldId, int stageId)
    {
        var g = Global(worldId, stageId);
        var seconds = FirstStageSeconds + (LastStageSeconds - FirstStageSeconds) * g / (Worlds.Length * StagesPerWorld - 1);
        return (int)Math.Round(seconds / 10) * 10;
    }
}
