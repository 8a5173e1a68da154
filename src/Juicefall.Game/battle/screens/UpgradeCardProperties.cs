using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Screens;

/// <summary>The skill whose evolution the evolution window offers.</summary>
public sealed class UpgradeCardProperties
{
    public int skillId;
}
