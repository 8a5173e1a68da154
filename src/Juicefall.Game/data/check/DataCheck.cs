using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Data.Check;

/// <summary>
/// One run of the start-up check over the engine's resource folder: opens the tables, keeps the first problem of
/// each file (one fault tends to break many cells after it) and the ids that other tables may name. An id set is
/// null while its table is missing or faulty, so a broken table is reported once, not again at every reference.
/// </summary>
internal sealed class DataCheck
{
    readonly GameEngine engine;
    readonly List<string> problems = new();
    readonly HashSet<string> faultyFiles = new(StringComparer.Ordinal);
    readonly Dictionary<string, bool> checkedTables = new(StringComparer.Ordinal);

    public DataCheck(GameEngine engine) => this.engine = engine;

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Zone ids of the zone table.</summary>
    public HashSet<int>? Zones { get; set; }

    /// <summary>Artifact ids of the artifact table.</summary>
    public HashSet<int>? Artifacts { get; set; }

    public bool IsFaulty(string file) => faultyFiles.Contains(file);

    public void Add(CSVFormatException problem) => Add(problem.FileName, problem.Message);

    public void Add(string file, string problem)
    {
        if (faultyFiles.Add(file)) problems.Add(problem);
    }

    public bool Exists(string path) => Text(path) != null;

    public bool HasTemplate(string path) => engine.Resources.HasTemplate(path);

    /// <summary>
    /// The table's rows after its shape is checked: the header holds the columns (all but the optional ones) and
    /// every line keeps to the quoting rule. Null, with its problem kept, when the file is missing or unreadable.
    /// </summary>
    public CheckedTable? Open(string path, IReadOnlyList<string> columns, IReadOnlyList<string>? optional = null)
    {
        var text = Text(path);
        if (text == null)
        {
            Add(path, $"the table {path} is missing");
            return null;
        }
        var table = new CheckedTable(this, path, CSVReader.Read(text, path));
        TableShape.Check(this, path, CSVReader.SplitLines(text), columns, optional ?? []);
        return table;
    }

    /// <summary>Runs <paramref name="check"/> for a table once, however many rows name it; the answer is kept.</summary>
    public bool Once(string path, Func<DataCheck, bool> check) => checkedTables.Remember(path, _ => check(this));

    string? Text(string path)
    {
        try
        {
            return engine.Resources.Load<TextAsset>(path)?.Text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Add(path, $"the table {path} cannot be read: {e.Message}");
            return null;
        }
    }
}
