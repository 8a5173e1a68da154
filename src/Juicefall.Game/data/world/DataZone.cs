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
        zoneId = row.GetInt("zone_id");
        xMin = row.GetFloat("x_min");
        xMax = row.GetFloat("x_max");
        yMin = row.GetFloat("y_min");
        yMax = row.GetFloat("y_max");
        margin = row.GetFloat("margin");
    });
}
