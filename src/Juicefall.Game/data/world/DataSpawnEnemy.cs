using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>One row of an enemy timeline: which enemy, how many per zone, from when, until when and how often.</summary>
public sealed class DataSpawnEnemy : IGroupedRowRecord
{
    public List<int> listZoneID = new();
    public float timeStart;
    /// <summary>-1: never stops.</summary>
    public float timeEnd;
    public int typeID;
    public int number;
    public float interval;
    /// <summary>Total-percent modifiers put on each spawned enemy's health, move speed and attack.</summary>
    public float bonusHp;
    public float bonusMoveSpeed;
    public float bonusATK;
    /// <summary>Fraction added to the experience each spawned enemy is worth (0.5: half as much again).</summary>
    public float bonusExp;

    /// <summary>Reads a row of a zone group; times that do not parse fall back to the group's first row.</summary>
    public void FillData(CSVRow row, CSVRow groupFirst)
    {
        timeStart = row.TryGetFloat(SpawnEnemyDataColumns.TimeStart, out var start) ? start : groupFirst.GetFloat(SpawnEnemyDataColumns.TimeStart);
        timeEnd = row.TryGetFloat(SpawnEnemyDataColumns.TimeEnd, out var end) ? end : groupFirst.GetFloat(SpawnEnemyDataColumns.TimeEnd);
        listZoneID = groupFirst.GetIntList(SpawnEnemyDataColumns.ZoneId);
        typeID = row.GetInt(SpawnEnemyDataColumns.TypeId);
        number = row.GetInt(SpawnEnemyDataColumns.Number);
        interval = row.GetFloat(SpawnEnemyDataColumns.Interval);
        bonusHp = row.GetFloatOrZero(SpawnEnemyDataColumns.BonusHp);
        bonusMoveSpeed = row.GetFloatOrZero(SpawnEnemyDataColumns.BonusMoveSpeed);
        bonusATK = row.GetFloatOrZero(SpawnEnemyDataColumns.BonusAtk);
        bonusExp = row.GetFloatOrZero(SpawnEnemyDataColumns.BonusExp);
    }
}
