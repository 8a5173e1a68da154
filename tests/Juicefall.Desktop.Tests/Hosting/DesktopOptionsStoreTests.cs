/*
 * Checks that the player's options are saved into the settings file that already holds the key and
 * the window, without disturbing either. The file is written by hand, changed through one store
 * and read back through new ones, so what is compared comes from disk.
 */
using Juicefall.Desktop.Hosting;
using Juicefall.Engine.Core;
using Juicefall.Engine.Storage;
using Juicefall.Game.Options;

namespace Juicefall.Desktop.Tests.Hosting;

public sealed class DesktopOptionsStoreTests : IDisposable
{
    const string Key = "Abcdefghij0123456789XY";
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("juicefall-options-");

    string SettingsPath => Path.Combine(folder.FullName, SettingsFile.FileName);

    /// <summary>
    /// Makes a new store on a new SettingsFile at each call, so nothing remembered by the writer
    /// can pass for saved.
    /// </summary>
    DesktopOptionsStore Store() => new(new SettingsFile(folder.FullName, NullLogSink.Instance), folder.FullName);

    [Fact]
    public void TheOptionsGoBesideTheKeyAndTheWindowWhichStayAsTheyWere()
    {
        File.WriteAllText(SettingsPath, $$"""{"attributionDevKey": "{{Key}}", "window": {"x": 5, "y": 50, "width": 450, "height": 800, "fullScreen": true}, "later": 1}""");
        // A settings file without options reads as null, not as default options.
        Assert.Null(Store().Read());

        var options = new PlayerOptions { muted = true, uiScale = 1.1f, keys = { ["Reroll"] = "Q" } };
        Assert.True(Store().Write(JsonRecords.Serialize(options)));

        var read = JsonRecords.Deserialize<PlayerOptions>(Store().Read()!);
        Assert.Equal((true, 1.1f, "Q"), (read.muted, read.uiScale, read.keys["Reroll"]));
        var settings = new SettingsFile(folder.FullName, NullLogSink.Instance).Read()!;
        Assert.Equal((Key, new WindowPlacement(5, 50, 450, 800, true)), (settings.AttributionDevKey, settings.Window));
        // A field the settings record does not know must survive the rewrite.
        Assert.Contains("\"later\": 1", File.ReadAllText(SettingsPath));
        Assert.Equal(folder.FullName, Store().Folder);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
