namespace Juicefall.Game.Data.World;

/// <summary>The columns of the spawn zone table, read by <see cref="DataZone"/> and written by the data generator.</summary>
public static class ZoneDataColumns
{
    public const string ZoneId = "zone_id";
    public const string XMin = "x_min";
    public const string XMax = "x_max";
    public const string YMin = "y_min";
    public const string YMax = "y_max";
    public const string Margin = "margin";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [ZoneId, XMin, XMax, YMin, YMax, Margin];
}
