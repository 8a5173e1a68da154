using Juicefall.Engine;

namespace Juicefall.Game.Tests.Data.Check;

/// <summary>A copy of the shipped content/Resources in a temporary folder, for a test to damage one file of.</summary>
public sealed class ShippedContentCopy : IDisposable
{
    public ShippedContentCopy()
    {
        var shipped = EngineOptions.DefaultResourceRoot()
                      ?? throw new DirectoryNotFoundException("The shipped content folder is not beside the tests.");
        Root = Directory.CreateTempSubdirectory("juicefall-content-").FullName;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The copy's resource folder (…/content/Resources).</summary>
    public string Root { get; }

    /// <summary>
    /// Damages the table at <paramref name="table"/> (a resource path, "Configuration/…"): replaces the first
    /// <paramref name="find"/> on line <paramref name="line"/> (1 = header), or with line 0 deletes the file
    /// (<paramref name="find"/> "delete"), keeps only its header ("rows") or writes <paramref name="replace"/>
    /// in its place ("write").
    /// </summary>
    public void Damage(string table, int line, string find, string replace)
    {
        var file = Path.Combine(Root, table + ".csv");
        if (line == 0 && find == "delete")
        {
            File.Delete(file);
            return;
        }
        if (line == 0 && find == "write")
        {
            File.WriteAllText(file, replace);
            return;
        }
        var lines = File.ReadAllText(file).Split('\n');
        if (line == 0 && find == "rows") lines = [lines[0], ""];
        else
        {
            var at = lines[line - 1].IndexOf(find, StringComparison.Ordinal);
            if (at < 0) throw new ArgumentException($"line {line} of {table} has no \"{find}\": {lines[line - 1]}");
            lines[line - 1] = lines[line - 1][..at] + replace + lines[line - 1][(at + find.Length)..];
        }
        File.WriteAllText(file, string.Join('\n', lines));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
