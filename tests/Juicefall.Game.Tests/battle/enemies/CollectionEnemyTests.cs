/*
 * Checks the detection area that keeps a list of the enemies inside it, in order of entry. Area
 * places the trigger and EnterAt adds one enemy at a time, running a short step after each so the
 * physics reports the entry before the next one spawns. The tests then remove enemies by death, by
 * moving them out, by a revive or by switching the area off, and compare the list.
 */
using System.Numerics;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Core;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Enemies;

public sealed class CollectionEnemyTests
{
    /// <summary>
    /// The area sits ten units above the player, so enemies can be put in it without touching the
    /// player. Its radius of 3 sets which offsets count as inside.
    /// </summary>
    static CollectionEnemy Area(EnemyArena arena)
    {
        var obj = new SceneObject(arena.Engine, "Detection");
        obj.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 3f });
        obj.Transform.Position = arena.Player.Transform.Position + new Vector3(0f, 10f, 0f);
        return obj.AddComponent(new CollectionEnemy { playerController = arena.Player });
    }

    static EnemyController EnterAt(EnemyArena arena, CollectionEnemy area, float dx)
    {
        // Spawn measures from the player, so the area's own offset from the player is added to dx
        // to place the enemy relative to the area's centre.
        var enemy = arena.Spawn(1, area.Transform.Position2D - arena.Player.Transform.Position2D + new Vector2(dx, 0f));
        arena.RunSeconds(0.05f);
        return enemy;
    }

    [Fact]
    public void EnemiesAreListedInOrderOfEntryAndLeaveWhenTheyGoOutOrDie()
    {
        using var arena = new EnemyArena();
        var area = Area(arena);
        var a = EnterAt(arena, area, 1f);
        var b = EnterAt(arena, area, -1f);
        var c = EnterAt(arena, area, 0.5f);
        Assert.Equal([a, b, c], area.enemyOnTrigger);
        Assert.Same(a, area.GetFirstEnemy());
        Assert.Contains(area.GetRandomEnemy(), area.enemyOnTrigger);

        // One enemy goes by dying and the other by moving eight units sideways, so both ways out
        // are covered in the same step.
        a.GiveDamage(100f);
        b.Transform.Position += new Vector3(8f, 0f, 0f);
        arena.RunSeconds(0.05f);
        Assert.Equal([c], area.enemyOnTrigger);
    }

    [Fact]
    public void AfterManyLeaveTheRestKeepTheirOrderOfEntry()
    {
        using var arena = new EnemyArena();
        var area = Area(arena);
        var entered = new List<EnemyController>();
        for (var i = 0; i < 10; i++) entered.Add(EnterAt(arena, area, -2f + 0.4f * i));
        Assert.Equal(entered, area.enemyOnTrigger);

        // More leave than stay, the first among them.
        int[] leaving = [0, 1, 3, 4, 6, 7, 9];
        // Eight units up is well beyond the radius. The three that stay sit between ones that
        // leave, so a removal that filled gaps from the end of the list would disturb their order.
        foreach (var i in leaving) entered[i].Transform.Position += new Vector3(0f, 8f, 0f);
        arena.RunSeconds(0.05f);

        Assert.Equal([entered[2], entered[5], entered[8]], area.enemyOnTrigger);
        Assert.Same(entered[2], area.GetFirstEnemy());
        var late = EnterAt(arena, area, 0f);
        Assert.Equal([entered[2], entered[5], entered[8], late], area.enemyOnTrigger);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviveOrSwitchingTheAreaOffEmptiesIt(bool revive)
    {
        using var arena = new EnemyArena();
        var area = Area(arena);
        EnterAt(arena, area, 1f);
        Assert.Single(area.enemyOnTrigger);

        // No time runs after either action, so the list must be emptied during the call itself.
        if (revive) EventDispatcher.Instance.Post(null, EventID.Revive);
        else area.SceneObject.SetActive(false);

        Assert.Empty(area.enemyOnTrigger);
        Assert.Null(area.GetFirstEnemy());
    }
}
