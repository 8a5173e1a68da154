/*
 * Checks UtilityGame's text helpers for short numbers, stat lines, timestamps and formatting, and
 * the state it keeps per engine: the pause flag, the server clock and the network answer. The text
 * tests need no engine. The others create one first, because the static members answer for
 * whichever engine is current.
 */
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Net;
using Juicefall.Game.Core;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Core;

public class UtilityGameTests
{
    /// <summary>
    /// Values below 10,000, negatives included, keep their full digits. Larger ones are cut, not
    /// rounded: 12,399 is 12.399 thousand and gives 12.3K, and 999,999 stays 999.9K instead of
    /// becoming 1000K. A zero tenth is dropped, so 10,050 gives 10K.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(9999f, "9999")]
    [InlineData(9999.5f, "9999.5")]
    [InlineData(-123456f, "-123456")]
    [InlineData(10000f, "10K")]
    [InlineData(10050f, "10K")]
    [InlineData(12399f, "12.3K")]
    [InlineData(999999f, "999.9K")]
    [InlineData(1000000f, "1M")]
    [InlineData(1550000f, "1.5M")]
    [InlineData(123456789f, "123.4M")]
    [InlineData(1e9f, "1B")]
    [InlineData(2.75e11f, "275B")]
    [InlineData(2.5e12f, "2.5T")]
    public void ConvertKMTCutsToOneDecimalOfItsUnit(float number, string expected)
    {
        Assert.Equal(expected, UtilityGame.ConvertKMT(number));
    }

    [Fact]
    public void ConvertKMTOfTheLargestFloatStaysPositive()
    {
        // Tenths of a trillion no longer fit 64 bits here; the text must not wrap round to a negative number.
        var text = UtilityGame.ConvertKMT(float.MaxValue);
        Assert.EndsWith("T", text);
        Assert.DoesNotContain("-", text);
    }

    /// <summary>
    /// The shown value is value + bonus × (level − 1): 0.25 + 0.125 × 2 = 0.5, written as +50%. The
    /// green part is the gain of one more level, left out at the maximum level or when the bonus is
    /// zero. BasePercent has a space before its bracket and the other types do not; a modifier type
    /// of None gives empty text.
    /// </summary>
    [Theory]
    [InlineData(ModdifierType.BasePercent, StatType.Attack, 0.25f, 0.125f, 3, false, "+50% ATK<color=green> (+12.5%)</color>")]
    [InlineData(ModdifierType.BasePercent, StatType.Attack, 0.25f, 0.125f, 3, true, "+50% ATK")]
    [InlineData(ModdifierType.TotalPercent, StatType.CritChance, 0.1f, 0.05f, 2, false, "+15% Crit Rate<color=green>(+5%)</color>")]
    [InlineData(ModdifierType.BaseAdd, StatType.Health, 100f, 20f, 1, false, "+100 HP<color=green>(+20)</color>")]
    [InlineData(ModdifierType.TotalAdd, StatType.Shield, 3f, 0f, 4, false, "+3 Shield")]
    [InlineData(ModdifierType.TotalAdd, StatType.None, 1.5f, 0.5f, 2, false, "+2 <color=green>(+0.5)</color>")]
    [InlineData(ModdifierType.None, StatType.Attack, 0.25f, 0.125f, 3, false, "")]
    public void FinalValueStatsDescribesAPropertyAtItsLevel(ModdifierType type, StatType stat, float value, float bonus,
        int level, bool isMax, string expected)
    {
        Assert.Equal(expected, UtilityGame.FinalValueStats(value, type, bonus, level, stat, isMax));
    }

    [Fact]
    public void ConvertStringTimeReadsFourteenDigitsAsUtc()
    {
        var time = UtilityGame.ConvertStringTime("20240229235958");
        Assert.Equal(new DateTime(2024, 2, 29, 23, 59, 58), time);
        // DateTime equality compares ticks and ignores the kind, so the kind needs its own
        // assertion.
        Assert.Equal(DateTimeKind.Utc, time.Kind);
    }

    /// <summary>
    /// The rows with dashes, a plus sign or a space are fourteen characters long, so checking the
    /// length is not enough: each character must be a digit, and the digits must form a real date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2024022923595")]
    [InlineData("2024-2-2923595")]
    [InlineData("+0240229235958")]
    [InlineData("2024 229235958")]
    [InlineData("20241329235958")] // month 13
    [InlineData("20230229120000")] // no 29 February in 2023
    public void ConvertStringTimeRejectsAnythingElseWithAFormatError(string text)
    {
        Assert.Throws<FormatException>(() => UtilityGame.ConvertStringTime(text));
    }

    /// <summary>
    /// One argument is passed, so {1} has nothing to show; Q is no float format, and a lone brace
    /// never closes. These failures and a null format give the fixed text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("{0} and {1}", "Error Content!")]
    [InlineData("{0:Q}", "Error Content!")]
    [InlineData("{", "Error Content!")]
    [InlineData(null, "Error Content!")]
    [InlineData("+{0}%", "+0.3333333%")] // floats in at most seven significant digits
    public void FormatNeverFails(string? format, string expected)
    {
        Assert.Equal(expected, UtilityGame.Format(format, 1f / 3f));
    }

    [Fact]
    public void PauseFreezesGameTimeDelaysButNotRealTimeOnes()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var owner = new Juicefall.Engine.Scenes.SceneObject("owner");
        var (game, real) = (0, 0);
        owner.StartDelayMethod(0.25f, () => game++);
        owner.StartDelayMethodRealTime(0.25f, () => real++);

        UtilityGame.PauseGame();
        host.RunFrames(5);
        Assert.True(UtilityGame.IsGamePause);
        // Five frames make 0.5 s of real time, enough for the 0.25 s real-time delay, while the
        // game-time delay has not advanced at all.
        Assert.Equal((0, 1), (game, real));

        UtilityGame.UnPauseGame();
        host.RunFrames(2);
        Assert.False(UtilityGame.IsGamePause);
        // Two frames after the pause give 0.2 s of game time, still short of 0.25 s; the third
        // frame passes it.
        Assert.Equal((0, 1), (game, real));
        host.RunFrames(1);
        Assert.Equal((1, 1), (game, real));
    }

    [Fact]
    public void PauseFlagBelongsToItsEngine()
    {
        using var paused = new Juicefall.Engine.Engine();
        UtilityGame.PauseGame();
        // Creating this engine makes it current, so the flag read next is its own and not that of
        // the paused one.
        using var other = new Juicefall.Engine.Engine();
        Assert.False(UtilityGame.IsGamePause);
        Assert.Equal(1f, other.Time.TimeScale);
        paused.MakeCurrent();
        Assert.True(UtilityGame.IsGamePause);
    }

    [Fact]
    public void ServerClockStartsOnTheDeviceClockAtFirstUseAndAdvancesByRealTime()
    {
        var clock = new ManualClock(new DateTime(2025, 6, 1, 8, 0, 0, DateTimeKind.Utc));
        using var host = new HeadlessHost(new EngineOptions { Clock = clock }, frameTime: 0.5f);
        host.RunFrames(2);
        // The first reading takes the device's 08:00:00 and adds the second already run, giving
        // 08:00:01. Later readings add real time to that same start, so the five-hour jump has no
        // effect.
        var firstUse = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        clock.Advance(TimeSpan.FromHours(5)); // the device clock is read once only
        host.RunFrames(2);
        Assert.Equal(new DateTime(2025, 6, 1, 8, 0, 1), firstUse);
        Assert.Equal(new DateTime(2025, 6, 1, 8, 0, 2), UtilityGame.CurrentTimeServerNowTimeZoneZero);

        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The server time and the real time at which it was received belong together: the clock
        // shows the first plus the real seconds since the second, here 3 × 0.5 = 1.5 s.
        UtilityGame.timeGetServerTimeSinceLevelLoad = (float)host.Engine.Time.RealTime;
        UtilityGame.haveTimeServer = true;
        host.RunFrames(3);
        Assert.Equal(new DateTime(2030, 1, 1, 0, 0, 1, 500), UtilityGame.CurrentTimeServerNowTimeZoneZero);
        Assert.True(UtilityGame.haveTimeServer);
    }

    sealed class FixedNetwork(NetworkReachability reachability) : INetworkStatus
    {
        public NetworkReachability Reachability { get; } = reachability;
    }

    /// <summary>
    /// An engine without a network service, the null row, counts as having no connection.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(NetworkReachability.NotReachable, true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, false)]
    public void IsNoneConnectInternetFollowsTheNetworkService(NetworkReachability? reachability, bool none)
    {
        using var engine = new Juicefall.Engine.Engine(new EngineOptions
        {
            Network = reachability is { } r ? new FixedNetwork(r) : null,
        });
        Assert.Equal(none, UtilityGame.IsNoneConnectInternet);
    }
}
