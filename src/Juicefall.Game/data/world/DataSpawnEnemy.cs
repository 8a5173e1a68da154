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

    /// <summary>Reads a row of a zone group; times that do not parse fall back to the group's first row.</summary>
    public void FillData(CSVRow row, CSVRow groupFirst)
    {
        timeStart = row.TryGetFloat("time_start", out var start) ? start : groupFirst.GetFloat("time_start");
        timeEnd = row.TryGetFloat("time_end", out var end) ? end : groupFirst.GetFloat("time_end");
        listZoneID = groupFirst.GetIntList("zone_id");
        typeID = row.GetInt("type_id");
        number = row.GetInt("number");
        interval = row.GetFloat("interval");
        bonusHp = row.GetFloatOrZero("bonus_hp");
        bonusMoveSpeed = row.GetFloatOrZero("bonus_move_speed");
        bonusATK = row.GetFloatOrZero("bonus_atk");
    }
}
