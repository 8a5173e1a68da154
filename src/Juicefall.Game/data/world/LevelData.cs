using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.World;

/// <summary>One row per player level from 0; the row count is the level cap.</summary>
public sealed class LevelData : ITextTable
{
    public List<DataLevel> dataLevels = new();

    public void LoadTextAsset(TextAsset table) => dataLevels = RowTableLoader.LoadRecords<DataLevel>(table);
}
