using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle;

/// <summary>The chosen stage lacks data the battle needs; the message names what is missing.</summary>
public sealed class BattleDataException(string message) : Exception(message);
