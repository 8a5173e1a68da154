namespace Juicefall.Game.Data;

/// <summary>
/// The bounds of the values in the balance tables. The start-up check refuses a table with a value beyond them,
/// so no table can make a battle last for days, spawn without end or pay out more than a profile holds.
/// </summary>
public static class TableLimits
{
    /// <summary>Any time or duration within a battle, in seconds (a stage lasts minutes): one hour.</summary>
    public const float BattleSeconds = 3600f;

    /// <summary>Waits between two advertisement openings or claims, in seconds: one day.</summary>
    public const float AdvertisementSeconds = 86_400f;

    /// <summary>Enemies, or pickup attempts, per zone at one spawn moment.</summary>
    public const int SpawnBatch = 100;

    /// <summary>The shortest time between the spawn moments of a row that repeats, in seconds.</summary>
    public const float ShortestSpawnInterval = 0.5f;

    /// <summary>Amounts of currency, prices, rewards, required counts and experience.</summary>
    public const int Amount = 1_000_000_000;

    /// <summary>Base attack and health.</summary>
    public const float Stat = 1_000_000f;

    /// <summary>Speeds, in world units per second (the view is about 10 units wide).</summary>
    public const float Speed = 100f;

    /// <summary>Offsets, sizes and radii, in world units.</summary>
    public const float Distance = 1000f;

    /// <summary>Factors and bonuses that scale a value (0.1 is 10 %), either way.</summary>
    public const float Factor = 1000f;

    /// <summary>The lowest bonus a spawn row may put on its enemies: at most 90 % off, so health stays above 0.</summary>
    public const float LeastBonus = -0.9f;

    /// <summary>Weights of a weighted draw.</summary>
    public const int Weight = 1_000_000;

    /// <summary>Angles, in degrees, either way.</summary>
    public const float Angle = 360f;

    /// <summary>Reward draws of one chest opening, and advertisement claims per day.</summary>
    public const int Draws = 100;

    /// <summary>Worlds, stages of a world, levels of an artifact and levels a bonus adds to a skill.</summary>
    public const int Levels = 99;

    /// <summary>Projectiles, beams and circles a skill table may ask for at once.</summary>
    public const int Projectiles = 100;
}
