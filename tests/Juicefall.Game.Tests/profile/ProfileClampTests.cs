/*
 * Starts the game through its menu on profiles holding impossible values and checks what loading
 * made of them. MenuFixture receives a change to apply to the profile, and opening the menu and
 * running until loaded brings in the tables that the progress limits come from. One test follows
 * clamped progress on into a battle and its stamina cost; the other runs a table of single bad
 * values, each with its own check and expected log text.
 */
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// Values no play could have produced, in a profile that otherwise reads: they are brought into range on load,
/// each with a log line, and the player plays on; nothing is charged for a stage that does not exist.
/// </summary>
public class ProfileClampTests
{
    [Fact]
    public void ProgressPastTheTablesShowsTheLastStageAndPlayPaysOnceForIt()
    {
        // Both numbers lie far past the tables, so world and stage must each be brought down.
        using var game = new MenuFixture(profile => (profile.mapProgress, profile.stageProgress) = (999, 999));
        game.OpenMenu();
        game.RunUntilLoaded();
        var worlds = ObjectDataManager.Instance!.MapCollection!;
        // World first, then stage: the highest world id and that world's own last stage, read from
        // the tables so that new content does not break the test.
        var last = (worlds.maxMapId, worlds.GetMapDataById(worlds.maxMapId)!.maxStageId);

        Assert.Equal($"World {last.Item1} - Stage {last.Item2}", game.Map.textSelection.Text);
        Assert.Contains(game.Log.Lines, line => line.Contains("progress world 999 stage 999") && line.Contains($"world {last.Item1} stage {last.Item2}"));
        var battle = game.Play();
        Assert.Equal(last, (battle.mapId, battle.stageId));
        // One play's cost is gone from the starting stamina, so the clamped stage was charged
        // exactly once.
        Assert.Equal(MenuFixture.NewbieStamina - MenuFixture.StaminaPlay, ResourcesUtil.Instance!.GetResourceStamina());
    }

    /// <summary>
    /// Each row holds a name, the damage, the check after loading and a part of the log line.
    /// Single in the currency checks also fails on a second entry for the same id, so the value has
    /// to be corrected in place. The NaN row works because NaN == 0f is false: the check passes
    /// after a real replacement.
    /// </summary>
    public static TheoryData<string, Action<DataCreatePlayer>, Func<DataCreatePlayer, bool>, string> OutOfRange => new()
    {
        { "negative gold", p => p.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 0, value = -500 }),
            p => p.inventoryNew.resources.Single(r => r.idItem == 0).value == 0, "currency 0 held -500" },
        { "negative gems", p => p.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 1, value = -1 }),
            p => p.inventoryNew.resources.Single(r => r.idItem == 1).value == 0, "currency 1 held -1" },
        { "world 0", p => (p.mapProgress, p.stageProgress) = (0, 0), p => (p.mapProgress, p.stageProgress) == (1, 1), "progress world 0 stage 0" },
        { "a stage past its world", p => p.stageProgress = 999, p => p.mapProgress == 1 && p.stageProgress == LastStageOf(1), "stage 999" },
        { "an artifact below level 1", p => p.inventoryNew.artifacts.Add(new ItemStack { idItem = 1, level = -4 }),
            p => p.inventoryNew.artifacts[0].level == 1, "artifact 1 was at level -4" },
        { "a high score that is not a time", p => p.highScore = float.NaN, p => p.highScore == 0f, "high score NaN" },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AnOutOfRangeValueIsClampedOnLoadWithALogLine(string what, Action<DataCreatePlayer> stored,
        Func<DataCreatePlayer, bool> clamped, string logged)
    {
        using var game = new MenuFixture(stored);
        game.OpenMenu();
        game.RunUntilLoaded();

        // The name of the row is the failure message, as the delegates say nothing readable about
        // themselves.
        Assert.True(clamped(GameManager.Instance!.dataCreatePlayer), what);
        Assert.Contains(game.Log.Lines, line => line.Contains("Profile: ") && line.Contains(logged));
        Assert.Null(GameManager.Instance.PendingProfileNotice); // a clamp is no damage: nothing set aside
    }

    /// <summary>
    /// Needs the loaded tables, so rows may call it inside their check, which runs after loading,
    /// but not while the rows are being built.
    /// </summary>
    static int LastStageOf(int world) => ObjectDataManager.Instance!.MapCollection!.GetMapDataById(world)!.maxStageId;
}
