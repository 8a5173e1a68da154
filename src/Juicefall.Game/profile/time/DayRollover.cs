using System.Globalization;
using Juicefall.Engine.Core;
using Juicefall.Game.Core;

namespace Juicefall.Game.Profile.Time;

/// <summary>
/// The day check: a game day starts at 00:00 UTC of the server clock. When a midnight has passed since the profile
/// entered its day, however many, the new day starts once. A day entered at a time that is no date, or later than
/// now, is counted from now instead, so a damaged or future time cannot hold the day back for good.
/// </summary>
public static class DayRollover
{
    /// <summary>Runs the new day when one is due; answers whether it ran and how long until the next midnight.</summary>
    public static DayCheck Check(GameManager game, DateTime now)
    {
        var profile = game.dataCreatePlayer;
        var wait = EnteredDay(profile, now, game.Engine.Log).Date.AddDays(1) - now;
        if (wait > TimeSpan.Zero) return new DayCheck(false, wait);
        game.NewDay();
        profile.lastTimeLogin = new TimeInGame(now);
        game.SaveDataCreatePlayer();
        return new DayCheck(true, now.Date.AddDays(1) - now);
    }

    // Not saved by itself: the next save moment keeps it.
    static DateTime EnteredDay(DataCreatePlayer profile, DateTime now, Log log)
    {
        var entered = profile.lastTimeLogin;
        if (entered.Year != 9999)
        {
            if (!entered.IsValid)
                log.Warning($"Profile: the day was entered at {Fields(entered)}, which is no date; the day counts from now.");
            else if (entered.DateTime > now)
                log.Warning($"Profile: the day was entered at {Show(entered.DateTime)}, later than the server time {Show(now)}; "
                            + "the day counts from now.");
            else return entered.DateTime;
        }
        profile.lastTimeLogin = new TimeInGame(now);
        return now;
    }

    static string Show(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    static string Fields(TimeInGame time) => string.Create(CultureInfo.InvariantCulture,
        $"{time.Year}-{time.Month}-{time.Day} {time.Hours}:{time.Minutes}:{time.Second}");
}
