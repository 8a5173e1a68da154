using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>The tier weights of one player level, one per row of its group.</summary>
public sealed class RatePerLevel
{
    public int level;
    public List<RateTierInfo> rateTierInfos = new();

    public void FillData(IReadOnlyList<CSVRow> rows) => rateTierInfos = RowTableLoader.LoadRecords<RateTierInfo>(rows);
}
