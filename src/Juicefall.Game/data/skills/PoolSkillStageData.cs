using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.World;
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Skills;

/// <summary>The cards one stage may deal, one per row (columns tier, id).</summary>
public sealed class PoolSkillStageData : ITextTable
{
    public List<CardInfo> cardInfos = new();

    public void LoadTextAsset(TextAsset table) => FillData(CSVReader.Read(table.Text, table.Path));

    public void FillData(IReadOnlyList<CSVRow> rows)
    {
        cardInfos = new List<CardInfo>(rows.Count);
        foreach (var row in rows) cardInfos.Add(new CardInfo(row));
    }
}
