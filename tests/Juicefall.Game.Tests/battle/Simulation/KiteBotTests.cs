using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Simulation;

namespace Juicefall.Game.Tests.Battle.Simulation;

public class KiteBotTests
{
    /// <summary>One chaser put at the offset from the player; the keys the bot holds for it.</summary>
    static (bool left, bool right, bool down, bool up) KeysFor(Vector2 enemyOffset, Vector2 playerAt, bool clearing = false)
    {
        using var battle = new HeadlessBattle(1, 1, seed: 1);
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
}
