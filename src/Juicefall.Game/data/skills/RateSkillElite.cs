using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>
/// One world's elite-card rates: the chance that a level-up offers an elite card, and weighted groups of
/// elite skills. The rows are grouped by the column "group".
/// </summary>
public sealed class RateSkillElite : ITextTable
{
    public float rateShow;
    public List<GroupRateElite> groupRates = new();

    public void LoadTextAsset(TextAsset table)
    {
        var rows = CSVReader.Read(table.Text, table.Path);
        // A table without rows would leave nothing to draw.
        rateShow = RowTableLoader.FirstRow(rows, table.Path, RateSkillEliteColumns.RateShow).GetFloat(RateSkillEliteColumns.RateShow);
        groupRates = new List<GroupRateElite>();
        foreach (var rowsOfGroup in CSVHelper.GetListGroupCSV(rows, RateSkillEliteColumns.Group))
        {
            var first = rowsOfGroup[0];
            var group = new GroupRateElite { groupId = first.GetInt(RateSkillEliteColumns.Group), rateGroup = first.GetInt(RateSkillEliteColumns.RateGroup) };
            group.FillSkillRate(rowsOfGroup);
            groupRates.Add(group);
        }
    }

    /// <summary>The skill id of an elite card: a group by its weight, then a skill of it by its weight.</summary>
    public int RandomCardElite() => RandGroupElite().RandomSkillId();

    public GroupRateElite RandGroupElite() => WeightedPick.Pick(groupRates, static group => group.rateGroup);
}
