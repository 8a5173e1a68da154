using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Data.Csv;

/// <summary>Cuts rows into runs that share a key: a run starts at each keyed row whose key differs from the run before.</summary>
public static class CSVHelper
{
    /// <summary>
    /// Keys are the trimmed cells of column <paramref name="tag"/>, compared as exact text ("01" is not "1").
    /// Rows with an empty or missing key join the current run; rows before the first key belong to the first run.
    /// </summary>
    public static List<List<CSVRow>> GetListGroupCSV(IReadOnlyList<CSVRow> rows, string tag)
    {
        var groups = new List<List<CSVRow>>();
        var current = new List<CSVRow>();
        var currentKey = "";
        foreach (var row in rows)
        {
            if (row.TryGetValue(tag, out var cell) && cell.Trim() is { Length: > 0 } key && key != currentKey)
            {
                if (currentKey.Length > 0)
                {
                    groups.Add(current);
                    current = new List<CSVRow>();
                }
                currentKey = key;
            }
            current.Add(row);
        }
        if (currentKey.Length > 0) groups.Add(current);
        if (groups.Count > 0) return groups;

        GameEngine.CurrentOrNull?.Log.Warning("Load Group csv count = 0");
        // No rows at all make no group: an empty group would hand loaders a group without a first row.
        if (rows.Count > 0) groups.Add(current);
        return groups;
    }
}
