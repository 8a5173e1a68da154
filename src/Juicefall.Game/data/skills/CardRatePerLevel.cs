using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>
/// The card-tier weights per player level. The rows of a level run together under one value of
/// <see cref="CardRatePerLevelColumns.Level"/>; the level is the run's position from 0, whatever that value is.
/// </summary>
public sealed class CardRatePerLevel : ITextTable
{
    public List<RatePerLevel> listRatePerLevel = new();

    public void LoadTextAsset(TextAsset table) =>
        LoadData(CSVHelper.GetListGroupCSV(CSVReader.Read(table.Text, table.Path), CardRatePerLevelColumns.Level));

    public void LoadData(IReadOnlyList<List<CSVRow>> groups)
    {
        listRatePerLevel = new List<RatePerLevel>(groups.Count);
        for (var i = 0; i < groups.Count; i++)
        {
            var rate = new RatePerLevel { level = i };
            rate.FillData(groups[i]);
            listRatePerLevel.Add(rate);
        }
    }
}
