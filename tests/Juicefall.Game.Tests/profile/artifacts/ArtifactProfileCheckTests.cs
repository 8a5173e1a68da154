/*
 * Checks what loading does with stored artifacts and slots that do not fit the tables. Each test
 * writes the small tables, serializes a hand-made DataCreatePlayer into the preferences under the
 * game's key, and only then calls LoadPlayerCreated, since that call reads both. The results are
 * the loaded profile and the log lines that start with "Profile: ". Of the cases here, a level of
 * 0 is the only one that loading corrects.
 */
using Juicefall.Engine.Storage;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile.Artifacts;

/// <summary>
/// A stored profile holding artifacts the rules cannot use loads as it was stored, each oddity logged once: what the
/// player owns is neither dropped nor lowered.
/// </summary>
public class ArtifactProfileCheckTests
{
    static ItemStack Owned(int id, int level, int fragments) =>
        new() { type = TypeResources.Artifact, idItem = id, level = level, fragment = fragments };

    [Fact]
    public void OdditiesAreLoggedAndKeptAsStored()
    {
        using var fixture = new ProfileFixture();
        ArtifactTables.WriteTo(fixture);
        var stored = new DataCreatePlayer();
        // Each entry stands for one oddity, except artifact 4: level 2 is allowed for its tier,
        // and it is there to be equipped twice. Artifact 5 comes twice, and the first entry, at
        // level 9, is the one used.
        stored.inventoryNew.artifacts.AddRange([Owned(99, 2, 4), Owned(5, 9, 1), Owned(2, 1, -4), Owned(5, 1, 30), Owned(4, 2, 3)]);
        stored.slotEquipArtifact = [7, 99, 4, 4];
        stored.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 0, value = 10 }); // no starting resources
        var text = JsonRecords.Serialize(stored);
        fixture.Preferences.SetString(ProfileFixture.UtilityGameKey, text);

        fixture.Game.LoadPlayerCreated();

        // Comparing the whole serialized text catches any change to the profile, not just to the
        // artifacts. That is why the stored resource entry is needed: starting resources would
        // alter the text.
        Assert.Equal(text, JsonRecords.Serialize(fixture.Profile));
        // The full list is compared, so the order of the lines matters too: entries first, then
        // slots.
        var lines = fixture.Engine.Log.Recent.Where(line => line.StartsWith("Profile: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(
        [
            "Profile: artifact 99 is not in the artifact table; it is kept and not shown.",
            "Profile: artifact 5 is at level 9, above the highest of its tier (3); it is kept and cannot be upgraded.",
            "Profile: artifact 2 holds -4 fragments; they are kept and fragments found later count from there.",
            "Profile: artifact 5 has a second entry (30 fragments, level 1); it is kept and only the first is used.",
            "Profile: slot 0 holds artifact 7, which is not owned; it gives nothing in battle until it is unequipped.",
            "Profile: slot 1 holds artifact 99, which is not in the artifact table; it gives nothing in battle until it is unequipped.",
            "Profile: artifact 4 is in slots 2 and 3; it counts once in battle.",
        ], lines);
    }

    [Fact]
    public void AnOwnedArtifactBelowLevelOneIsRaisedToOneWithALogLine()
    {
        using var fixture = new ProfileFixture();
        ArtifactTables.WriteTo(fixture);
        var stored = new DataCreatePlayer();
        stored.inventoryNew.artifacts.Add(Owned(5, 0, 2));
        fixture.Preferences.SetString(ProfileFixture.UtilityGameKey, JsonRecords.Serialize(stored));

        fixture.Game.LoadPlayerCreated();

        Assert.Equal(1, fixture.Game.GetLevelArtifact(5)); // level 0 would read as not owned
        Assert.Contains("Profile: artifact 5 was at level 0; set to 1.", fixture.Engine.Log.Recent);
    }
}
