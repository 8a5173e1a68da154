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

/// <summary>What sets a world apart from the others: its name, its mix of fruit, its healing and its elite cards.</summary>
public sealed record WorldTuning(
    int Id,
    string Name,
    double[] Mix,          // per enemy id 1..6: factor on that fruit's spawn rate
    int HpPickupInterval,  // seconds between healing pickup attempts
    double EliteShow);     // chance that a level-up offers an elite card

/// <summary>
/// A value per global stage index (0 for world 1 stage 1 to 29 for world 3 stage 10), linear between knots, so a
/// world's first stage carries on from the last one of the world before.
/// </summary>
public sealed class Curve((int Stage, double Value)[] knots)
{
    public double At(int g)
    {
        if (g <= knots[0].Stage) return knots[0].Value;
        for (var i = 1; i < knots.Length; i++)
        {
            var (s0, v0) = knots[i - 1];
            var (s1, v1) = knots[i];
            if (g <= s1) return v0 + (v1 - v0) * (g - s0) / (s1 - s0);
        }
        return knots[^1].Value;
    }
}

/// <summary>
/// The few numbers that set how hard each stage is, as curves over all thirty stages; re-tune here after playing
/// or simulating, then run the generator again.
/// </summary>
public static class Tuning
{
    public const int StagesPerWorld = 10;

    // Stage length runs linearly over all 30 stages, rounded to 10 s.
    public const double FirstStageSeconds = 120;
    public const double LastStageSeconds = 360;

    // Spawn-rate factor of the stage (1 = world 1 stage 1).
    public static readonly Curve Density = new([(0, 1.25), (4, 1.7), (9, 2.8), (19, 3.9), (29, 5.5)]);

    // Enemy health, attack and move speed at the middle of the stage: 1.3 is +30 %.
    public static readonly Curve Health = new([(0, 1.0), (9, 1.34), (19, 1.6), (29, 2.05)]);
    public static readonly Curve Attack = new([(0, 1.0), (9, 1.1), (19, 1.3), (29, 1.45)]);
    public static readonly Curve Speed = new([(0, 0.0), (9, 0.10), (19, 0.15), (29, 0.20)]);

    // Fruit per second, from all eight edge zones, at the late swarm of weak fruit that makes the crowd's peak.
    public static readonly Curve Swarm = new([(2, 0.0), (9, 12.0), (19, 30.0), (29, 95.0)]);

    // Within a stage the bonuses grow with the time of the row: health from ×(1 - ramp/2) at the start to
    // ×(1 + ramp/2) at the end; the opening batch is gentler still.
    public const double HealthRamp = 0.5;
    public const double AttackRamp = 0.3;
    public const double SpeedRampInStage = 0.05;
    public const double OpenerShare = 0.7;
    // The share of the first level-up's experience that the opening batch holds.
    public const double OpenerExpShare = 0.85;

    // A fruit's experience grows with its health to this power, so level-ups keep pace with tougher fruit.
    public const double ExpFollowsHealth = 1.0;

    // Longer stages pile enemies up for longer; the rate is scaled by (120 / length)^this.
    public const double LengthCompensation = 0.5;

    // Batches grow with density to this power; the interval takes up the rest.
    public const double BatchGrowth = 0.5;
    public const double MinInterval = 0.4;

    // The swarm's fruit, against the stage's: health, attack and a slower walk, so a crowd builds around the player.
    public const double SwarmHealth = 0.4;
    public const double SwarmAttack = 0.3;
    public const double SwarmSlower = -0.35;

    public static readonly WorldTuning[] Worlds =
    {
        new(1, "Sunny Orchard", [1.0, 1.0, 0.8, 0.7, 0.7, 0.6], 10, 0.20),
        new(2, "Citrus Coast", [0.9, 1.0, 1.2, 0.9, 1.2, 1.1], 12, 0.25),
        new(3, "Dragon Jungle", [0.8, 1.1, 1.1, 1.3, 1.3, 1.3], 12, 0.30),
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
