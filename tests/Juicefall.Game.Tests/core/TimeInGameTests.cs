/*
 * Checks TimeInGame, a date kept as six separate whole-number fields: how it is built and
 * serialized, how two of them differ, and how far one lies from the server or local clock. Tests
 * that depend on a clock create a HeadlessHost first, because TimeInGame reads the clock of the
 * current engine.
 */
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Core;

public class TimeInGameTests
{
    static readonly ManualClock Clock = new(new DateTime(2025, 3, 10, 6, 30, 0, DateTimeKind.Utc));

    static HeadlessHost Host(ManualClock? clock = null) => new(new EngineOptions { Clock = clock ?? Clock }, frameTime: 0.5f);

    [Fact]
    public void NewTimeHoldsTheLargestDate()
    {
        var time = new TimeInGame();
        Assert.Equal((31, 12, 9999, 59, 23, 59), (time.Day, time.Month, time.Year, time.Minutes, time.Hours, time.Second));
        // DateTime.MaxValue ends in .9999999 seconds; taking away 9,999,999 ticks leaves the whole
        // second, since the fields hold no fraction.
        Assert.Equal(DateTime.MaxValue.AddTicks(-(TimeSpan.TicksPerSecond - 1)), time.DateTime);
    }

    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set.
    /// </summary>
    static readonly System.Text.Json.JsonSerializerOptions FieldsJson = new() { IncludeFields = true };

    [Fact]
    public void JsonHoldsTheSixFieldsInOrder()
    {
        var json = System.Text.Json.JsonSerializer.Serialize(new TimeInGame(2021, 3, 5, 7, 8, 9), FieldsJson);
        Assert.Equal("{\"Day\":5,\"Month\":3,\"Year\":2021,\"Minutes\":8,\"Hours\":7,\"Second\":9}", json);
    }

    [Fact]
    public void ConstructorsAndSetTimeTakeTheirArgumentsInTheirOwnOrders()
    {
        var fromFields = new TimeInGame(2022, 2, 1, 13, 45, 7); // year, month, day, hours, minutes, second
        var fromDate = new TimeInGame(new DateTime(2022, 2, 1, 13, 45, 7));
        var set = new TimeInGame();
        set.SetTime(1, 2, 2022, 45, 13, 7); // day, month, year, minutes, hours, second

        foreach (var time in new[] { fromFields, fromDate, set })
        {
            Assert.Equal(new DateTime(2022, 2, 1, 13, 45, 7), time.DateTime);
            Assert.Equal("1/2/2022", time.ToString());
        }
    }

    /// <summary>
    /// Each row breaks one calendar or clock range, apart from the all-zero row. SetTime accepts
    /// the values without throwing; the fallback happens when DateTime is read.
    /// </summary>
    [Theory]
    [InlineData(31, 2, 2023, 0, 0, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)] // the stamina time before it was ever set
    [InlineData(1, 1, 2024, 60, 0, 0)]
    [InlineData(1, 1, 2024, 0, 24, 0)]
    [InlineData(1, 1, 2024, 0, 0, -1)]
    public void AnInvalidDateFallsBackToTheLocalClock(int day, int month, int year, int minutes, int hours, int second)
    {
        using var host = Host();
        var time = new TimeInGame();
        time.SetTime(day, month, year, minutes, hours, second);
        Assert.Equal(Clock.LocalNow, time.DateTime);
    }

    /// <summary>
    /// Each unit is a running total, not a remainder. First row: months are 3 − 1 = 2, and days are
    /// 2 × 30 + (1 − 31) = 30. Swapping the dates, as in the last row, flips the signs.
    /// </summary>
    [Theory]
    [InlineData(2022, 1, 31, 2022, 3, 1, 0, 2, 30)]
    [InlineData(2021, 12, 31, 2022, 1, 1, 1, 1, 0)] // 30 + (1 − 31): December's 31st day is not counted
    [InlineData(2022, 3, 1, 2022, 1, 31, 0, -2, -30)]
    public void FieldDifferencesUseThirtyDayMonths(int y1, int m1, int d1, int y2, int m2, int d2,
        long years, long months, long days)
    {
        var first = new TimeInGame(y1, m1, d1, 0, 0, 0);
        var second = new TimeInGame(y2, m2, d2, 0, 0, 0);
        Assert.Equal((years, months, days), (TimeInGame.GetYear(first, second), TimeInGame.GetMonth(first, second),
            TimeInGame.GetDay(first, second)));
    }

    [Fact]
    public void SmallerUnitsBuildOnTheLargerOnesWithoutOverflow()
    {
        var first = new TimeInGame(2022, 4, 30, 23, 59, 50);
        var second = new TimeInGame(2022, 5, 1, 0, 1, 5);
        // Each step multiplies the larger unit and adds the field difference: days 30 + (1 − 30) =
        // 1, hours 24 + (0 − 23) = 1, minutes 60 + (1 − 59) = 2, seconds 120 + (5 − 50) = 75. One
        // hour is therefore reported though just 75 seconds passed.
        Assert.Equal(1, TimeInGame.GetHours(first, second));
        Assert.Equal(2, TimeInGame.GetMinutes(first, second));
        Assert.Equal(75, TimeInGame.GetSecond(first, second));
        // The dates differ in the year alone, 9999 − 2022 = 7977. The product is about 248
        // billion, far beyond 32 bits, so the sums must be done in long.
        Assert.Equal(7977L * 12 * 30 * 24 * 3600, TimeInGame.GetSecond(new TimeInGame(2022, 12, 31, 23, 59, 59), new TimeInGame()));
    }

    [Fact]
    public void CompareToAndIsSameDayLookAtTheDate()
    {
        var earlier = new TimeInGame(2024, 5, 6, 10, 0, 0);
        var later = new TimeInGame(2024, 5, 6, 10, 0, 1);
        // A null argument sorts before any date, hence the final 1.
        Assert.Equal((-1, 1, 0, 1), (earlier.CompareTo(later), later.CompareTo(earlier),
            earlier.CompareTo(new TimeInGame(2024, 5, 6, 10, 0, 0)), earlier.CompareTo(null)));
        Assert.True(earlier.IsSameDay(new DateTime(2024, 5, 6, 23, 59, 59)));
        // Day and month match here, so the year alone must make the answer false.
        Assert.False(earlier.IsSameDay(new DateTime(2025, 5, 6)));
    }

    [Fact]
    public void CountSecondsMeasuresToTheServerClock()
    {
        var clock = new ManualClock(new DateTime(2025, 3, 10, 6, 30, 0, DateTimeKind.Utc));
        using var host = Host(clock);
        host.RunFrames(4); // two seconds of real time
        var past = new TimeInGame(2025, 3, 10, 6, 29, 0);
        Assert.Equal(62f, past.CountSeconds()); // 60 s, plus the 2 s run before the server clock was first read
        // No frame ran since the last reading, so the clock still stands at 06:30:02, and a date
        // 58 seconds ahead counts as negative.
        Assert.Equal(-58f, new TimeInGame(2025, 3, 10, 6, 31, 0).CountSeconds());
    }

    [Fact]
    public void CountDaysAndMinutesMeasureFromMidnightToTheLocalClock()
    {
        using var host = Host();
        var local = Clock.LocalNow;
        // Taking off the hours keeps the minutes: a local time of 06:30 gives 00:30 two days
        // earlier. The expected span starts at 00:00 and is 2 days and 6.5 hours, so the time of
        // day in the fields must be ignored.
        var time = new TimeInGame(local.AddDays(-2).AddHours(-local.Hour));
        var expected = local - local.AddDays(-2).Date;
        Assert.Equal((float)expected.TotalDays, time.CountDays());
        Assert.Equal((float)expected.TotalMinutes, time.CountMinutes());
    }
}
