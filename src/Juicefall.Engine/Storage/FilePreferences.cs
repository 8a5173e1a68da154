using Juicefall.Engine.Core;

namespace Juicefall.Engine.Storage;

/// <summary>
/// Preferences in one file of a folder (a JSON object of key → text). <see cref="Save"/> writes a temporary
/// file, flushes it to disk, keeps the previous file as the backup and renames the new one over it, then
/// flushes the folder, so a crash at any moment leaves the old or the new content readable.
/// Loading never overwrites anything: an unreadable file is kept aside under a new name, the backup is tried
/// next, and what happened is told by <see cref="LoadProblem"/> and the log.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    /// <summary>The file name used when none is given.</summary>
    public const string DefaultFileName = "prefs.json";

    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    readonly ILogSink log;
    readonly string folder;
    readonly string tempPath;

    // False while the main file is one that could not be read nor moved aside: it must not become the backup.
    bool mainIsGood = true;

    /// <summary>Opens the store in the folder (made if missing) and loads it.</summary>
    /// <param name="folder">The user's data folder.</param>
    /// <param name="log">Where load problems and folder-flush failures are written; null: nowhere.</param>
    /// <param name="fileName">A plain file name inside the folder.</param>
    public FilePreferences(string folder, ILogSink? log = null, string fileName = DefaultFileName)
    {
        if (fileName.Length == 0 || Path.GetFileName(fileName) != fileName || fileName is "." or "..")
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        this.folder = Path.GetFullPath(folder);
        this.log = log ?? NullLogSink.Instance;
        FilePath = Path.Combine(this.folder, fileName);
        BackupPath = FilePath + ".bak";
        tempPath = FilePath + ".tmp";
        LoadProblem = Load();
        if (LoadProblem != null) this.log.Write(LogLevel.Warning, "Preferences: " + LoadProblem);
    }

    /// <summary>Full path of the preferences file.</summary>
    public string FilePath { get; }

    /// <summary>Full path of the previous file kept by the last save.</summary>
    public string BackupPath { get; }

    /// <summary>What went wrong while loading (for the player, once), or null when the file read cleanly.</summary>
    public string? LoadProblem { get; }

    /// <summary>True when the key holds a value in memory (set since the load, or loaded and not deleted).</summary>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The text under the key as it stands in memory, or <paramref name="fallback"/> when there is none.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>Sets the key in memory; it reaches the disk at the next <see cref="Save"/>. Throws for a null key or value.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        values[key] = value;
    }

    /// <summary>Removes the key in memory (nothing happens for a missing one); the file loses it at the next <see cref="Save"/>.</summary>
    public void DeleteKey(string key) => values.Remove(key);

    /// <summary>
    /// Writes every key to disk. Throws an <see cref="IOException"/> when it cannot; the previous file is then
    /// left as it was.
    /// </summary>
    public void Save()
    {
        var bytes = PreferencesFileFormat.Write(values);
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (mainIsGood && File.Exists(FilePath))
                File.Replace(tempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
            else
                File.Move(tempPath, FilePath, overwrite: true);
            mainIsGood = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(tempPath);
            throw new IOException($"Could not save the preferences to {FilePath}: {e.Message}", e);
        }
        if (!DirectorySync.TryFlush(folder, out var error))
            log.Write(LogLevel.Warning, $"Preferences: saved, but the folder {folder} could not be flushed ({error}).");
    }

    string? Load()
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the folder {folder} cannot be used ({e.Message}); starting with empty preferences.";
        }
        if (File.Exists(tempPath))
        {
            // A save that never reached its rename: the main file still holds what was last saved.
            log.Write(LogLevel.Info, $"Preferences: removing an unfinished save {tempPath}.");
            TryDelete(tempPath);
        }

        var name = Path.GetFileName(FilePath);
        string problem;
        if (File.Exists(FilePath))
        {
            if (PreferencesFileFormat.TryRead(FilePath, out var read, out var reason))
            {
                Take(read);
                return null;
            }
            problem = $"{name} could not be read ({reason}); {SetAside(FilePath, out mainIsGood)}.";
        }
        else if (File.Exists(BackupPath))
        {
            problem = $"{name} is missing.";
        }
        else
        {
            return null;
        }

        if (!File.Exists(BackupPath)) return problem + " There is no backup; starting with empty preferences.";
        if (PreferencesFileFormat.TryRead(BackupPath, out var backup, out var backupReason))
        {
            Take(backup);
            return problem + $" Restored the backup saved {File.GetLastWriteTimeUtc(BackupPath):yyyy-MM-dd HH:mm:ss} UTC.";
        }
        return problem + $" The backup could not be read either ({backupReason}); {SetAside(BackupPath, out _)}."
               + " Starting with empty preferences.";
    }

    void Take(Dictionary<string, string> read)
    {
        foreach (var (key, value) in read) values[key] = value;
    }

    /// <summary>Moves an unreadable file to a new name beside it; says where it went.</summary>
    static string SetAside(string path, out bool moved)
    {
        var stamp = SystemClock.Shared.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'");
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            moved = true;
            return $"kept as {Path.GetFileName(target)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            moved = false;
            return $"left in place, it could not be renamed ({e.Message})";
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next save writes this temporary file anew.
        }
    }
}
