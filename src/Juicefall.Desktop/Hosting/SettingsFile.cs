using System.Text.Json;
using Juicefall.Engine.Core;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// The settings file of a data folder, read and written whole. It is readable by its owner only: it is written to
/// a private temporary file, flushed to disk and moved over the old one. A file that is not a settings record is
/// moved aside (kept, not lost) and reads as empty settings; one that cannot be read at all reads as null, and
/// nothing is written over it.
/// </summary>
internal sealed class SettingsFile
{
    public const string FileName = "settings.json";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
    };

    readonly ILogSink log;

    public SettingsFile(string dataDir, ILogSink log)
    {
        Path = System.IO.Path.Combine(dataDir, FileName);
        this.log = log;
    }

    public string Path { get; }

    /// <summary>The settings; empty when there is no file yet; null when the file is there but cannot be read.</summary>
    public DesktopSettings? Read()
    {
        string text;
        try
        {
            if (!File.Exists(Path)) return new DesktopSettings();
            text = File.ReadAllText(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Settings: {Path} could not be read ({e.Message}); it is left as it is.");
            return null;
        }
        try
        {
            if (JsonSerializer.Deserialize<DesktopSettings>(text, Json) is { } settings) return settings;
            return MoveAside("it holds no settings");
        }
        catch (JsonException e)
        {
            return MoveAside("it is not a settings record: " + e.Message);
        }
    }

    /// <summary>Writes the settings whole; false (and logged) when that failed, leaving the old file.</summary>
    public bool Write(DesktopSettings settings)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var temp = Path + ".tmp";
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
            File.Delete(temp);
            using (var stream = new FileStream(temp, options))
            {
                JsonSerializer.Serialize(stream, settings, Json);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Settings: could not write {Path} ({e.Message}).");
            return false;
        }
    }

    /// <summary>Copies the file aside as it is, so a settings record written over it loses nothing of it.</summary>
    public bool KeepCopy(string reason)
    {
        var aside = AsidePath();
        try
        {
            File.Copy(Path, aside, overwrite: true);
            log.Write(LogLevel.Warning, $"Settings: {reason}; the file as it was is kept as {System.IO.Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Settings: {reason}, and {Path} could not be copied aside ({e.Message}).");
            return false;
        }
    }

    /// <summary>Makes the file readable by its owner only, if others could read it.</summary>
    public void KeepPrivate()
    {
        if (OperatingSystem.IsWindows() || !File.Exists(Path)) return;
        try
        {
            if ((File.GetUnixFileMode(Path) & ~OwnerOnly) == 0) return;
            File.SetUnixFileMode(Path, OwnerOnly);
            log.Write(LogLevel.Warning, $"Settings: {Path} was readable by others; it is now readable by its owner only.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Settings: could not make {Path} private ({e.Message}).");
        }
    }

    DesktopSettings? MoveAside(string reason)
    {
        var aside = AsidePath();
        try
        {
            File.Move(Path, aside, overwrite: true);
            log.Write(LogLevel.Warning, $"Settings: {Path} was not used ({reason}); kept as {System.IO.Path.GetFileName(aside)}.");
            return new DesktopSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Settings: {Path} was not used ({reason}) and could not be moved aside ({e.Message}).");
            return null;
        }
    }

    string AsidePath() => Path + ".unreadable-" + SystemClock.Shared.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'");
}
