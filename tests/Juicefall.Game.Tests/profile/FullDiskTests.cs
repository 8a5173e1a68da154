using System.Text.Json;
using Juicefall.Engine.Storage;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// The data folder on a small disk of its own: when it is full or read-only every save fails visibly, the stored
/// profile and its backup stay as they were, analytics lines are written whole or not at all, and the saves
/// after space or writing comes back work again.
/// </summary>
public class FullDiskTests
{
    [SmallDiskFact]
    public void AFullDiskFailsTheSaveVisiblyKeepsTheStoredProfileAndNeverTearsALine()
    {
        using var disk = new SmallDisk(kilobytes: 256);
        using var fixture = new ProfileFixture(new FilePreferences(disk.Path));
        var analytics = new JsonLinesFile(disk.Path, "analytics.jsonl", fixture.Engine.Log);
        fixture.Game.LoadPlayerCreated();
        Save(fixture, gold: 1);
        Save(fixture, gold: 2);
        WriteLine(analytics, "first", 10);
        var main = File.ReadAllBytes(Path.Combine(disk.Path, FilePreferences.DefaultFileName));
        var backup = File.ReadAllBytes(Path.Combine(disk.Path, FilePreferences.DefaultFileName + ".bak"));

        using (var filler = disk.Fill())
        {
            Save(fixture, gold: 4);
            Assert.NotNull(fixture.Game.SaveProblem);
            Assert.Equal(main, File.ReadAllBytes(Path.Combine(disk.Path, FilePreferences.DefaultFileName)));
            Assert.Equal(backup, File.ReadAllBytes(Path.Combine(disk.Path, FilePreferences.DefaultFileName + ".bak")));

            // Room for part of a long line only: the part that fitted is taken back off.
            filler.SetLength(filler.Length - 4096);
            WriteLine(analytics, "torn", 20_000);
            WriteLine(analytics, "after", 10);
            Assert.Equal(["first", "after"], Events(analytics.Path));
        }

        File.Delete(Path.Combine(disk.Path, "filler"));
        Save(fixture, gold: 8);
        Assert.Null(fixture.Game.SaveProblem);
        Assert.Contains("\"value\":515", new FilePreferences(disk.Path).GetString(ProfileFixture.UtilityGameKey));
    }

    [SmallDiskFact]
    public void AReadOnlyFolderFailsTheSaveVisiblyAndKeepsTheStoredProfile()
    {
        using var disk = new SmallDisk(kilobytes: 256);
        using var fixture = new ProfileFixture(new FilePreferences(disk.Path));
        fixture.Game.LoadPlayerCreated();
        Save(fixture, gold: 1);
        var main = Path.Combine(disk.Path, FilePreferences.DefaultFileName);
        var before = File.ReadAllBytes(main);

        disk.ReadOnly(true);
        Save(fixture, gold: 2);
        Assert.Contains("Read-only", fixture.Game.SaveProblem);
        Assert.Equal(before, File.ReadAllBytes(main));

        disk.ReadOnly(false);
        Save(fixture, gold: 4);
        Assert.Null(fixture.Game.SaveProblem);
        Assert.Contains("\"value\":507", new FilePreferences(disk.Path).GetString(ProfileFixture.UtilityGameKey));
    }

    static void Save(ProfileFixture fixture, int gold) =>
        fixture.Resources.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold, save: true);

    static void WriteLine(JsonLinesFile file, string name, int padding)
    {
        var json = file.BeginLine();
        json.WriteStartObject();
        json.WriteString("event", name);
        json.WriteString("pad", new string('x', padding));
        json.WriteEndObject();
        file.EndLine();
    }

    // Every line must be one whole JSON object.
    static List<string> Events(string path)
    {
        var text = File.ReadAllText(path);
        Assert.EndsWith("\n", text);
        return text.TrimEnd('\n').Split('\n').Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!).ToList();
    }
}
