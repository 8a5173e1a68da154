using System.Globalization;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Check;

/// <summary>
/// The rows of one table file under the start-up check. Each reader converts a cell as the loaders do and holds
/// it to its bounds; on a fault it keeps the problem (file, line, column) and answers null, so the caller skips
/// what depends on the cell.
/// </summary>
internal sealed class CheckedTable
{
    readonly DataCheck check;

    public CheckedTable(DataCheck check, string path, List<CSVRow> rows)
    {
        this.check = check;
        Path = path;
        Rows = rows;
    }

    public string Path { get; }
    public IReadOnlyList<CSVRow> Rows { get; }

    /// <summary>True once a problem of this file is known.</summary>
    public bool Faulty => check.IsFaulty(Path);

    /// <summary>The line after the last row: where a row that is not there would go.</summary>
    public int EndLine => Rows.Count == 0 ? 2 : Rows[^1].Line + 1;

    public void Fail(CSVRow row, string column, string problem) =>
        check.Add(new CSVFormatException(Path, row.Line, row.ColumnNumber(column), column, problem));

    public void Fail(int line, string column, string problem) => check.Add(new CSVFormatException(Path, line, 0, column, problem));

    /// <summary>True when the table has a data row; else the problem is kept, with why a row is needed.</summary>
    public bool HasRows(string firstColumn, string? because = null)
    {
        if (Rows.Count > 0) return true;
        Fail(2, firstColumn, because == null ? "the table has no data row" : "the table has no data row: " + because);
        return false;
    }

    public string? Text(CSVRow row, string column) => Read(() => row[column]);

    public int? Whole(CSVRow row, string column, int min, int max)
    {
        var value = Value(() => row.GetInt(column));
        return value == null || InRange(row, column, value.Value, min, max) ? value : null;
    }

    public float? Number(CSVRow row, string column, float min, float max)
    {
        var value = Value(() => row.GetFloat(column));
        return value == null || InRange(row, column, value.Value, min, max) ? value : null;
    }

    /// <summary>A number above 0 and at most <paramref name="max"/>: sizes, health, intervals that must pass.</summary>
    public float? Positive(CSVRow row, string column, float max)
    {
        var value = Value(() => row.GetFloat(column));
        if (value is not { } number || (number > 0f && number <= max)) return value;
        Fail(row, column, $"\"{row[column]}\" is not above 0 and at most {Show(max)}");
        return null;
    }

    /// <summary>An empty cell reads as 0, as the loaders of these columns take it.</summary>
    public float? NumberOrEmpty(CSVRow row, string column, float min, float max) =>
        row.TryGetValue(column, out var text) && text.Length == 0 ? 0f : Number(row, column, min, max);

    public TEnum? Member<TEnum>(CSVRow row, string column) where TEnum : struct, Enum =>
        Value(() => row.GetEnum<TEnum>(column));

    /// <summary>A member name in any case, as the card and artifact tiers are read.</summary>
    public TEnum? MemberAnyCase<TEnum>(CSVRow row, string column) where TEnum : struct, Enum =>
        Value(() => TableCells.GetEnumIgnoreCase<TEnum>(row, column));

    public TEnum? MemberNumber<TEnum>(CSVRow row, string column) where TEnum : struct, Enum =>
        Value(() => row.GetEnumNumber<TEnum>(column));

    public TEnum? MemberNameOrNumber<TEnum>(CSVRow row, string column) where TEnum : struct, Enum =>
        Value(() => row.GetEnumNameOrNumber<TEnum>(column));

    public bool? Bool(CSVRow row, string column) => Value(() => TableCells.GetBool(row, column));

    /// <summary>Whole numbers separated by "~", each held to the bounds.</summary>
    public List<int>? WholeList(CSVRow row, string column, int min, int max)
    {
        var values = Read(() => row.GetIntList(column));
        if (values == null) return null;
        foreach (var value in values)
            if (!InRange(row, column, value, min, max)) return null;
        return values;
    }

    /// <summary>64-bit whole numbers separated by "~", each held to the bounds.</summary>
    public List<long>? LongList(CSVRow row, string column, long min, long max)
    {
        var values = Read(() => TableCells.GetLongs(row, column));
        if (values == null) return null;
        foreach (var value in values)
            if (!InRange(row, column, value, min, max)) return null;
        return values;
    }

    /// <summary>Numbers separated by "~", each held to the bounds.</summary>
    public List<float>? NumberList(CSVRow row, string column, float min, float max)
    {
        var values = Read(() => Array.ConvertAll(row.GetPieces(column), piece => row.ParsePieceFloat(column, piece)));
        if (values == null) return null;
        foreach (var value in values)
            if (!InRange(row, column, value, min, max)) return null;
        return [.. values];
    }

    /// <summary>Items in the text form separated by "~" (an empty cell holds none); see <see cref="Item"/>.</summary>
    public List<Item>? Items(CSVRow row, string column)
    {
        var text = Text(row, column);
        if (text == null) return null;
        var items = new List<Item>();
        if (text.Length == 0) return items;
        foreach (var piece in text.Split(TableCells.ListSeparator))
            if (ItemOf(row, column, piece) is { } item) items.Add(item);
            else return null;
        return items;
    }

    /// <summary>
    /// One item, group:id:amount, read more strictly than the profile reads it: the amount must be there and be a
    /// whole number, a currency must be one of the four and an artifact one of the artifact table.
    /// </summary>
    public Item? Item(CSVRow row, string column) => Text(row, column) is { } text ? ItemOf(row, column, text) : null;

    Item? ItemOf(CSVRow row, string column, string text)
    {
        Item item;
        try
        {
            item = new Item(text);
        }
        catch (FormatException e)
        {
            Fail(row, column, e.Message);
            return null;
        }
        var parts = text.Split(':');
        if (parts.Length != 3 || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            Fail(row, column, $"\"{text}\" is not group:id:amount with a whole amount");
            return null;
        }
        if (!InRange(row, column, item.value, 0, TableLimits.Amount)) return null;
        return item.type switch
        {
            TypeResources.Resources => Refers(row, column, IsCurrency(item.id), "currency", item.id) ? item : null,
            TypeResources.Artifact => Refers(row, column, check.Artifacts?.Contains(item.id) ?? true, "artifact", item.id) ? item : null,
            _ => NoItem(row, column, text),
        };
    }

    Item? NoItem(CSVRow row, string column, string text)
    {
        Fail(row, column, $"\"{text}\" is of no group that can be given or paid");
        return null;
    }

    /// <summary>Gold, Gem, Stamina or Exp: a currency the profile holds.</summary>
    public static bool IsCurrency(int id) => id != (int)TypeResourcesValue.None && Enum.IsDefined((TypeResourcesValue)id);

    /// <summary>Keeps a reference problem unless the id is known: "there is no enemy 9".</summary>
    public bool Refers(CSVRow row, string column, bool known, string what, int id)
    {
        if (!known) Fail(row, column, $"there is no {what} {id.ToString(CultureInfo.InvariantCulture)}");
        return known;
    }

    T? Read<T>(Func<T> read) where T : class
    {
        T? value = null;
        return Reads(() => value = read()) ? value : null;
    }

    T? Value<T>(Func<T> read) where T : struct
    {
        T value = default;
        return Reads(() => value = read()) ? value : null;
    }

    bool Reads(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (CSVFormatException e)
        {
            check.Add(e);
            return false;
        }
    }

    bool InRange<T>(CSVRow row, string column, T value, T min, T max) where T : struct, IComparable<T>, IFormattable
    {
        if (value.CompareTo(min) >= 0 && value.CompareTo(max) <= 0) return true;
        Fail(row, column, $"{Show(value)} is not from {Show(min)} to {Show(max)}");
        return false;
    }

    static string Show<T>(T value) where T : IFormattable =>
        value.ToString(value is float ? "0.######" : null, CultureInfo.InvariantCulture);
}
