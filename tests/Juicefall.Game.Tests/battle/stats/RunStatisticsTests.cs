/*
 * Checks the statistics of a run by playing headless battles and reading what was gathered: time
 * survived, damage by source and kills by enemy type. It also checks that ending a stage hands the
 * time to the profile, which keeps the best one for each stage.
 */
using Juicefall.Game.Battle.Stats;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Simulation;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Tests.Battle.Stats;

public class RunStatisticsTests
{
    [Fact]
    public void EveryHitCountsForTheGunOrItsSkillAndKillsAndTimeAddUp()
    {
        using var battle = new HeadlessBattle(1, 1, seed: 5, strictLog: true);
        SkillGrant.GrantAll(battle);
        var crowd = new CrowdKeeper(battle, 120);
        var statistics = RunStatistics.Of(battle.Engine);
        // Taken as the base so that only the 600 frames below are measured, which make 10 s.
        var started = statistics.TimeSurvived;
        for (var frame = 0; frame < 600; frame++)
        {
            // Refilled before each frame so that the gun and the skills do not run out of targets.
            crowd.Refill();
            battle.Host.RunFrames(1);
        }
        Assert.Equal(started + 10f, statistics.TimeSurvived, 1);
        var sum = 0f;
        for (var id = 0; id < RunStatistics.SkillSlots; id++) sum += statistics.DamageOf(id);
        // The slots are summed as floats, so the tolerance grows with the total instead of being
        // fixed.
        Assert.Equal(statistics.DamageDealt, sum, statistics.DamageDealt * 1e-5f);
        Assert.True(statistics.DamageOf(RunStatistics.Gun) > 0f);
        Assert.True(statistics.DamageOf(SkillRegistry.Nuke) > 0f);
        Assert.Equal(0f, statistics.DamageOf(SkillRegistry.BonusAttack)); // a passive deals nothing itself
        var kills = 0;
        foreach (var kind in Enum.GetValues<EnemyType>()) kills += statistics.Kills(kind);
        Assert.True(kills > 0);
        Assert.InRange(statistics.ShareOf(RunStatistics.Gun), 0.0001f, 1f);
    }

    [Fact]
    public void TheEndOfAStageKeepsItsBestTimeInTheProfile()
    {
        using var battle = new HeadlessBattle(1, 1, seed: 5, strictLog: true);
        battle.Host.RunFrames(300);
        var statistics = RunStatistics.Of(battle.Engine);
        var game = Juicefall.Game.Profile.GameManager.Instance!;
        // The 300 frames last about 5 s, so this earlier best of 2 s is beaten when the stage ends
        // and must then show up as PreviousBest.
        game.RecordTime(1, 1, 2f);
        battle.Mode.AddResourceEndGame();
        Assert.Equal(2f, statistics.PreviousBest);
        Assert.Equal(statistics.TimeSurvived, game.BestTime(1, 1));
        game.RecordTime(1, 1, 1f); // a shorter run keeps the best
        Assert.Equal(statistics.TimeSurvived, game.BestTime(1, 1));
        // Times are kept per stage: one without a record answers 0.
        Assert.Equal(0f, game.BestTime(1, 2));
    }
}
