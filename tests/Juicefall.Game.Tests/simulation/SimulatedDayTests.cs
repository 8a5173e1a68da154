/*
 * Checks how daily quests and achievements move through simulated battles whose clock is set by
 * hand. Each run starts from the same morning, optionally put forward by whole days, and its
 * result tells where every goal started and ended. Without a data folder a run stands alone; with
 * a shared one, each run carries on from what the one before it stored.
 */
using System.Text.Json;
using Juicefall.Engine.Core;
using Juicefall.Game.Simulation;

namespace Juicefall.Game.Tests.Simulation;

public class SimulatedDayTests
{
    /// <summary>
    /// Mid-morning keeps a battle of 900 frames, about 15 seconds, well away from midnight, so only
    /// the day offset can change the date.
    /// </summary>
    static readonly DateTime Morning = new(2023, 1, 15, 9, 30, 5, DateTimeKind.Utc);

    /// <summary>
    /// Makes a new clock on each call, so no run inherits time that passed in another.
    /// </summary>
    static SimulationOptions Short(string? dataDir = null, int dayOffset = 0) => new()
    {
        StrictLog = true,
        World = 1,
        Stage = 1,
        Seed = 2,
        Bot = BotKind.Kite,
        MaxFrames = 900,
        Clock = new ManualClock(Morning),
        DataDir = dataDir,
        DayOffset = dayOffset,
    };

    /// <summary>
    /// Fails unless exactly one quest of that kind is in the result.
    /// </summary>
    static (int From, int Value) Quest(SimulationResult result, string type)
    {
        var quest = Assert.Single(result.Goals!.Quests, q => q.Kind == type);
        return (quest.From, quest.Value);
    }

    [Fact]
    public void APracticeBattleResetsTheDayOnlyWhenTheClockIsPutForwardAndReportsWhatItMoved()
    {
        var today = BattleSimulation.Run(Short());
        var tomorrow = BattleSimulation.Run(Short(dayOffset: 1));

        Assert.False(today.Goals!.DayReset);
        Assert.True(tomorrow.Goals!.DayReset);
        Assert.Equal((0, 1), Quest(today, "PlayGame"));
        Assert.Equal((0, today.Kills), Quest(today, "KillFruit"));
        var total = Assert.Single(today.Goals.Achievements, a => a.Kind == "TotalKillFruit");
        Assert.Equal((0, today.Kills, 0), (total.From, total.Value, total.Step));

        var json = JsonDocument.Parse(tomorrow.ToJson()).RootElement;
        Assert.True(json.GetProperty("dayReset").GetBoolean());
        var play = json.GetProperty("quests").EnumerateArray().Single(q => q.GetProperty("type").GetString() == "PlayGame");
        Assert.Equal((0, 1), (play.GetProperty("from").GetInt32(), play.GetProperty("value").GetInt32()));
        Assert.All(json.GetProperty("achievements").EnumerateArray(), a => Assert.True(a.TryGetProperty("step", out _)));
    }

    [Fact]
    public void OnThePlayersProfileTheDaysProgressCarriesOnUntilTheClockPassesMidnight()
    {
        var folder = Path.Combine(Path.GetTempPath(), "wt15-simulated-day-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The order matters: the second battle needs the first one's progress in the folder,
            // and the third needs both to show what a new day resets.
            var first = BattleSimulation.Run(Short(folder));
            var again = BattleSimulation.Run(Short(folder));
            var nextDay = BattleSimulation.Run(Short(folder, dayOffset: 1));

            Assert.Equal((false, false, true), (first.Goals!.DayReset, again.Goals!.DayReset, nextDay.Goals!.DayReset));
            // The first battle took the quest from 0 to 1, so the second starts at 1 and ends at
            // 2; on the next day it starts from 0 again.
            Assert.Equal((1, 2), Quest(again, "PlayGame"));
            Assert.Equal((0, 1), Quest(nextDay, "PlayGame"));
            var total = Assert.Single(nextDay.Goals.Achievements, a => a.Kind == "TotalKillFruit");
            Assert.Equal(first.Kills + again.Kills, total.From); // achievements never reset
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
