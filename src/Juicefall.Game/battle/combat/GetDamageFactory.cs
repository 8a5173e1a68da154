using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Combat;

public static class GetDamageFactory
{
    public static IGetDamage GetDamage(TypeCharacter type) =>
        type == TypeCharacter.Enemy ? EnemyGetDamage.Shared : new ActorGetDamage();
}
