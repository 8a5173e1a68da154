using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Csv;

/// <summary>A record made from one row of a row-form table.</summary>
public interface IRowRecord
{
    void FillData(CSVRow row);
}
