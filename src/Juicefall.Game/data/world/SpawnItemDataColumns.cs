namespace Juicefall.Game.Data.World;

/// <summary>The columns of a pickup timeline, read by <see cref="DataSpawnItem"/> and written by the data generator.</summary>
public static class SpawnItemDataColumns
{
    /// <summary>Also the column the rows are grouped by.</summary>
    public const string ZoneId = "zone_id";
    public const string TimeStart = "time_start";
    public const string TimeEnd = "time_end";
    public const string TypeId = "type_id";
    public const string Number = "number";
    public const string Interval = "interval";
    public const string RatePerInterval = "rate_per_interval";
    public const string Duration = "duration";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All =
        [ZoneId, TimeStart, TimeEnd, TypeId, Number, Interval, RatePerInterval, Duration];
}
