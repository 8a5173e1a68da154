using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Combat;

/// <summary>Contact attacks: the owner's current attack, read at each hit.</summary>
public sealed class NormalDamage(DamageControllerBase controller) : Damage(controller)
{
    public override DamageAttack? GetDamage() =>
        (getDamage ??= GetDamageFactory.GetDamage(controller.typePlayer)).GetDamage(controller);
}
