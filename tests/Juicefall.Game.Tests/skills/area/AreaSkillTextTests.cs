/*
 * Checks whole card texts against the test tables, for skills not owned, picked once, or picked
 * and then evolved with option A.
 */
using Juicefall.Game.Data.Skills;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Game.Tests.Skills.Area;

public sealed class AreaSkillTextTests
{
    // A card for a skill not owned shows the level-0 values; an owned one the next level's, and the cooldowns
    // and durations as its evolutions left them.
    [Theory]
    [InlineData(9, false, false, "Every 15s a healing rain falls for 5s.\nStanding in it heals 2% of max HP each second.")]
    [InlineData(9, true, false, "Every 15s a healing rain falls for 5s.\nStanding in it heals 3% of max HP each second.")]
    [InlineData(9, true, true, "Every 14s a healing rain falls for 5s.\nStanding in it heals 3% of max HP each second.")]
    [InlineData(10, false, false, "Every 8s leave a cyclone for 4s that strikes for 0.5x ATK.")]
    [InlineData(10, true, true, "Every 7.5s leave a cyclone for 4s that strikes for 0.6x ATK.")]
    [InlineData(11, false, false, "Every 10s a bomb blasts for 5x ATK.")]
    [InlineData(11, true, false, "Every 8s a bomb blasts for 5x ATK.")]
    [InlineData(11, true, true, "Every 8s a bomb blasts for 6x ATK.")]
    [InlineData(19, false, false, "Every 8s fire a laser of length 3 for 3s.")]
    [InlineData(19, true, true, "Every 8s fire a laser of length 3.3 for 3s.")]
    public void TheCardTextFillsTheTemplatesPlaceholders(int skillId, bool owned, bool evolvedA, string expected)
    {
        using var arena = new AreaSkillArena(battle =>
        {
            // Two different bonuses make the step to the next level visible: the heal of 0.02
            // reads 2% before the first pick and 3% after it, and the bomb's cooldown goes from 10
            // s to 8 s.
            AreaSkillTables.MonSoon(battle, levelBonus: [0.02f, 0.03f]);
            AreaSkillTables.Nuke(battle, 10f, 8f);
        });
        if (owned) arena.Pick(skillId);
        // Option A's first value works differently per skill: 15 − 1 = 14 s for the rain, 8 − 0.5
        // = 7.5 s for the cyclone, 5 + 1 = 6x for the bomb. The beam gains a second beam, which
        // its text does not show.
        if (evolvedA) arena.SkillCollection.AddLevelEvolve(skillId, Evolve.OptionA);

        Assert.Equal(expected, arena.SkillCollection.GetCardDescription(skillId));
    }
}
