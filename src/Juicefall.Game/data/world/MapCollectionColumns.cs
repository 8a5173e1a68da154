namespace Juicefall.Game.Data.World;

/// <summary>The columns of the world collection, read by <see cref="MapData"/> and written by the data generator.</summary>
public static class MapCollectionColumns
{
    public const string MapId = "map_id";
    public const string MapName = "map_name";
    /// <summary>Written for the authors; the game reads no first stage id (stage ids restart at 1 in every world).</summary>
    public const string MinStageId = "min_stage_id";
    public const string MaxStageId = "max_stage_id";

    /// <summary>The columns a table may leave out.</summary>
    public static readonly IReadOnlyList<string> Optional = [MinStageId];

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [MapId, MapName, MinStageId, MaxStageId];
}
