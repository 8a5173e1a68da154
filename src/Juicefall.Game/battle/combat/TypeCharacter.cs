using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Combat;

/// <summary>The two kinds of fighter; stored as integers.</summary>
public enum TypeCharacter
{
    Player = 0,
    Enemy = 1,
}
