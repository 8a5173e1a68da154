using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Economy;

/// <summary>
/// A chest reward template "Group:id:amount", the amount either one whole number or "min~max" (max excluded
/// when drawn). The id is a number here, for currencies too.
/// </summary>
public sealed class ItemRewardChest
{
    public TypeResources type;
    public int id;
    public int minValue;
    public int maxValue;

    public ItemRewardChest() { }

    public ItemRewardChest(CSVRow row, string column)
    {
        var text = row[column];
        var parts = text.Split(':');
        if (parts.Length != 3) throw TableCells.Error(row, column, $"\"{text}\" is not group:id:amount");
        type = CSVCellParser.ParseEnum<TypeResources>(parts[0], row.FileName, row.Line, row.ColumnNumber(column), column);
        id = row.ParsePieceInt(column, parts[1]);
        var amount = parts[2];
        var tilde = amount.IndexOf(TableCells.ListSeparator);
        minValue = row.ParsePieceInt(column, tilde < 0 ? amount : amount[..tilde]);
        maxValue = tilde < 0 ? minValue : row.ParsePieceInt(column, amount[(tilde + 1)..]);
    }
}
