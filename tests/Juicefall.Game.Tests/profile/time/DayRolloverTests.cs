/*
 * Checks the turn of the day at two levels. A table of entry times and current times goes through
 * DayRollover.Check, which decides whether a midnight has passed and how long to wait for the
 * next; two further tests call NewDay directly to pin down what it resets and what it must leave
 * alone. Each test builds its own GoalsFixture and calls StartDay before touching the profile, so
 * there are quest and achievement states to alter. Results are read from the live profile and,
 * where saving matters, from the stored copy as well.
 */
using System.Globalization;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Time;

namespace Juicefall.Game.Tests.Profile.Time;

public class DayRolloverTests
{
    /// <summary>
    /// Both styles are needed: AssumeUniversal reads the text as UTC, and AdjustToUniversal keeps
    /// the result in UTC. Without the second, parsing would convert to local time and the rows near
    /// midnight would depend on the machine's time zone.
    /// </summary>
    static DateTime At(string text) =>
        DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    // The six fields as written, so a date that does not exist can be stored as a damaged profile would hold it.
    static TimeInGame Fields(string text)
    {
        // Stands for a profile that has not entered a day yet, which must take the current time
        // without a reset.
        if (text == "none") return new TimeInGame();
        // Splitting on all three separators turns "2023-02-31 10:00:00" into 2023, 2, 31, 10, 0,
        // 0. At would throw on that date.
        var n = text.Split('-', ' ', ':').Select(int.Parse).ToArray();
        return new TimeInGame(n[0], n[1], n[2], n[3], n[4], n[5]);
    }

    /// <summary>
    /// The wait runs from now to the next midnight: 24:00:00 less 09:30:05 is 14:29:55, and exactly
    /// at midnight it is a full day, written 1.00:00:00. An entry on the same day keeps its old
    /// time. An impossible or future entry is replaced by the current time with a warning, but
    /// gives no reset.
    /// </summary>
    [Theory]
    [InlineData("2023-01-14 23:59:00", "2023-01-15 00:00:30", true, "2023-01-15 00:00:30", "23:59:30", false)]
    [InlineData("2023-01-10 08:00:00", "2023-01-15 09:30:05", true, "2023-01-15 09:30:05", "14:29:55", false)] // five days: one reset
    [InlineData("2023-01-15 00:00:00", "2023-01-15 09:30:05", false, "2023-01-15 00:00:00", "14:29:55", false)]
    [InlineData("2023-01-14 23:59:59", "2023-01-15 00:00:00", true, "2023-01-15 00:00:00", "1.00:00:00", false)] // midnight itself is the new day
    [InlineData("2022-12-31 23:00:00", "2023-01-01 00:10:00", true, "2023-01-01 00:10:00", "23:50:00", false)]
    [InlineData("none", "2023-01-15 09:30:05", false, "2023-01-15 09:30:05", "14:29:55", false)] // the first check of a profile
    [InlineData("2023-02-31 10:00:00", "2023-01-15 09:30:05", false, "2023-01-15 09:30:05", "14:29:55", true)] // no such date
    [InlineData("2023-01-16 10:00:00", "2023-01-15 09:30:05", false, "2023-01-15 09:30:05", "14:29:55", true)] // tomorrow
    [InlineData("2999-05-05 05:05:05", "2023-01-15 09:30:05", false, "2023-01-15 09:30:05", "14:29:55", true)]
    public void ANewDayStartsOnceWhenAMidnightHasPassedSinceTheDayWasEntered(string entered, string now, bool newDay,
        string enteredAfter, string wait, bool warns)
    {
        using var game = new GoalsFixture();
        game.StartDay();
        game.Profile.lastTimeLogin = Fields(entered);
        var renewed = 0;
        // Subscribed after StartDay, so a renewal raised while the day is set up is not counted.
        game.Quests.QuestsRenewed += () => renewed++;
        game.Engine.Log.Allow("Profile: the day was entered at");

        var check = DayRollover.Check(game.Game, At(now));

        Assert.Equal((newDay, TimeSpan.Parse(wait, CultureInfo.InvariantCulture)), (check.NewDayStarted, check.Wait));
        Assert.Equal(newDay ? 1 : 0, renewed);
        Assert.Equal(At(enteredAfter), game.Profile.lastTimeLogin.DateTime);
        // Only a new day is compared with the stored copy; for the other rows the test says
        // nothing about saving.
        if (newDay) Assert.Equal(At(enteredAfter), game.Stored.lastTimeLogin.DateTime);
        // Tested in both directions: damaged and future entries must warn, and the ordinary rows
        // must stay silent.
        Assert.Equal(warns, game.Engine.Log.Recent.Any(line => line.StartsWith("Profile: the day was entered at", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheNewDayResetsTheDailyCountersStaminaAndQuestsAndNothingElse()
    {
        using var game = new GoalsFixture();
        game.StartDay();
        var profile = game.Profile;
        // Every value below is moved off its reset state first, otherwise the zero and empty
        // checks after NewDay would prove nothing. The achievement value 77, the video timer and
        // the artifact are the controls that must survive.
        var daily = profile.dataUserDaily;
        (daily.numberAdsClaimGem, daily.numberAdsClaimGold, daily.numberAdsClaimChest, daily.numberAdsClaimStamina) = (3, 2, 1, 4);
        daily.killFruits.Add(new() { fruitId = 1, number = 9 });
        daily.skillPickCounters.Add(new() { skillId = 4, number = 2 });
        profile.dataUserQuest.allQuestState[0].value = 7;
        profile.dataUserQuest.allQuestState[0].wasClaim = true;
        profile.dataUserAchievement.allAchievementState[0].value = 77;
        var waiting = new TimeInGame(2023, 1, 15, 10, 0, 0);
        profile.timeRewardVideoClaimGem = waiting;
        game.Resources.AddResource(TypeResources.Artifact, 3, 5, false);
        var (gold, gems) = (game.Resources.GetResourceGold(), game.Resources.GetResourceGem());
        // ToList takes the snapshot now. A bare Select would run only at the assertion and compare
        // the inventory with itself.
        var artifacts = profile.inventoryNew.artifacts.Select(a => (a.idItem, a.fragment, a.level)).ToList();

        game.Game.NewDay();

        Assert.Equal((0, 0, 0, 0), (daily.numberAdsClaimGem, daily.numberAdsClaimGold, daily.numberAdsClaimChest, daily.numberAdsClaimStamina));
        Assert.Empty(daily.killFruits);
        Assert.Empty(daily.skillPickCounters);
        Assert.Equal(UtilityGame.MAX_STAMINA, game.Resources.GetResourceStamina());
        Assert.All(profile.dataUserQuest.allQuestState, s => Assert.Equal((0, false), (s.value, s.wasClaim)));
        Assert.Equal(77, profile.dataUserAchievement.allAchievementState[0].value);
        // Compares the reference, so replacing the timer with an equal one would fail too.
        Assert.Same(waiting, profile.timeRewardVideoClaimGem);
        Assert.Equal((gold, gems), (game.Resources.GetResourceGold(), game.Resources.GetResourceGem()));
        Assert.Equal(artifacts, profile.inventoryNew.artifacts.Select(a => (a.idItem, a.fragment, a.level)));
        // The test never saves by itself, so these two checks on the stored copy show that NewDay
        // does. Resource id 2 is stamina.
        Assert.Equal(UtilityGame.MAX_STAMINA, game.Stored.inventoryNew.resources.Single(r => r.idItem == 2).value);
        Assert.Empty(game.Stored.dataUserDaily.killFruits);
    }

    [Fact]
    public void StaminaAboveTheCeilingIsLeftAsItIs()
    {
        using var game = new GoalsFixture();
        game.StartDay();
        // The daily refill may only raise stamina. The total is read back afterwards instead of
        // being assumed, since the profile already holds some.
        game.Resources.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 300, false);
        var stamina = game.Resources.GetResourceStamina();

        game.Game.NewDay();

        Assert.Equal(stamina, game.Resources.GetResourceStamina());
    }
}
