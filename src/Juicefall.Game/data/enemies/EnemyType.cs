using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Enemies;

/// <summary>The fruit kind of an enemy's visual template; picks the colour of its juice.</summary>
public enum EnemyType
{
    Banana = 0,
    RashBerry = 1,
    Orange = 2,
    WaterMelon = 3,
    DragonFruit = 4,
    StarFruit = 5,
}
