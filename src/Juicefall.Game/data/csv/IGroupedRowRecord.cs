namespace Juicefall.Game.Data.Csv;

/// <summary>A record made from one row of a row group; some cells come from the group's first row.</summary>
public interface IGroupedRowRecord
{
    void FillData(CSVRow row, CSVRow groupFirst);
}
