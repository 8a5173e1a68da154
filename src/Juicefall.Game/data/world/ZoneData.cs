using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>The spawn zones, in row order; a row with a bad cell is kept with its later fields at 0.</summary>
public sealed class ZoneData : ITextTable
{
    public List<DataZone> dataZones = new();

    public void LoadTextAsset(TextAsset table) => dataZones = RowTableLoader.LoadRecords<DataZone>(table);
}
