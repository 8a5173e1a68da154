namespace Juicefall.Tools.DataGenerator;

/// <summary>
/// Where the tables go, from the command line. Without arguments: the repository's content folder, which is
/// rebuilt from scratch. With --output FOLDER: that folder, which must be new or empty, so that nothing of
/// anyone's own is deleted or mixed in.
/// </summary>
public static class OutputFolder
{
    public const string Usage = "usage: DataGenerator [--output FOLDER]   (default: content/Resources/Configuration of the repository)";

    /// <summary>The folder, ready to be written; a bad command line or an occupied folder is an <see cref="ArgumentException"/>.</summary>
    public static string Prepare(IReadOnlyList<string> args, Func<string> repositoryRoot)
    {
        if (args.Count == 0)
        {
            var content = Path.Combine(repositoryRoot(), "content", "Resources", "Configuration");
            if (Directory.Exists(content)) Directory.Delete(content, recursive: true);
            return content;
        }
        if (args[0] != "--output") throw new ArgumentException($"unknown argument '{args[0]}'");
        if (args.Count < 2 || args[1].Length == 0) throw new ArgumentException("--output needs a folder");
        if (args.Count > 2) throw new ArgumentException($"unknown argument '{args[2]}'");
        var folder = Path.GetFullPath(args[1]);
        if (File.Exists(folder)) throw new ArgumentException($"{folder} is a file, not a folder");
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new ArgumentException($"{folder} is not empty; name a new or empty folder");
        return folder;
    }
}
