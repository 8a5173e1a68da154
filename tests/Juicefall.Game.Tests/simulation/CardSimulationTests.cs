/*
 * Runs short battles with a bot that picks skill cards and compares their results, then serialises
 * a hand-built result to see how its skills come out in JSON.
 */
using Juicefall.Game.Simulation;

namespace Juicefall.Game.Tests.Simulation;

public class CardSimulationTests
{
    [Fact]
    public void TheBotTakesACardAtEveryLevelUpAndOneSeedPicksTheSameRandomCardsTwice()
    {
        var options = new SimulationOptions { StrictLog = true, World = 1, Stage = 1, Seed = 2, Bot = BotKind.Kite, MaxFrames = 3600 };
        // Wall time differs from run to run, so it is zeroed to let whole results be compared for
        // equality.
        var first = BattleSimulation.Run(options) with { WallMs = 0 };
        var random = BattleSimulation.Run(options with { Cards = CardChoice.Random }) with { WallMs = 0 };
        var again = BattleSimulation.Run(options with { Cards = CardChoice.Random }) with { WallMs = 0 };

        Assert.Equal(random, again);
        Assert.NotEqual(first.Skills, random.Skills);
        foreach (var run in new[] { first, random })
        {
            // Levels count from zero, so a skill at level 2 stands for three picks; the sum must
            // equal the level-ups, of which at least two are required so that 0 = 0 cannot pass.
            var picks = run.Skills!.Entries.Sum(skill => skill.Level + 1);
            Assert.True(run.LevelUps >= 2, run.ToJson());
            Assert.Equal(run.LevelUps, picks);
        }
    }

    [Fact]
    public void TheResultListsEachOwnedSkillWithItsLevel()
    {
        var json = new SimulationResult(false, true, 1f, 0, 1, false, 0, 60, 0, null, 0, new IdLevels([(4, 2), (12, 0)])).ToJson();
        var skills = System.Text.Json.JsonDocument.Parse(json).RootElement.GetProperty("skills");

        Assert.Equal([(4, 2), (12, 0)], skills.EnumerateArray().Select(s => (s.GetProperty("id").GetInt32(), s.GetProperty("level").GetInt32())));
    }
}
