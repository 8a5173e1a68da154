using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.World;

/// <summary>Stage rewards by stage id within a world, in row order.</summary>
public sealed class DataRewardStage : ITextTable
{
    public List<RewardStage> rewardStages = new();

    public void LoadTextAsset(TextAsset table) => FillData(CSVReader.Read(table.Text, table.Path));

    public void FillData(IReadOnlyList<CSVRow> rows) => rewardStages = RowTableLoader.LoadRecords<RewardStage>(rows);
}
