using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>A spawn zone: offsets from the player's position, in world units, between which spawns land.</summary>
public sealed class DataZone : IRowRecord
{
    public int zoneId;
    public float xMin;
    public float xMax;
    public float yMin;
    public float yMax;
    public float margin;

    public void FillData(CSVRow row) => LenientRow.Fill(() =>
    {
        zoneId = row.GetInt(ZoneDataColumns.ZoneId);
        xMin = row.GetFloat(ZoneDataColumns.XMin);
        xMax = row.GetFloat(ZoneDataColumns.XMax);
        yMin = row.GetFloat(ZoneDataColumns.YMin);
        yMax = row.GetFloat(ZoneDataColumns.YMax);
        margin = row.GetFloat(ZoneDataColumns.Margin);
    });
}
