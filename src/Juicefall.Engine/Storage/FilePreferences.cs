using Juicefall.Engine.Core;

namespace Juicefall.Engine.Storage;

/// <summary>
/// Preferences in one file of a folder (a JSON object of key → text). <see cref="Save"/> writes a temporary
/// file, flushes it to disk and reads it back; only a copy that reads back whole replaces the file, and only a
/// file known to be good becomes the backup. Then the folder is flushed, so a crash at any moment leaves the old
/// or the new content readable.
/// Loading never overwrites anything: an unreadable file, or one holding a value its owner cannot read
/// (<see cref="Require"/>), is kept aside under a new name beside it, the backup is tried next, and what happened
/// is told in plain words (<see cref="LoadProblem"/>, the answer of <see cref="Require"/>) and in the log.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    /// <summary>The file name used when none is given.</summary>
    public const string DefaultFileName = "prefs.json";

    /// <summary>A larger file is not read: it is treated as unreadable.</summary>
    public const int MaxFileBytes = PreferencesFileFormat.MaxFileBytes;

    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<string, string?>> checks = new(StringComparer.Ordinal);
    readonly ILogSink log;
    readonly string folder;
    readonly string tempPath;

    // Which file the values came from, so a value found unreadable later sets aside the right one.
    StoredCopy loadedFrom = StoredCopy.None;
    bool backupTried;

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

    enum StoredCopy { None, Main, Backup }

    /// <summary>Full path of the preferences file.</summary>
    public string FilePath { get; }

    /// <summary>Full path of the previous good file kept by a save.</summary>
    public string BackupPath { get; }

    /// <summary>What went wrong while opening the file (for the player, once), or null when it read cleanly.</summary>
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
    /// From now on a copy of the store counts as readable only when the text under the key passes the check.
    /// When the values in use fail it, their file is kept aside and the backup is tried; the answer says what
    /// happened in plain words, or is null when the values passed.
    /// </summary>
    /// <param name="key">The key whose text must read.</param>
    /// <param name="check">The reason the text cannot be used, or null when it can.</param>
    public string? Require(string key, Func<string, string?> check)
    {
        checks[key] = check;
        if (!values.TryGetValue(key, out var text) || check(text) is not { } reason) return null;
        log.Write(LogLevel.Warning, $"Preferences: the value of '{key}' cannot be used: {reason}");
        values.Clear();
        string problem;
        switch (loadedFrom)
        {
            case StoredCopy.Main:
                problem = $"{FilePath} could not be read; {SetAside(FilePath, out var moved)}.";
                mainIsGood = moved;
                problem += backupTried ? "" : FromBackup();
                break;
            case StoredCopy.Backup:
                problem = $"The backup {BackupPath} could not be read either; {SetAside(BackupPath, out _)}. Nothing was restored.";
                loadedFrom = StoredCopy.None;
                break;
            default:
                problem = $"The value of '{key}' could not be read and was dropped.";
                break;
        }
        log.Write(LogLevel.Warning, "Preferences: " + problem);
        return problem;
    }

    /// <summary>
    /// Writes every key to disk. Throws an <see cref="IOException"/> when it cannot; the previous file and the
    /// backup are then left as they were.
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
            if (!TryReadUsable(tempPath, out _, out var reason))
                throw new IOException($"the new file did not read back ({reason})");
            if (mainIsGood && File.Exists(FilePath))
                File.Replace(tempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
            else
                File.Move(tempPath, FilePath, overwrite: true);
            mainIsGood = true;
            loadedFrom = StoredCopy.Main;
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

        string problem;
        if (File.Exists(FilePath))
        {
            if (TryReadUsable(FilePath, out var read, out var reason))
            {
                Take(read, StoredCopy.Main);
                return null;
            }
            log.Write(LogLevel.Warning, $"Preferences: {FilePath} could not be read: {reason}");
            problem = $"{FilePath} could not be read; {SetAside(FilePath, out mainIsGood)}.";
        }
        else if (File.Exists(BackupPath))
        {
            problem = $"{FilePath} is missing.";
        }
        else
        {
            return null;
        }
        return problem + FromBackup();
    }

    /// <summary>Takes the backup when it is usable, else keeps it aside; says which.</summary>
    string FromBackup()
    {
        backupTried = true;
        if (!File.Exists(BackupPath)) return " There is no backup; starting with empty preferences.";
        if (TryReadUsable(BackupPath, out var backup, out var reason))
        {
            Take(backup, StoredCopy.Backup);
            return $" Restored the backup saved {File.GetLastWriteTimeUtc(BackupPath):yyyy-MM-dd HH:mm:ss} UTC.";
        }
        log.Write(LogLevel.Warning, $"Preferences: the backup {BackupPath} could not be read: {reason}");
        return $" The backup could not be read either; {SetAside(BackupPath, out _)}. Starting with empty preferences.";
    }

    /// <summary>Reads a copy of the store and runs every check on it.</summary>
    bool TryReadUsable(string path, out Dictionary<string, string> read, out string reason)
    {
        if (!PreferencesFileFormat.TryRead(path, out read, out reason)) return false;
        foreach (var (key, check) in checks)
        {
            if (!read.TryGetValue(key, out var text) || check(text) is not { } problem) continue;
            reason = $"the value of '{key}' cannot be used: {problem}";
            return false;
        }
        return true;
    }

    void Take(Dictionary<string, string> read, StoredCopy from)
    {
        foreach (var (key, value) in read) values[key] = value;
        loadedFrom = from;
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
            return $"it was kept as {target}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            moved = false;
            return $"it was left in place, as it could not be renamed ({e.Message})";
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
