/*
 * Grants all skills to a player at once and checks that they reach their highest level and that
 * the object pools already hold enough lasers and bombs for later casts.
 */
using Juicefall.Game.Data;
using Juicefall.Game.Simulation;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Area;
using Juicefall.Testing;

namespace Juicefall.Game.Tests.Simulation;

public class SkillGrantTests
{
    [Fact]
    public void EverySkillEndsAtItsMaximumWithTheLasersAndBombsOfLaterCastsMadeAhead()
    {
        using var battle = new HeadlessBattle(1, 1, seed: 1, strictLog: true);
        SkillGrant.GrantAll(battle);

        var skills = battle.Mode.Player!.GetComponent<PlayerSkillCollection>()!;
        Assert.All(Expect.NonEmpty(ObjectDataManager.Instance!.SkillCollection!.listSkills), skill => Assert.True(skills.IsLevelSkillMax(skill.id)));
        var pools = battle.Engine.Pools;
        var beam = skills.skillDataInGames.OfType<SkillShaperBeamIngame>().Single();
        var laser = battle.Engine.Resources.LoadTemplate(AreaEffectTemplates.BeamPath)!;
        Assert.True(beam.TotalNumberBeam > 1);
        // Free and active objects are added together, because lasers in use at this moment are no
        // longer free.
        Assert.True(pools.FreeCount(laser) + pools.ActiveCount(laser) >= beam.TotalNumberBeam);
        var nuke = skills.skillDataInGames.OfType<SkillNukeIngame>().Single();
        // Bombs that can be alive together: a life of 5 s with a cooldown of 2 s would need 3, as
        // 2.5 is rounded up.
        var bombs = (int)MathF.Ceiling(CastNuke.LifeSeconds / nuke.Cooldown);
        Assert.True(bombs > 1);
        Assert.True(pools.FreeCount(nuke.prefabSkill!) + pools.ActiveCount(nuke.prefabSkill!) >= bombs);
    }
}
