using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>One row per player level from 0; the row count is the level cap.</summary>
public sealed class LevelData : ITextTable
{
    public List<DataLevel> dataLevels = new();

    public void LoadTextAsset(TextAsset table) => dataLevels = RowTableLoader.LoadRecords<DataLevel>(table);
}
