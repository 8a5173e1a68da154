using System.Security.Cryptography;
using System.Text.Json;
using Juicefall.Engine.Core;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Where the attribution developer key comes from: the environment variable when it is set, else a
/// per-install key in "settings.json" in the data folder, made on first run so the local attribution file
/// works out of the box. The file is readable by its owner only; the key itself is never logged.
/// </summary>
internal static class AttributionKeyFile
{
    public const string FileName = "settings.json";
    const string KeyField = "attributionDevKey";
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <param name="environment">Reads an environment variable (<see cref="Environment.GetEnvironmentVariable(string)"/>).</param>
    public static TrackingSettings Resolve(string dataDir, Func<string, string?> environment, ILogSink log)
    {
        var fromEnvironment = TrackingSettings.FromEnvironment(environment);
        if (fromEnvironment.AttributionDevKey.Length > 0) return fromEnvironment;

        var path = Path.Combine(dataDir, FileName);
        var (stored, mayWrite) = TryRead(path, log);
        if (stored != null)
        {
            KeepPrivate(path, log);
            return new TrackingSettings { AttributionDevKey = stored };
        }
        var key = RandomNumberGenerator.GetString(Alphabet, TrackingSettings.DevKeyLength);
        if (!mayWrite) return new TrackingSettings { AttributionDevKey = key };
        try
        {
            Write(path, key);
            log.Write(LogLevel.Info, $"Attribution: made a per-install developer key in {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Attribution: could not keep a developer key in {path} ({e.Message}); using one for this run only.");
        }
        return new TrackingSettings { AttributionDevKey = key };
    }

    // A file that holds no well-formed key is moved aside (not lost) and a new key is made; one that cannot
    // be read at all is left alone and the new key lasts this run only.
    static (string? Key, bool MayWrite) TryRead(string path, ILogSink log)
    {
        if (!File.Exists(path)) return (null, true);
        string? reason;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var key = json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty(KeyField, out var field)
                && field.ValueKind == JsonValueKind.String ? field.GetString() : null;
            if (key != null && new TrackingSettings { AttributionDevKey = key }.HasWellFormedDevKey) return (key, true);
            reason = $"it holds no {TrackingSettings.DevKeyLength}-character \"{KeyField}\" of letters and digits";
        }
        catch (JsonException e)
        {
            reason = "it is not JSON: " + e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Attribution: {path} could not be read ({e.Message}); using a key for this run only.");
            return (null, false);
        }
        var aside = path + ".unreadable-" + SystemClock.Shared.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'");
        try
        {
            File.Move(path, aside, overwrite: true);
            log.Write(LogLevel.Warning, $"Attribution: {path} was not used ({reason}); kept as {Path.GetFileName(aside)}.");
            return (null, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Attribution: {path} was not used ({reason}) and could not be moved aside ({e.Message}).");
            return (null, false);
        }
    }

    // Written to a private temporary file first, so the key is never readable by others, even for a moment.
    static void Write(string path, string key)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        File.Delete(temp);
        using (var stream = new FileStream(temp, options))
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString(KeyField, key);
            json.WriteEndObject();
            json.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    static void KeepPrivate(string path, ILogSink log)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            if ((File.GetUnixFileMode(path) & ~OwnerOnly) == 0) return;
            File.SetUnixFileMode(path, OwnerOnly);
            log.Write(LogLevel.Warning, $"Attribution: {path} was readable by others; it is now readable by its owner only.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Attribution: could not make {path} private ({e.Message}).");
        }
    }
}
