namespace Juicefall.Game.Data.World;

/// <summary>The columns of an enemy timeline, read by <see cref="DataSpawnEnemy"/> and written by the data generator.</summary>
public static class SpawnEnemyDataColumns
{
    /// <summary>Also the column the rows are grouped by.</summary>
    public const string ZoneId = "zone_id";
    public const string TimeStart = "time_start";
    public const string TimeEnd = "time_end";
    public const string TypeId = "type_id";
    public const string Number = "number";
    public const string Interval = "interval";
    /// <summary>The bonuses may be left out: a missing or empty cell is no bonus.</summary>
    public const string BonusHp = "bonus_hp";
    public const string BonusMoveSpeed = "bonus_move_speed";
    public const string BonusAtk = "bonus_atk";
    /// <summary>More experience for the row's enemies, so that tougher fruit later in the game are worth their health.</summary>
    public const string BonusExp = "bonus_exp";

    /// <summary>The columns a table may leave out.</summary>
    public static readonly IReadOnlyList<string> Optional = [BonusHp, BonusMoveSpeed, BonusAtk, BonusExp];

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All =
        [ZoneId, TimeStart, TimeEnd, TypeId, Number, Interval, BonusHp, BonusMoveSpeed, BonusAtk, BonusExp];
}
