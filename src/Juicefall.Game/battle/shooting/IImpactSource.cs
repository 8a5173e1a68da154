using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Engine.Content;

namespace Juicefall.Game.Battle.Shooting;

/// <summary>An enemy with an effect of its own to show where a bullet strikes it.</summary>
public interface IImpactSource
{
    Template? GetImpact();
}
