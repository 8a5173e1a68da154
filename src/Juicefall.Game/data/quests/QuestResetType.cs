using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Quests;

/// <summary>Reset kind stored with each quest and achievement; no rule reads it.</summary>
public enum QuestResetType
{
    None = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
}
