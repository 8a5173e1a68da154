using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Skills;

/// <summary>The tier weights of one player level, one per row of its group.</summary>
public sealed class RatePerLevel
{
    public int level;
    public List<RateTierInfo> rateTierInfos = new();

    public void FillData(IReadOnlyList<CSVRow> rows) => rateTierInfos = RowTableLoader.LoadRecords<RateTierInfo>(rows);
}
