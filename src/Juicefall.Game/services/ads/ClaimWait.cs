using System.Globalization;
using Juicefall.Game.Core;

namespace Juicefall.Game.Services.Ads;

/// <summary>
/// The wait before the next advertisement claim of an offer or chest, from the end stored in the profile. A wait is
/// never longer than the offer's own: a stored end further off (a clock that went back, a time never set) would
/// otherwise lock the offer for days. Its text is green minutes and seconds, hours too from an hour on; each text is
/// made once and kept, so a running countdown allocates nothing.
/// </summary>
public sealed class ClaimWait
{
    const string Green = "<color=green>";

    readonly Dictionary<int, string> texts = new();

    /// <summary>
    /// Whole seconds from now until <paramref name="end"/>, at most <paramref name="delay"/> rounded up; below 1 when
    /// the wait is over. An end never set (year 0, or the largest date of a new time) becomes now.
    /// </summary>
    public static int SecondsLeft(TimeInGame end, float delay)
    {
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        if (end.Year is 0 or TimeInGame.NotSetYear) end.SetTime(now);
        var left = Math.Truncate((end.DateTime - now).TotalSeconds);
        return (int)Math.Clamp(left, -1.0, Math.Ceiling(Math.Max(0f, delay)));
    }

    /// <summary>"&lt;color=green&gt;" and the seconds as mm:ss, or hh:mm:ss from an hour on; below 0 reads as 00:00.</summary>
    public string Text(int seconds)
    {
        seconds = Math.Max(0, seconds);
        if (texts.TryGetValue(seconds, out var text)) return text;
        var format = seconds >= 3600 ? @"hh\:mm\:ss" : @"mm\:ss";
        return texts[seconds] = Green + TimeSpan.FromSeconds(seconds).ToString(format, CultureInfo.InvariantCulture);
    }
}
