/*
 * Spawns pickups by item id and checks how long they lie and what they give on touch. Place takes
 * the object from the engine's pool, so the caller sets a lifetime after each placing. A
 * TestBonusReceiver plays the player and records the bonuses, while a listener on the event
 * dispatcher counts the announcements.
 */
using System.Numerics;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Enemies;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Pickups;

public sealed class BonusInGameTests
{
    static readonly Vector2 Far = new(5f, 5f);

    static BonusInGame Place(EnemyArena arena, int id, Vector2 at) =>
        arena.Engine.Pools.Spawn(LoadResourcesController.Instance.LoadItem(id)!, new Vector3(at, 0f)).GetComponent<BonusInGame>()!;

    [Fact]
    public void APickupLeavesAfterTheDurationOfTheRowThatPlacedItAlsoWhenReused()
    {
        using var arena = new EnemyArena();
        var first = Place(arena, 2, Far);
        first.SetLifetime(10f);
        arena.RunSeconds(1f);
        arena.Engine.Pools.Despawn(first.SceneObject);

        var pickup = Place(arena, 2, Far);
        pickup.SetLifetime(4f);
        Assert.Same(first, pickup);
        // The first use had run 1 s of its 10 s. The reused pickup must count 4 s afresh, so it is
        // there at 3.9 s and gone at 4.1 s.
        arena.RunSeconds(3.9f);
        Assert.True(pickup.SceneObject.ActiveSelf);
        arena.RunSeconds(0.2f);
        Assert.False(pickup.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1, ItemType.HP, 0.2f, 0)]
    [InlineData(2, ItemType.EXP, 5f, 1)]
    public void ThePlayerTouchingAPickupGetsItsEffectAndAnExpPickupIsAnnounced(int id, ItemType effect, float value, int announced)
    {
        using var arena = new EnemyArena();
        var posts = 0;
        EventDispatcher.Instance.Register(this, EventID.IngameGetExpItem, (_, _) => posts++);
        var pickup = Place(arena, id, Far);
        pickup.SetLifetime(10f);
        // Three units to the side is out of reach of the receiver's 0.4 radius, so nothing is
        // given yet.
        var receiver = TestBonusReceiver.Place(arena.Engine, Far + new Vector2(3f, 0f));
        arena.RunSeconds(0.1f);
        Assert.Empty(receiver.bonuses); // it does not come to the player

        receiver.Transform.Position = new Vector3(Far, 0f);
        arena.RunSeconds(0.1f);

        // One entry means the bonus was given once, although several steps may run during the
        // touch.
        Assert.Equal([(effect, value)], receiver.bonuses);
        Assert.Equal(announced, posts);
        Assert.False(pickup.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(Far, 0f), pickup.Transform.Position);
    }
}
