using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>An enemy timeline; <see cref="restrictTimeEnd"/> is the stage's length, where its clock starts.</summary>
public sealed class SpawnEnemyData : ITextTable
{
    public float restrictTimeStart;
    public float restrictTimeEnd;
    public List<DataSpawnEnemy> dataSpawnEnemies = new();

    public void LoadTextAsset(TextAsset table) => FillData(CSVReader.Read(table.Text, table.Path));

    /// <summary>Rows grouped by "zone_id"; every row of a group runs in the zones of the group's first row.</summary>
    public void FillData(IReadOnlyList<CSVRow> rows)
    {
        dataSpawnEnemies = RowTableLoader.LoadGroupedRecords<DataSpawnEnemy>(rows, SpawnEnemyDataColumns.ZoneId);
        // Both bounds start at 0, so rows that never end (-1) leave the stage length at 0.
        restrictTimeStart = 0f;
        restrictTimeEnd = 0f;
        foreach (var spawn in dataSpawnEnemies)
        {
            restrictTimeStart = MathF.Min(restrictTimeStart, spawn.timeStart);
            restrictTimeEnd = MathF.Max(restrictTimeEnd, spawn.timeEnd);
        }
    }
}
