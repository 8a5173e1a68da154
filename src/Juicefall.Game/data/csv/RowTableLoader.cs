using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Csv;

/// <summary>The row-form loading shared by the tables: one record per row, or the one row of a single record.</summary>
public static class RowTableLoader
{
    /// <summary>A fresh list with one record per row, in file order.</summary>
    public static List<TRecord> LoadRecords<TRecord>(TextAsset table) where TRecord : IRowRecord, new() =>
        LoadRecords<TRecord>(CSVReader.Read(table.Text, table.Path));

    public static List<TRecord> LoadRecords<TRecord>(IReadOnlyList<CSVRow> rows) where TRecord : IRowRecord, new()
    {
        var records = new List<TRecord>(rows.Count);
        foreach (var row in rows)
        {
            var record = new TRecord();
            record.FillData(row);
            records.Add(record);
        }
        return records;
    }

    /// <summary>Rows grouped by the <paramref name="tag"/> column; one record per row, groups and rows in file order.</summary>
    public static List<TRecord> LoadGroupedRecords<TRecord>(IReadOnlyList<CSVRow> rows, string tag)
        where TRecord : IGroupedRowRecord, new()
    {
        var records = new List<TRecord>(rows.Count);
        foreach (var group in CSVHelper.GetListGroupCSV(rows, tag))
            foreach (var row in group)
            {
                var record = new TRecord();
                record.FillData(row, group[0]);
                records.Add(record);
            }
        return records;
    }

    /// <summary>The first data row; a table without one is a data error naming the column read first.</summary>
    public static CSVRow FirstRow(TextAsset table, string firstColumn) => FirstRow(CSVReader.Read(table.Text, table.Path), table.Path, firstColumn);

    public static CSVRow FirstRow(IReadOnlyList<CSVRow> rows, string fileName, string firstColumn) =>
        rows.Count > 0 ? rows[0] : throw new CSVFormatException(fileName, 2, 0, firstColumn, "the table has no data row");
}
