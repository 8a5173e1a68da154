using Juicefall.Game.Battle;
using Juicefall.Game.Simulation;

namespace Juicefall.Game.Tests.Simulation;

public class BattleSimulationTests
{
    [Fact]
    public void OneSeedPlaysTheSameBattleTwiceAndAnotherSeedPlaysAnother()
    {
        var options = new SimulationOptions { StrictLog = true, World = 1, Stage = 1, Seed = 3, Bot = BotKind.Kite, MaxFrames = 1500 };
        var first = BattleSimulation.Run(options) with { WallMs = 0 };
        var second = BattleSimulation.Run(options) with { WallMs = 0 };
        var other = BattleSimulation.Run(options with { Seed = 4 }) with { WallMs = 0 };

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
        Assert.Equal((1500, true, false), (first.Frames, first.Capped, first.Win));
        Assert.InRange(first.TimePlayed, 24.9f, 25f);
        Assert.True(first.Kills > 0 && first.PeakEnemies > 0, first.ToJson());
    }

    [Fact]
    public void TheReviveIsTakenOnlyWhenAskedAndTheLossIsFinalAfterIt()
    {
        var options = new SimulationOptions { StrictLog = true, World = 1, Stage = 6, Seed = 1, Bot = BotKind.Idle };
        var declined = BattleSimulation.Run(options);
        var revived = BattleSimulation.Run(options with { Revive = true });

        Assert.Equal((false, false, false), (declined.Win, declined.Capped, declined.Revived));
        Assert.Equal((false, false, true), (revived.Win, revived.Capped, revived.Revived));
        Assert.True(revived.TimePlayed > declined.TimePlayed, revived.ToJson());
    }

    [Fact]
    public void AStageThatDoesNotExistIsRefusedBeforeTheBattle()
    {
        var error = Assert.Throws<BattleDataException>(() =>
            BattleSimulation.Run(new SimulationOptions { StrictLog = true, World = 1, Stage = 999 }));
        Assert.Contains("world 1 stage 999", error.Message);
    }

    [Fact]
    public void TheResultIsOneJsonObjectWithEveryFigure()
    {
        var json = new SimulationResult(true, false, 12.5f, 7, 3, true, 40, 900, 2, null, 15.25).ToJson();
        var root = System.Text.Json.JsonDocument.Parse(json).RootElement;

        Assert.Equal("win", root.GetProperty("result").GetString());
        Assert.Equal((12.5, 7, 3, true, 40, 900, 2), (root.GetProperty("timePlayed").GetDouble(), root.GetProperty("kills").GetInt32(),
            root.GetProperty("level").GetInt32(), root.GetProperty("revived").GetBoolean(), root.GetProperty("peakEnemies").GetInt32(),
            root.GetProperty("frames").GetInt32(), root.GetProperty("levelUps").GetInt32()));
        Assert.Equal(System.Text.Json.JsonValueKind.Null, root.GetProperty("firstLevelUpAt").ValueKind);
        Assert.Equal(15.3, root.GetProperty("wallMs").GetDouble());
    }
}
