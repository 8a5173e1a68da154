/*
 * Checks the enemies as they come out of their templates: type, colliders, body, animation clips
 * and the damage they deal on contact, then the way two of them push each other apart. Both tests
 * spawn into an EnemyArena and let the simulation run briefly, so the contact and the separation
 * come from the running battle and not from direct calls.
 */
using System.Numerics;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Data.Enemies;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Enemies;

public sealed class EnemyTemplateTests
{
    [Theory]
    [InlineData(1, EnemyType.Banana, 5f)]
    [InlineData(2, EnemyType.RashBerry, 3f)]
    [InlineData(3, EnemyType.Orange, 7f)]
    [InlineData(4, EnemyType.WaterMelon, 12f)]
    [InlineData(5, EnemyType.DragonFruit, 10f)]
    [InlineData(6, EnemyType.StarFruit, 7f)]
    public void EachFruitIsAFullEnemyThatHurtsThePlayerByContact(int id, EnemyType type, float attack)
    {
        using var arena = new EnemyArena();
        // The record is written before the spawn so that the fruit is built with the attack value
        // from the test row.
        arena.Write("Configuration/DataEnemy/Enemy" + id,
            "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path",
            $"{id},1,CharacterTarget,{attack},10,1,180,0,1,1~0~0");
        var health = arena.Player.StatController.GetCurrentHealth();
        var enemy = arena.Spawn(id, new Vector2(0.1f, 0f));

        Assert.Equal(type, enemy.enemyType);
        Assert.Equal(BaseCharacter.TAG_ENEMY_ATTACK, enemy.myCollider!.Tag);
        Assert.True(enemy.myCollider.IsTrigger);
        Assert.False(enemy.margin!.IsTrigger);
        Assert.False(enemy.myRigidbody!.IsKinematic);
        foreach (var clip in new[] { "run", "attack", "die", "get_hurt" }) Assert.NotNull(enemy.skeletonAnimation!.Clips!.Find(clip));
        var dieEvents = enemy.skeletonAnimation!.Clips!.Find("die")!.Events;
        Assert.Equal(["get_hurt", "knock_back", "die"], dieEvents.Select(e => e.Name));

        // The fruit starts 0.1 from the player and so touches it at once. The health must drop by
        // exactly one attack, so a second hit within this 0.1 s would fail the test.
        arena.RunSeconds(0.1f);
        Assert.Equal(health - attack, arena.Player.StatController.GetCurrentHealth());
    }

    [Fact]
    public void TwoFruitSentToOnePointArePushedApartByTheirMargins()
    {
        using var arena = new EnemyArena();
        var a = arena.Spawn(1, new Vector2(5f, 0f));
        // Both walk towards the same player, so walking alone would keep them about 0.01 apart; a
        // distance above 0.5 has to come from the push between them.
        var b = arena.Spawn(1, new Vector2(5.01f, 0f));
        arena.RunSeconds(0.2f);
        var apart = Vector2.Distance(a.Transform.Position2D, b.Transform.Position2D);
        Assert.True(apart > 0.5f, $"only {apart} apart");
    }
}
