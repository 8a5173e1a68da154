using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Enemies;

/// <summary>What a pickup does.</summary>
public enum ItemType
{
    None = 0,
    HP = 1,
    EXP = 2,
}
