using Juicefall.Engine.Core;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Where the attribution developer key comes from: the environment variable when it is set, else a per-install
/// key in the data folder's settings file, made on first run so the local attribution file works out of the box.
/// The file's other settings stay as they are; the key itself is never logged.
/// </summary>
internal static class AttributionKeyFile
{
    public const string FileName = SettingsFile.FileName;
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <param name="environment">Reads an environment variable (<see cref="Environment.GetEnvironmentVariable(string)"/>).</param>
    public static TrackingSettings Resolve(string dataDir, Func<string, string?> environment, ILogSink log)
    {
        var fromEnvironment = TrackingSettings.FromEnvironment(environment);
        if (fromEnvironment.AttributionDevKey.Length > 0) return fromEnvironment;

        var file = new SettingsFile(dataDir, log);
        var settings = file.Read();
        if (settings?.AttributionDevKey is { } stored && new TrackingSettings { AttributionDevKey = stored }.HasWellFormedDevKey)
        {
            file.KeepPrivate();
            return new TrackingSettings { AttributionDevKey = stored };
        }
        var key = NewKey();
        // A file that cannot be read is not written over: the key lasts this run only.
        if (settings == null) return new TrackingSettings { AttributionDevKey = key };
        // A key that is there but not well formed is replaced; the file as it was is kept beside it.
        if (settings.AttributionDevKey != null
            && !file.KeepCopy($"its \"attributionDevKey\" is not {TrackingSettings.DevKeyLength} letters and digits"))
            return new TrackingSettings { AttributionDevKey = key };
        settings.AttributionDevKey = key;
        if (file.Write(settings)) log.Write(LogLevel.Info, $"Attribution: made a per-install developer key in {file.Path}.");
        else log.Write(LogLevel.Warning, "Attribution: the developer key is for this run only.");
        return new TrackingSettings { AttributionDevKey = key };
    }

    static string NewKey() => SecureRandomText.Make(Alphabet, TrackingSettings.DevKeyLength);
}
