/*
 * Runs whole battles through BattleSimulation.Run and checks that they are repeatable, how they
 * end, and how the result is written as JSON. Each run is described by a SimulationOptions value,
 * and tests vary one setting with a with expression so that differences in the result can be
 * traced to it. Options that cannot be played must raise BattleDataException before the battle
 * starts. One test builds a SimulationResult by hand to check the JSON without playing.
 */
using Juicefall.Game.Battle;
using Juicefall.Game.Simulation;

namespace Juicefall.Game.Tests.Simulation;

public class BattleSimulationTests
{
    [Fact]
    public void OneSeedPlaysTheSameBattleTwiceAndAnotherSeedPlaysAnother()
    {
        var options = new SimulationOptions { StrictLog = true, World = 1, Stage = 1, Seed = 3, Bot = BotKind.Kite, MaxFrames = 1500 };
        // WallMs differs from run to run even with the same seed, so it is set to zero and the
        // comparison covers only what happened in the battle.
        var first = BattleSimulation.Run(options) with { WallMs = 0 };
        var second = BattleSimulation.Run(options) with { WallMs = 0 };
        var other = BattleSimulation.Run(options with { Seed = 4 }) with { WallMs = 0 };

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
        Assert.Equal((1500, true, false), (first.Frames, first.Capped, first.Win));
        // The frame limit ends the battle: 1500 frames at 60 per second make 25 seconds. The range
        // allows the summed time to fall slightly short.
        Assert.InRange(first.TimePlayed, 24.9f, 25f);
        Assert.True(first.Kills > 0 && first.PeakEnemies > 0, first.ToJson());
    }

    [Fact]
    public void TheReviveIsTakenOnlyWhenAskedAndTheLossIsFinalAfterIt()
    {
        var options = new SimulationOptions { StrictLog = true, World = 1, Stage = 6, Seed = 1, Bot = BotKind.Idle };
        var declined = BattleSimulation.Run(options);
        // Same stage, seed and bot as the declined run; only the answer to the revive differs.
        var revived = BattleSimulation.Run(options with { Revive = true });

        Assert.Equal((false, false, false), (declined.Win, declined.Capped, declined.Revived));
        Assert.Equal((false, false, true), (revived.Win, revived.Capped, revived.Revived));
        // The revived battle goes on after the first defeat, so it must last longer even though it
        // is lost as well.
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
        // GetProperty throws when a name is missing, so this shows that a battle without a
        // level-up writes an explicit null instead of leaving the field out.
        Assert.Equal(System.Text.Json.JsonValueKind.Null, root.GetProperty("firstLevelUpAt").ValueKind);
        // The time is written with one decimal and a half is rounded away from zero: 15.25 becomes
        // 15.3, where rounding to even would give 15.2.
        Assert.Equal(15.3, root.GetProperty("wallMs").GetDouble());
    }

    [Fact]
    public void GivenArtifactsAreEquippedInTheOrderGivenAndReportedInSlotOrder()
    {
        var options = new SimulationOptions { StrictLog = true, World = 1, Stage = 1, Seed = 1, MaxFrames = 60, Artifacts = [new(2, 5), new(20, 1), new(6, 3)] };
        var json = BattleSimulation.Run(options).ToJson();
        var artifacts = System.Text.Json.JsonDocument.Parse(json).RootElement.GetProperty("artifacts");

        // The artifacts were given as 2, 20, 6 and come back as 6, 20, 2, each with its own level.
        // Code that reads the report must not expect the order of the options.
        Assert.Equal([(6, 3), (20, 1), (2, 5)], artifacts.EnumerateArray().Select(a => (a.GetProperty("id").GetInt32(), a.GetProperty("level").GetInt32())));
    }

    /// <summary>
    /// Each row holds the artifacts, a marker for the data folder and a part of the expected
    /// message. The marker "folder" is not used as a path: any value other than null makes the test
    /// build one. The level rows sit just outside both ends of the range, at 0 and 11.
    /// </summary>
    public static TheoryData<ArtifactChoice[], string?, string> RefusedArtifacts => new()
    {
        { [new(99, 1)], null, "There is no artifact 99." },
        { [new(1, 0)], null, "has levels 1 to 10, not 0" },
        { [new(1, 11)], null, "has levels 1 to 10, not 11" },
        { [new(1, 2), new(1, 3)], null, "Artifact 1 is given twice." },
        { [new(1, 1), new(2, 1), new(3, 1), new(4, 1), new(5, 1)], null, "At most 4 artifacts" },
        { [new(1, 1)], "folder", "only to a practice profile" },
    };

    [Theory]
    [MemberData(nameof(RefusedArtifacts))]
    public void ArtifactsThatCannotBeEquippedAreRefusedBeforeTheBattle(ArtifactChoice[] artifacts, string? dataDir, string message)
    {
        // The unique name ensures that the folder does not exist beforehand, so finding it
        // afterwards would mean the run had created it.
        var folder = dataDir == null ? null : Path.Combine(Path.GetTempPath(), "juicefall-refused-" + Guid.NewGuid().ToString("N"));
        var error = Assert.Throws<BattleDataException>(() =>
            BattleSimulation.Run(new SimulationOptions { StrictLog = true, World = 1, Stage = 1, Artifacts = artifacts, DataDir = folder }));
        Assert.Contains(message, error.Message);
        Assert.False(folder != null && Directory.Exists(folder)); // refused before the profile is touched
    }
}
