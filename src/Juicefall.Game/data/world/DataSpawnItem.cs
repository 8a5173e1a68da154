using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>One row of a pickup timeline: which pickup, how many attempts per zone, their chance and lifetime.</summary>
public sealed class DataSpawnItem : IGroupedRowRecord
{
    public List<int> listZoneID = new();
    public float timeStart;
    /// <summary>-1: never stops.</summary>
    public float timeEnd;
    public int typeID;
    public int number;
    /// <summary>Whole seconds.</summary>
    public float interval;
    /// <summary>Chance, 0..1, that one attempt places a pickup.</summary>
    public float ratePerSecond;
    public float duration;

    /// <summary>Reads a row of a zone group; empty time cells are taken from the group's first row.</summary>
    public void FillData(CSVRow row, CSVRow groupFirst)
    {
        timeStart = OwnOrFirst(row, groupFirst, SpawnItemDataColumns.TimeStart).GetFloat(SpawnItemDataColumns.TimeStart);
        timeEnd = OwnOrFirst(row, groupFirst, SpawnItemDataColumns.TimeEnd).GetFloat(SpawnItemDataColumns.TimeEnd);
        listZoneID = groupFirst.GetIntList(SpawnItemDataColumns.ZoneId);
        typeID = row.GetInt(SpawnItemDataColumns.TypeId);
        number = row.GetInt(SpawnItemDataColumns.Number);
        interval = row.GetInt(SpawnItemDataColumns.Interval);
        ratePerSecond = row.GetFloat(SpawnItemDataColumns.RatePerInterval);
        duration = row.GetFloat(SpawnItemDataColumns.Duration);
    }

    // Unlike the enemy timeline, a cell that is there but not a number is an error, not a fallback.
    static CSVRow OwnOrFirst(CSVRow row, CSVRow groupFirst, string column) =>
        row.TryGetValue(column, out var text) && text.Length > 0 ? row : groupFirst;
}
