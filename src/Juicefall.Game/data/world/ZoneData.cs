using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.World;

/// <summary>The spawn zones, in row order; a row with a bad cell is kept with its later fields at 0.</summary>
public sealed class ZoneData : ITextTable
{
    public List<DataZone> dataZones = new();

    public void LoadTextAsset(TextAsset table) => dataZones = RowTableLoader.LoadRecords<DataZone>(table);
}
