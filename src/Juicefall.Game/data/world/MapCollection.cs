using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>
/// The worlds, one row each in "Configuration/WorldMap/MapCollection" (<see cref="MapCollectionColumns"/>); each
/// world's stage tables lie in its "World{N}/Stage{M}/" folders.
/// </summary>
public sealed class MapCollection : ITextTable
{
    public int maxMapId = 1;
    public int minMapId = 1;
    public List<MapData> mapDatas = new();

    public void LoadTextAsset(TextAsset table)
    {
        mapDatas = RowTableLoader.LoadRecords<MapData>(table);
        // The selector's bounds are the ids the worlds have; 1 when there is no world.
        minMapId = mapDatas.Count == 0 ? 1 : int.MaxValue;
        maxMapId = mapDatas.Count == 0 ? 1 : int.MinValue;
        foreach (var map in mapDatas)
        {
            minMapId = Math.Min(minMapId, map.mapId);
            maxMapId = Math.Max(maxMapId, map.mapId);
        }
    }

    /// <summary>The first world with the id, or null.</summary>
    public MapData? GetMapDataById(int mapId)
    {
        foreach (var map in mapDatas)
            if (map.mapId == mapId) return map;
        return null;
    }
}
