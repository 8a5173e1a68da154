/*
 * Checks that the settings file keeps what it holds when one part of it changes, and that
 * unreadable content is put aside, not lost. Tests plant the file's text directly, go through
 * SettingsFile or AttributionKeyFile, and then look at the file again.
 */
using Juicefall.Desktop.Hosting;
using Juicefall.Engine.Core;

namespace Juicefall.Desktop.Tests.Hosting;

public sealed class SettingsFileTests : IDisposable
{
    const string Key = "Abcdefghij0123456789XY";
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("juicefall-settings-");

    string SettingsPath => Path.Combine(folder.FullName, SettingsFile.FileName);

    /// <summary>
    /// Inside this class the name File means this method, which is why the framework's class is
    /// written out as System.IO.File.
    /// </summary>
    SettingsFile File() => new(folder.FullName, NullLogSink.Instance);

    [Fact]
    public void TheWindowPlacementIsWrittenBesideTheKeyAndFieldsOfANewerVersionStay()
    {
        System.IO.File.WriteAllText(SettingsPath, $$"""{"attributionDevKey": "{{Key}}", "musicVolume": 0.4, "language": "fr"}""");
        var settings = File().Read()!;
        // The record that was read is changed and written back, so the key and the unknown fields
        // travel with it.
        settings.Window = new WindowPlacement(10, 60, 360, 640, true);

        Assert.True(File().Write(settings));

        var again = File().Read()!;
        Assert.Equal((Key, new WindowPlacement(10, 60, 360, 640, true)), (again.AttributionDevKey, again.Window));
        var text = System.IO.File.ReadAllText(SettingsPath);
        Assert.Contains("\"musicVolume\": 0.4", text);
        Assert.Contains("\"language\": \"fr\"", text);
        // The file holds a key, so only its owner may read or write it. Windows has no such mode
        // to ask for.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, System.IO.File.GetUnixFileMode(SettingsPath));
    }

    [Fact]
    public void AKeyMadeLaterKeepsTheWindowPlacementAlreadyThere()
    {
        System.IO.File.WriteAllText(SettingsPath, """{"window": {"x": 5, "y": 50, "width": 450, "height": 800, "fullScreen": false}}""");

        // The lookup passed in finds nothing and the file has no key, so Resolve must make one and
        // save it beside the window.
        var tracking = AttributionKeyFile.Resolve(folder.FullName, _ => null, NullLogSink.Instance);

        var settings = File().Read()!;
        Assert.Equal(tracking.AttributionDevKey, settings.AttributionDevKey);
        Assert.Equal(new WindowPlacement(5, 50, 450, 800, false), settings.Window);
        // A file that merely lacks a key is still a valid record and must not be put aside.
        Assert.Empty(Directory.GetFiles(folder.FullName, SettingsFile.FileName + ".unreadable-*"));
    }

    /// <summary>
    /// The first is valid JSON with a window of the wrong type, the second no JSON at all; both are
    /// treated alike.
    /// </summary>
    [Theory]
    [InlineData("{\"window\": \"big\"}")]
    [InlineData("not json")]
    public void AFileThatIsNoSettingsRecordIsKeptAsideAndReadsEmpty(string content)
    {
        System.IO.File.WriteAllText(SettingsPath, content);

        var settings = File().Read()!;

        Assert.Null(settings.Window);
        var aside = Assert.Single(Directory.GetFiles(folder.FullName, SettingsFile.FileName + ".unreadable-*"));
        Assert.Equal(content, System.IO.File.ReadAllText(aside));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
