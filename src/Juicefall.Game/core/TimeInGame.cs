using System.Text.Json.Serialization;

namespace Juicefall.Game.Core;

/// <summary>
/// A calendar date and time as six ints, stored in the profile under these field names and in this order.
/// A new one holds the largest date, 31/12/9999 23:59:59, which the profile reads as "not set".
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1036", Justification = "A mutable profile record: ordered through CompareTo, equal only to itself.")]
public sealed class TimeInGame : IComparable<TimeInGame>
{
    /// <summary>The year of a new one: a time never set.</summary>
    public const int NotSetYear = 9999;

    public int Day = 31;
    public int Month = 12;
    public int Year = NotSetYear;
    public int Minutes = 59;
    public int Hours = 23;
    public int Second = 59;

    public TimeInGame() { }

    public TimeInGame(DateTime time) => SetTime(time);

    public TimeInGame(int year, int month, int day, int hours, int minutes, int second) =>
        SetTime(day, month, year, minutes, hours, second);

    public void SetTime(DateTime time) =>
        SetTime(time.Day, time.Month, time.Year, time.Minute, time.Hour, time.Second);

    public void SetTime(int day, int month, int year, int minutes, int hours, int second)
    {
        Day = day;
        Month = month;
        Year = year;
        Minutes = minutes;
        Hours = hours;
        Second = second;
    }

    /// <summary>The six fields as a date-time; the device's local date-time when they make no valid one.</summary>
    [JsonIgnore] // the profile stores the six fields only
    public DateTime DateTime => IsValid
        ? new DateTime(Year, Month, Day, Hours, Minutes, Second)
        : Juicefall.Engine.Engine.Current.SystemClock.LocalNow;

    /// <summary>Whether the six fields make a real date and time.</summary>
    [JsonIgnore]
    public bool IsValid =>
        Year is >= 1 and <= 9999 && Month is >= 1 and <= 12 && Day >= 1 && Day <= DateTime.DaysInMonth(Year, Month)
        && Hours is >= 0 and <= 23 && Minutes is >= 0 and <= 59 && Second is >= 0 and <= 59;

    /// <summary>Seconds from this time to the server time now; positive when this time lies in the past.</summary>
    public float CountSeconds() => (float)(UtilityGame.CurrentTimeServerNowTimeZoneZero - DateTime).TotalSeconds;

    /// <summary>Days from midnight of this time's date to the device's local date-time now.</summary>
    public float CountDays() => (float)SinceStartOfDay().TotalDays;

    /// <summary>Minutes from midnight of this time's date to the device's local date-time now.</summary>
    public float CountMinutes() => (float)SinceStartOfDay().TotalMinutes;

    TimeSpan SinceStartOfDay() => Juicefall.Engine.Engine.Current.SystemClock.LocalNow - DateTime.Date;

    public bool IsSameDay(DateTime time) => time.Day == Day && time.Month == Month && time.Year == Year;

    /// <summary>−1, 0 or 1 comparing the two as date-times; any time follows none.</summary>
    public int CompareTo(TimeInGame? other) => other == null ? 1 : Math.Sign(DateTime.CompareTo(other.DateTime));


    public override string ToString() => $"{Day}/{Month}/{Year}";

    // Field-by-field differences on a calendar of 12 months of 30 days; each unit builds on the next larger.
    // 64-bit results: seconds between far-apart dates (such as the empty 9999 one) overflow 32 bits.
    public static long GetYear(TimeInGame first, TimeInGame second) => second.Year - first.Year;

    public static long GetMonth(TimeInGame first, TimeInGame second) =>
        GetYear(first, second) * 12 + (second.Month - first.Month);

    public static long GetDay(TimeInGame first, TimeInGame second) =>
        GetMonth(first, second) * 30 + (second.Day - first.Day);

    public static long GetHours(TimeInGame first, TimeInGame second) =>
        GetDay(first, second) * 24 + (second.Hours - first.Hours);

    public static long GetMinutes(TimeInGame first, TimeInGame second) =>
        GetHours(first, second) * 60 + (second.Minutes - first.Minutes);

    public static long GetSecond(TimeInGame first, TimeInGame second) =>
        GetMinutes(first, second) * 60 + (second.Second - first.Second);
}
