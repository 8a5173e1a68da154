using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>A pickup timeline, in row order.</summary>
public sealed class SpawnItemData : ITextTable
{
    public List<DataSpawnItem> dataSpawnItems = new();

    public void LoadTextAsset(TextAsset table) => FillData(CSVReader.Read(table.Text, table.Path));

    /// <summary>Rows grouped by "zone_id"; every row of a group runs in the zones of the group's first row.</summary>
    public void FillData(IReadOnlyList<CSVRow> rows) =>
        dataSpawnItems = RowTableLoader.LoadGroupedRecords<DataSpawnItem>(rows, SpawnItemDataColumns.ZoneId);
}
