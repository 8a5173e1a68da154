using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Data;
using Juicefall.Game.Simulation;

namespace Juicefall.Game.Tests.Simulation;

public class KiteBotTests
{
    /// <summary>One chaser put at the offset from the player; the keys the bot holds for it.</summary>
    static (bool left, bool right, bool down, bool up) KeysFor(Vector2 enemyOffset, Vector2 playerAt, bool clearing = false)
    {
        using var battle = new HeadlessBattle(1, 1, seed: 1, strictLog: true);
        var crowd = new CrowdKeeper(battle, 1);
        foreach (var enemy in battle.Mode.listEnemies.ToArray()) enemy.SceneObject.Destroy();
        battle.Host.RunFrames(1);
        crowd.Refill();
        var player = battle.Mode.Player!;
        player.Transform.Position = new Vector3(playerAt, 0f);
        battle.Mode.listEnemies.Single().Transform.Position = new Vector3(playerAt + enemyOffset, 0f);
        if (clearing) battle.Mode.timePlay = 0f;

        new KiteBot().Drive(battle.Engine.Input, battle.Mode);
        battle.Host.RunFrames(1);
        var input = battle.Engine.Input;
        return (input.GetKey(Key.Left), input.GetKey(Key.Right), input.GetKey(Key.Down), input.GetKey(Key.Up));
    }

    public static TheoryData<Vector2, Vector2, (bool, bool, bool, bool)> Cases => new()
    {
        { new Vector2(1f, 0f), Vector2.Zero, (true, false, false, false) },
        { new Vector2(-1f, -1f), Vector2.Zero, (false, true, false, true) },
        { new Vector2(0f, 2f), Vector2.Zero, (false, false, true, false) },
        // Nothing near and far from home: back towards the origin.
        { new Vector2(KiteBot.Radius + 2f, 0f), new Vector2(0f, KiteBot.HomeRadius + 3f), (false, false, true, false) },
        // Nothing near, at home: stands.
        { new Vector2(KiteBot.Radius + 2f, 0f), Vector2.Zero, (false, false, false, false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void StepsAwayFromTheNearFruitAndHomeWhenNoneIsNear(Vector2 enemyOffset, Vector2 playerAt,
        (bool, bool, bool, bool) keys) =>
        Assert.Equal(keys, KeysFor(enemyOffset, playerAt));

    public static TheoryData<Vector2, (bool, bool, bool, bool)> ClearingCases => new()
    {
        // The clock has run out: a far fruit is hunted, even from far from home.
        { new Vector2(KiteBot.Radius + 2f, 0f), (false, true, false, false) },
        // Still steps away from one that comes close, and drifts home.
        { new Vector2(KiteBot.ClearingRadius - 1f, 0f), (true, false, true, false) },
    };

    [Theory]
    [MemberData(nameof(ClearingCases))]
    public void HuntsTheLastFruitOnceTheClockHasRunOut(Vector2 enemyOffset, (bool, bool, bool, bool) keys) =>
        Assert.Equal(keys, KeysFor(enemyOffset, new Vector2(0f, KiteBot.HomeRadius + 3f), clearing: true));

    /// <summary>The keys the bot holds with a charger at <paramref name="offset"/> from the player, dashing along <paramref name="dash"/>.</summary>
    static (bool, bool, bool, bool) KeysBeside(Vector2 offset, Vector2 dash)
    {
        using var battle = EmptyBattle();
        var charger = battle.Engine.Pools.Spawn(LoadResourcesController.Instance.LoadEnemy(5)!, new Vector3(offset, 0f))
            .GetComponent<BaseCharacter>()!;
        battle.Mode.AddEnemy(charger);
        battle.Host.RunFrames(1);
        charger.directionMove = dash;
        return Drive(battle);
    }

    public static TheoryData<Vector2, Vector2, (bool, bool, bool, bool)> ChargeCases => new()
    {
        // Aimed at the player from the left, slightly above its line: step down, off the line.
        { new Vector2(-4f, 0.5f), new Vector2(1f, 0f), (false, false, true, false) },
        // The same charger dashing elsewhere is only a fruit to step away from.
        { new Vector2(-4f, 0.5f), new Vector2(0f, 1f), (false, true, false, false) },
        // Already past the player: nothing to dodge.
        { new Vector2(4f, 0.5f), new Vector2(1f, 0f), (true, false, false, false) },
    };

    [Theory]
    [MemberData(nameof(ChargeCases))]
    public void StepsOffTheLineOfAChargerAimedAtIt(Vector2 offset, Vector2 dash, (bool, bool, bool, bool) keys) =>
        Assert.Equal(keys, KeysBeside(offset, dash));

    [Theory]
    [InlineData(1, 0.5f, true)]
    [InlineData(1, 1f, false)]
    [InlineData(2, 1f, true)]
    public void WalksToAPickupInReachHeartsOnlyWhenHurt(int itemId, float healthShare, bool goes)
    {
        using var battle = EmptyBattle();
        var player = battle.Mode.Player!;
        player.StatController.ReduceHealth(player.StatController.Health.StatValue * (1f - healthShare));
        battle.Engine.Pools.Spawn(LoadResourcesController.Instance.LoadItem(itemId)!, new Vector3(0f, KiteBot.PickupReach - 1f, 0f));
        battle.Host.RunFrames(2);

        Assert.Equal((false, false, false, goes), Drive(battle));
    }

    static HeadlessBattle EmptyBattle()
    {
        var battle = new HeadlessBattle(1, 1, seed: 1, strictLog: true);
        foreach (var zone in battle.Mode.zoneSpawns) zone.SceneObject.Destroy();
        foreach (var enemy in battle.Mode.listEnemies.ToArray()) enemy.SceneObject.Destroy();
        battle.Host.RunFrames(1);
        return battle;
    }

    static (bool, bool, bool, bool) Drive(HeadlessBattle battle)
    {
        new KiteBot().Drive(battle.Engine.Input, battle.Mode);
        battle.Host.RunFrames(1);
        var input = battle.Engine.Input;
        return (input.GetKey(Key.Left), input.GetKey(Key.Right), input.GetKey(Key.Down), input.GetKey(Key.Up));
    }
}
