using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>The global card list, one card per row (columns tier, id).</summary>
public sealed class DataCardTier : ITextTable
{
    public List<CardInfo> cardInfos = new();

    public void LoadTextAsset(TextAsset table)
    {
        cardInfos = new List<CardInfo>();
        foreach (var row in CSVReader.Read(table.Text, table.Path)) cardInfos.Add(new CardInfo(row));
    }
}
