using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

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
