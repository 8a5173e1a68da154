using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Economy;

/// <summary>The chests, built from the chest table and one reward-rate table per chest, paired by position.</summary>
public sealed class ChestData
{
    public List<ChestDetail> chestDatas = new();

    /// <summary>Chest rows are read up to the first one with an empty "id"; row k takes rate table k.</summary>
    public void FillData(TextAsset chestTable, IReadOnlyList<TextAsset> rateTables)
    {
        chestDatas = new List<ChestDetail>();
        var rows = CSVReader.Read(chestTable.Text, chestTable.Path);
        var count = CountChests(rows);
        for (var k = 0; k < count; k++)
        {
            var row = rows[k];
            if (k >= rateTables.Count)
                throw TableCells.Error(row, ChestDataColumns.Id, $"chest {row[ChestDataColumns.Id]} has no reward-rate table (number {k + 1})");
            var chest = new ChestDetail();
            chest.FillData(row, rateTables[k]);
            chestDatas.Add(chest);
        }
    }

    /// <summary>How many chests the table holds, so a loader knows how many rate tables to fetch.</summary>
    public static int CountChests(TextAsset chestTable) => CountChests(CSVReader.Read(chestTable.Text, chestTable.Path));

    // The chest rows: those before the first one whose "id" is empty or missing.
    static int CountChests(List<CSVRow> rows)
    {
        var count = 0;
        while (count < rows.Count && rows[count].TryGetValue(ChestDataColumns.Id, out var id) && id.Length > 0) count++;
        return count;
    }
}
