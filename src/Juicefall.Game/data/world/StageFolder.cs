using System.Globalization;
using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Data.World;

/// <summary>
/// Where one stage's tables lie: "Configuration/WorldMap/World{N}/Stage{M}/". A missing table is a data error of
/// the world's row in the world collection, the row that promised the stage.
/// </summary>
public sealed class StageFolder
{
    readonly CSVRow worldRow;

    public StageFolder(CSVRow worldRow, int mapId, int stageId)
    {
        this.worldRow = worldRow;
        StageId = stageId;
        Path = ResourcesFolderPath.FOLDER_WORLD_MAP + WorldFolder(mapId)
               + "Stage" + stageId.ToString(CultureInfo.InvariantCulture) + "/";
    }

    public int StageId { get; }
    public string Path { get; }

    /// <summary>"World{N}/", the world's sub-folder of the world-map folder.</summary>
    public static string WorldFolder(int mapId) => "World" + mapId.ToString(CultureInfo.InvariantCulture) + "/";

    /// <summary>A table of the stage built from its text resource.</summary>
    public T Load<T>(string name) where T : ITextTable, new()
    {
        var asset = GameEngine.Current.Resources.Load<TextAsset>(Path + name)
                    ?? throw new CSVFormatException(worldRow.FileName, worldRow.Line, worldRow.ColumnNumber(MapCollectionColumns.MaxStageId), MapCollectionColumns.MaxStageId,
                        $"stage {StageId.ToString(CultureInfo.InvariantCulture)} has no table {Path}{name}");
        var table = new T();
        table.LoadTextAsset(asset);
        return table;
    }
}
