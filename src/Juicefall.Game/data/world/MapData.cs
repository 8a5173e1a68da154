using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>One world: its name and its stages, whose ids run from 1 in every world.</summary>
public sealed class MapData : IRowRecord
{
    public int mapId;
    public string mapName = "";
    public int minStageId = 1;
    public int maxStageId;
    public List<StageData> stageDatas = new();

    /// <summary>Reads the world's row and builds stages 1 to its last stage id from their folders.</summary>
    public void FillData(CSVRow row)
    {
        mapId = row.GetInt(MapCollectionColumns.MapId);
        mapName = row[MapCollectionColumns.MapName];
        maxStageId = row.GetInt(MapCollectionColumns.MaxStageId);
        stageDatas = new List<StageData>();
        for (var id = minStageId; id <= maxStageId; id++)
        {
            var stage = new StageData();
            stage.FillData(new StageFolder(row, mapId, id));
            stageDatas.Add(stage);
        }
    }

    /// <summary>The first stage with the id, or null.</summary>
    public StageData? GetStageById(int stageId)
    {
        foreach (var stage in stageDatas)
            if (stage.stageId == stageId) return stage;
        return null;
    }
}
