/*
 * Exercises where the attribution key comes from: the environment first, then the settings file in
 * the given folder, and a newly made key when neither holds a usable one. xunit builds a new
 * instance of the class for each test case, so each has its own temporary folder and log, and
 * Dispose deletes the folder afterwards.
 */
using Juicefall.Desktop.Hosting;
using Juicefall.Game.Services.Analytics;
using Juicefall.Testing.Logging;

namespace Juicefall.Desktop.Tests.Hosting;

public sealed class AttributionKeyFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("juicefall-key-");
    readonly RecordingLogSink log = new();

    string SettingsPath => Path.Combine(folder.FullName, AttributionKeyFile.FileName);

    static string? NoVariables(string _) => null;

    [Fact]
    public void TheEnvironmentKeyWinsAndNothingIsWritten()
    {
        // The variable's value is padded with spaces, and the key must come back without them.
        var settings = AttributionKeyFile.Resolve(folder.FullName,
            name => name == TrackingSettings.DevKeyVariable ? " Abcdefghij0123456789XY " : null, log);
        Assert.Equal("Abcdefghij0123456789XY", settings.AttributionDevKey);
        Assert.False(File.Exists(SettingsPath));
    }

    [Fact]
    public void AFirstRunMakesAPrivateWellFormedKeyThatLaterRunsKeep()
    {
        var first = AttributionKeyFile.Resolve(folder.FullName, NoVariables, log);
        Assert.True(first.HasWellFormedDevKey, $"'{first.AttributionDevKey}' is not a key");
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
        // The same folder must give the same key again, while a different folder, which does not
        // exist yet, must get a key of its own.
        var again = AttributionKeyFile.Resolve(folder.FullName, NoVariables, log);
        Assert.Equal(first.AttributionDevKey, again.AttributionDevKey);
        Assert.NotEqual(first.AttributionDevKey,
            AttributionKeyFile.Resolve(Path.Combine(folder.FullName, "other"), NoVariables, log).AttributionDevKey);
        // The log may tell that a key was made but must not contain the key itself.
        Assert.DoesNotContain(log.Lines, line => line.Message.Contains(first.AttributionDevKey));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("[]")]
    [InlineData("{\"attributionDevKey\": \"short\"}")]
    [InlineData("{\"attributionDevKey\": \"has-a-dash-0123456789\"}")]
    public void AFileWithoutAUsableKeyIsKeptAsideAndReplaced(string content)
    {
        File.WriteAllText(SettingsPath, content);
        var settings = AttributionKeyFile.Resolve(folder.FullName, NoVariables, log);
        Assert.True(settings.HasWellFormedDevKey);
        // Assert.Single also proves that just one copy was set aside; the pattern leaves the end
        // of its name open.
        var aside = Assert.Single(Directory.GetFiles(folder.FullName, AttributionKeyFile.FileName + ".unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(settings.AttributionDevKey, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void AFileOthersCanReadIsMadePrivateAndKeepsItsKey()
    {
        // Unix file modes are not supported on Windows, where setting one throws, so the test ends
        // there without checking anything.
        if (OperatingSystem.IsWindows()) return;
        File.WriteAllText(SettingsPath, "{\"attributionDevKey\": \"Abcdefghij0123456789XY\"}");
        File.SetUnixFileMode(SettingsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var settings = AttributionKeyFile.Resolve(folder.FullName, NoVariables, log);
        Assert.Equal("Abcdefghij0123456789XY", settings.AttributionDevKey);
        // Access is narrowed on the existing file, and the key check before this shows that it was
        // not replaced by a new one.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
