/*
 * Checks the experience and level counter, both its state and the order of its notifications.
 * Watched builds a counter from a list of requirements and writes its four events down as short
 * texts. The tests usually bring the counter to a starting point, clear the list, make one call
 * and compare the texts and the state. A new counter stands at level 0 without experience, so
 * Initialized is called just where its own effects or the top level matter.
 */
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Stats;

public class PlayerLevelTests
{
    /// <summary>A counter whose notifications are written down in order.</summary>
    sealed class Watched
    {
        public readonly PlayerLevel Level;
        public readonly List<string> Events = new();

        public Watched(params int[] exp)
        {
            Level = new PlayerLevel(LevelRows.WithExp(exp));
            Level.OnEntityExpGain += (_, e) => Events.Add($"exp {e.ExpGained}");
            Level.OnEntityLevelUp += (_, e) => Events.Add($"up {e.OldLevel}>{e.NewLevel}");
            Level.OnEntityLevelDown += (_, e) => Events.Add($"down {e.OldLevel}>{e.NewLevel}");
            Level.OnEntityLevelChange += (_, e) => Events.Add($"change {e.OldLevel}>{e.NewLevel}");
        }

        /// <summary>
        /// Level, experience within that level, and what the level asks for before the next one.
        /// </summary>
        public (int level, int current, int required) State => (Level.Level, Level.ExpCurrent, Level.ExpRequired);
    }

    [Fact]
    public void OneGainCanRaiseSeveralLevelsCarryingTheRestOver()
    {
        var w = new Watched(10, 20, 30, 40);
        w.Level.Initialized();
        // Initialized raises events of its own, which must not mix with those of the gain.
        w.Events.Clear();

        // 35 - 10 - 20 leaves 5 at level 2, which asks for 30. Each level passed raises its own up
        // event, with one change event for the whole gain.
        w.Level.ModifyExp(35);

        Assert.Equal(new[] { "exp 35", "up 0>1", "up 1>2", "change 0>2" }, w.Events);
        Assert.Equal((2, 5, 30), w.State);
    }

    [Fact]
    public void GainOfNothingOnlyNotifiesTheGain()
    {
        var w = new Watched(10, 20);
        w.Level.ModifyExp(7);
        w.Events.Clear();

        w.Level.ModifyExp(0);

        Assert.Equal(new[] { "exp 0" }, w.Events);
        Assert.Equal((0, 7, 10), w.State);
    }

    [Fact]
    public void SettingTheLevelClearsTheExperienceAndNotifiesOneChange()
    {
        var w = new Watched(10, 20, 30, 40, 50);
        w.Level.ModifyExp(17); // level 1 with 7
        w.Events.Clear();

        w.Level.SetLevel(3);

        // Clearing the 7 counts as a loss of 7. The jump from 1 to 3 raises no up events, only the
        // change.
        Assert.Equal(new[] { "exp -7", "change 1>3" }, w.Events);
        Assert.Equal((3, 0, 40), w.State);
    }

    [Fact]
    public void SettingTheLevelWithoutClearingSpendsTheKeptExperience()
    {
        var w = new Watched(10, 20, 30, 40, 50);
        w.Level.ModifyExp(9);
        w.Events.Clear();

        w.Level.SetLevel(1, clearExp: false); // 9 of 20: stays

        Assert.Equal(new[] { "change 0>1" }, w.Events);
        Assert.Equal((1, 9, 20), w.State);
    }

    [Fact]
    public void LostExperienceWalksDownAndStopsAtTheLowestLevel()
    {
        var w = new Watched(10, 20, 30);
        w.Level.ModifyExp(35); // level 2 with 5
        w.Events.Clear();

        w.Level.ModifyExp(-10); // -5 + 20: level 1 with 15
        Assert.Equal(new[] { "exp -10", "down 2>1", "change 2>1" }, w.Events);
        Assert.Equal((1, 15, 20), w.State);

        // Going down from level 1 gives back 10, so -100 becomes -90 at level 0; there is no lower
        // level to draw on, and the rest is dropped.
        w.Level.SetCurrentExp(-100);
        Assert.Equal((0, 0, 10), w.State);
    }

    [Fact]
    public void SingleStepsNotifyTheStepAndTheChange()
    {
        var w = new Watched(10, 20, 30);
        w.Level.IncreaseCurrentLevel();
        w.Level.DecreaseCurrentLevel();
        w.Level.DecreaseCurrentLevel(); // already lowest: nothing

        Assert.Equal(new[] { "up 0>1", "change 0>1", "down 1>0", "change 1>0" }, w.Events);
        Assert.Equal((0, 0, 10), w.State);
    }

    [Fact]
    public void TheLastRowIsTheTopLevelWithAFullBar()
    {
        var w = new Watched(10, 20, 30);
        w.Level.Initialized();
        // Levels count from 0, so three rows give a top level of 2.
        Assert.Equal(2, w.Level.LevelMax);
        w.Events.Clear();

        // After 10 and 20 are spent, 970 are left; the last row can't be passed, so the bar stops
        // at its full 30.
        w.Level.ModifyExp(1000);

        Assert.Equal(new[] { "exp 1000", "up 0>1", "up 1>2", "change 0>2" }, w.Events);
        Assert.Equal((2, 30, 30), w.State);

        w.Events.Clear();
        // At the top a gain is still announced but not stored, and raising the level or asking for
        // level 7 changes nothing and stays silent.
        w.Level.ModifyExp(5);
        w.Level.IncreaseCurrentLevel();
        w.Level.SetLevel(7, clearExp: false);
        Assert.Equal(new[] { "exp 5" }, w.Events);
        Assert.Equal((2, 30, 30), w.State);
    }

    [Fact]
    public void RowsThatAskForNothingAreCrossedInOneGainUpToTheTop()
    {
        // A requirement of 0 is met by 0 experience, so a level is crossed without spending
        // anything; the last row is what ends the climb.
        var w = new Watched(0, 0, 0);

        w.Level.ModifyExp(0);

        Assert.Equal(new[] { "exp 0", "up 0>1", "up 1>2", "change 0>2" }, w.Events);
        Assert.Equal((2, 0, 0), w.State);
    }

    [Fact]
    public void InitializedStartsTheBattleAtLevelZeroWithoutExperience()
    {
        var w = new Watched(10, 20, 30);
        w.Level.ModifyExp(15);
        // A wrong top level, to show that Initialized takes it from the rows again: 3 rows give 2.
        w.Level.LevelMax = 50;
        w.Events.Clear();

        w.Level.Initialized();

        // The -5 is what was left of the 15 after level 0 took its 10.
        Assert.Equal(new[] { "exp 0", "exp -5", "change 1>0" }, w.Events);
        Assert.Equal((0, 0, 10, 2), (w.Level.Level, w.Level.ExpCurrent, w.Level.ExpRequired, w.Level.LevelMax));
    }
}
