namespace Juicefall.Game.Profile.Time;

/// <summary>What one day check did: whether it started a new day, and how long until the coming midnight.</summary>
public readonly record struct DayCheck(bool NewDayStarted, TimeSpan Wait);
