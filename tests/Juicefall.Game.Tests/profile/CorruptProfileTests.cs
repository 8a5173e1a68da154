using System.Text.Json;
using Juicefall.Engine.Storage;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// Stored profiles that do not read as a whole, each in a data folder with and without a good backup: the damaged
/// file is set aside unchanged, the backup (when there is one) is the profile played, the player is told where the
/// damaged file went, and the backup is not overwritten until a newer profile has been saved and read back.
/// </summary>
public class CorruptProfileTests
{
    const string Key = ProfileFixture.UtilityGameKey;

    // A good profile with its one change: the text stays whole except for what the case damages.
    static string Good(string replace = "", string with = "")
    {
        var profile = new DataCreatePlayer { mapProgress = 2, stageProgress = 4, highScore = 61 };
        profile.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 0, value = 4321 });
        profile.inventoryNew.artifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = 7, fragment = 2, level = 3 });
        var text = JsonRecords.Serialize(profile);
        if (replace.Length == 0) return text;
        Assert.Contains(replace, text);
        return text.Replace(replace, with);
    }

    /// <summary>Each damaged profile text, by what is wrong with it.</summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "empty object", "{}" },
        { "a wrapper object", "{\"profile\":" + Good() + "}" },
        { "a duplicate member", Good("\"mapProgress\":2", "\"mapProgress\":2,\"mapProgress\":9") },
        { "a duplicate member inside an entry", Good("\"idItem\":0,", "\"idItem\":0,\"idItem\":1,") },
        { "gold too large for its field", Good("\"value\":4321", "\"value\":1e20") },
        { "gold with a fraction", Good("\"value\":4321", "\"value\":1.5") },
        { "gold as text", Good("\"value\":4321", "\"value\":\"4321\"") },
        { "progress as text", Good("\"mapProgress\":2", "\"mapProgress\":\"two\"") },
        { "progress past an int", Good("\"mapProgress\":2", "\"mapProgress\":3000000000") },
        { "the inventory as a string", Good("\"inventoryNew\":{", "\"inventoryNew\":\"lots\",\"x\":{") },
        { "the inventory null", Good("\"inventoryNew\":{", "\"inventoryNew\":null,\"x\":{") },
        { "the inventory missing", Good("\"inventoryNew\":{", "\"x\":{") },
        { "a currency entry without its amount", Good(",\"value\":4321", "") },
        { "a currency entry null", Good("\"resources\":[", "\"resources\":[null,") },
        { "an artifact without its level", Good(",\"level\":3", "") },
        { "the progress stage missing", Good("\"stageProgress\":4,", "") },
        { "the equip slots short", Good("\"slotEquipArtifact\":[0,0,0,0]", "\"slotEquipArtifact\":[5]") },
        { "the equip slots null", Good("\"slotEquipArtifact\":[0,0,0,0]", "\"slotEquipArtifact\":null") },
        { "a time record null", Good("\"lastTimeLogin\":{", "\"lastTimeLogin\":null,\"x\":{") },
        { "the stage list an object", Good("\"stageComplete\":[]", "\"stageComplete\":{\"a\":1}") },
        { "a group as its name", Good("\"type\":1,", "\"type\":\"Resources\",") },
        { "cut off half way", Good()[..(Good().Length / 2)] },
        { "not JSON", "{not json" },
        { "an array", "[1,2,3]" },
        { "null", "null" },
        { "blank", "   " },
        { "empty", "" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedProfileIsSetAsideAndTheBackupPlayedAndKept(string what, string stored)
    {
        using var folder = new ProfileFolder(stored, backup: Good());
        using var fixture = folder.Open();

        fixture.Game.LoadPlayerCreated();

        Assert.True(4321L == fixture.Resources.GetResourceGold(), what);
        Assert.Equal((2, 4), (fixture.Profile.mapProgress, fixture.Profile.stageProgress));
        var aside = folder.SetAside();
        Assert.Equal(stored, StoredProfile(aside));
        var notice = fixture.Game.TakeProfileNotice();
        Assert.Contains(aside, notice);
        Assert.Contains("Restored the backup", notice);

        fixture.Game.SaveDataCreatePlayer(); // the first save goes to the main file only
        Assert.Equal(Good(), StoredProfile(folder.Backup));
        fixture.Resources.AddResource(TypeResources.Resources, 0, 1, save: true);
        Assert.Contains("\"value\":4321", StoredProfile(folder.Backup)); // only a save that read back became the backup
        Assert.Contains("\"value\":4322", StoredProfile(folder.Main));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void WithoutABackupTheDamagedProfileIsSetAsideAndANewGameStarts(string what, string stored)
    {
        using var folder = new ProfileFolder(stored, backup: null);
        using var fixture = folder.Open();

        fixture.Game.LoadPlayerCreated();

        Assert.True(500L == fixture.Resources.GetResourceGold(), what); // the starting gold of a new profile
        var aside = folder.SetAside();
        Assert.Equal(stored, StoredProfile(aside));
        Assert.Contains(aside, fixture.Game.TakeProfileNotice());
        fixture.Game.SaveDataCreatePlayer();
        Assert.Equal(stored, StoredProfile(aside)); // saving never touches what was set aside
        Assert.False(File.Exists(folder.Backup));
    }

    [Theory]
    [InlineData("an older profile without achievements", "\"dataUserAchievement\"", "\"oldAchievements\"")]
    [InlineData("a member the game does not know", "\"highScore\"", "\"colour\":\"red\",\"highScore\"")]
    [InlineData("negative fragments, which spending can leave", "\"fragment\":2", "\"fragment\":-3")]
    public void AProfileThatReadsAsAWholeIsUsedAsItIs(string what, string replace, string with)
    {
        using var folder = new ProfileFolder(Good(replace, with), backup: Good());
        using var fixture = folder.Open();

        fixture.Game.LoadPlayerCreated();

        Assert.True(4321L == fixture.Resources.GetResourceGold(), what);
        Assert.Null(fixture.Game.PendingProfileNotice);
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.Contains(".corrupt-"));
    }

    static string StoredProfile(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))![Key];

    /// <summary>A data folder holding the given profile text as prefs.json, and the backup when given.</summary>
    sealed class ProfileFolder : IDisposable
    {
        public ProfileFolder(string stored, string? backup)
        {
            Directory.CreateDirectory(Path);
            File.WriteAllText(Main, JsonSerializer.Serialize(new Dictionary<string, string> { [Key] = stored }));
            if (backup != null) File.WriteAllText(Backup, JsonSerializer.Serialize(new Dictionary<string, string> { [Key] = backup }));
        }

        public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "juicefall-corrupt-" + Guid.NewGuid().ToString("N"));
        public string Main => System.IO.Path.Combine(Path, FilePreferences.DefaultFileName);
        public string Backup => Main + ".bak";

        public ProfileFixture Open() => new(new FilePreferences(Path));

        /// <summary>The one file set aside, by its full path.</summary>
        public string SetAside() => Assert.Single(Directory.GetFiles(Path), file => file.Contains(".corrupt-"));

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
