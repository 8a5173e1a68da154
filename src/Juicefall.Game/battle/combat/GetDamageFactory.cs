/*
 * Enemy areas share one stateless reader; any other type gets a new ActorGetDamage per call.
 */
namespace Juicefall.Game.Battle.Combat;

public static class GetDamageFactory
{
    public static IGetDamage GetDamage(TypeCharacter type) =>
        type == TypeCharacter.Enemy ? EnemyGetDamage.Shared : new ActorGetDamage();
}
