/*
 * Checks the limits of the balance targets by starting from fixture data that meet them all and
 * spoiling one thing at a time. Each case then looks at which checks are missed, or at the one
 * check it concerns, including the measured text shown to the reader.
 */
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Game.Tests.Simulation.Report;

public class BalanceTargetsTests
{
    [Fact]
    public void DataThatMeetEveryTargetPassEveryCheck()
    {
        var checks = BalanceTargets.Check(ReportFixture.Data(ReportFixture.Good));

        Assert.All(checks, c => Assert.True(c.Met, $"{c.What}: {c.Measured} against {c.Goal}"));
        Assert.Contains(checks, c => c.What == "World 1, stage 10: kite bot wins" && c.Measured == "13 of 20" && c.Goal == "10 to 16 of 20");
    }

    /// <summary>
    /// The rows sit on both sides of the limits: for stage 1-10, 9 and 17 wins miss while 10 and 16
    /// still meet the target, so both ends belong to the range.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 9, false)]
    [InlineData(1, 10, 10, true)]
    [InlineData(1, 10, 16, true)]
    [InlineData(1, 10, 17, false)]
    [InlineData(2, 10, 3, false)]
    [InlineData(2, 10, 11, false)]
    [InlineData(3, 10, 6, true)]
    [InlineData(3, 10, 7, false)]
    [InlineData(1, 4, 18, false)]
    public void AStageOutsideItsWinsIsMissed(int world, int stage, int wins, bool met)
    {
        // Peak enemies, level-ups and stage length are copied from the good stage, so the number
        // of wins is what can make a target fail.
        var data = ReportFixture.Data((w, s) => w == world && s == stage
            ? ReportFixture.Stage(w, s, wins, ReportFixture.Good(w, s).Results[0].PeakEnemies, 3f, ReportFixture.Good(w, s).Results[0].LevelUps,
                ReportFixture.Good(w, s).StageSeconds)
            : ReportFixture.Good(w, s));

        var missed = BalanceTargets.Check(data).Where(c => !c.Met).Select(c => c.What).ToList();

        // Early stages share one target and are reported under the group's name, while a tenth
        // stage has its own. Comparing the whole list also proves that no other target was missed.
        if (met) Assert.Empty(missed);
        else Assert.Equal([stage == 4 ? "World 1, stages 1 to 5: kite bot wins" : $"World {world}, stage 10: kite bot wins"], missed);
    }

    /// <summary>
    /// A clearing time of exactly 20 s is not over the limit, which is why the last row passes with
    /// all 30 stages slowed.
    /// </summary>
    [Theory]
    [InlineData(21f, 2, true)] // 2 of 30 stages: 40 of 600 won battles over 20 s
    [InlineData(21f, 4, false)]
    [InlineData(20f, 30, true)]
    public void TheClearingPhaseMayRunOverInATenthOfTheWins(float clearing, int slowStages, bool met)
    {
        var data = ReportFixture.Data((w, s) =>
        {
            var good = ReportFixture.Good(w, s);
            // Numbers the stages from 1 to 30 across the worlds, so 2-3 is 13, and slows the first
            // slowStages of them.
            var slow = (w - 1) * 10 + s <= slowStages;
            return new StageRuns(good.Stage, good.Results.Select(r => r.Win && slow ? r with { ClearingSeconds = clearing } : r).ToList());
        });

        Assert.Equal(met, BalanceTargets.Check(data).Single(c => c.What == "Clearing phase of the won battles").Met);
    }

    [Fact]
    public void AnIdleWinFromTheFourthStageOnIsNamed()
    {
        var good = ReportFixture.Data(ReportFixture.Good);
        var idle = good.Idle.Select(r => r.Stage == new StageKey(2, 3) ? ReportFixture.Stage(2, 3, 1) : r).ToList();

        // The campaigns are left empty because only the idle check is looked up; the outcome of
        // the others does not matter here.
        var check = BalanceTargets.Check(new BalanceData(20, good.Kite, good.Gear, idle, [])).Single(c => c.What.StartsWith("Idle bot"));

        Assert.Equal((false, "2-3: 1 won"), (check.Met, check.Measured));
    }
}
