using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>Stage rewards by stage id within a world, in row order.</summary>
public sealed class DataRewardStage : ITextTable
{
    public List<RewardStage> rewardStages = new();

    public void LoadTextAsset(TextAsset table) => FillData(CSVReader.Read(table.Text, table.Path));

    public void FillData(IReadOnlyList<CSVRow> rows) => rewardStages = RowTableLoader.LoadRecords<RewardStage>(rows);
}
