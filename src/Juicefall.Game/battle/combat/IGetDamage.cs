using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Combat;

/// <summary>Reads a contact attack from the owner of an attack area.</summary>
public interface IGetDamage
{
    DamageAttack? GetDamage(DamageControllerBase controller);
}
