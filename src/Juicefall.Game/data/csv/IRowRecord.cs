namespace Juicefall.Game.Data.Csv;

/// <summary>A record made from one row of a row-form table.</summary>
public interface IRowRecord
{
    void FillData(CSVRow row);
}
