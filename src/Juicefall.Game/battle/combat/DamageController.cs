using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Combat;

/// <summary>A contact attack area: the owner's current attack at each hit.</summary>
public sealed class DamageController : DamageControllerBase
{
    protected override IDamage CreateDamage() => new NormalDamage(this);
}
