/*
 * Checks the aura skills' card texts against the round numbers AuraArena writes, before a pick and
 * after one pick with both evolutions.
 */
using Juicefall.Game.Data.Skills;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Aura;

/// <summary>The card texts fill the placeholders their templates hold; "+n" breaks the line.</summary>
public sealed class AuraCardTextTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees skills picked by another.
    /// </summary>
    readonly AuraArena arena = new();

    [Theory]
    [InlineData(4, "Every 12s a shield of 20% max HP")]
    [InlineData(6, "Every 5s a ring of size 2.6\nburns 3s for 0.5x ATK")]
    [InlineData(7, "Every 10s roll 3s at +50% for 1x ATK")]
    [InlineData(20, "Balls deal ATK x (1 + 0)")]
    public void ASkillNotOwnedShowsItsFirstLevel(int id, string expected) =>
        Assert.Equal(expected, arena.SkillCollection.GetCardDescription(id));

    /// <summary>
    /// The ring shows each source: damage 0.5 + 0.1 from the next level, duration 3 + 0.5 from
    /// option A, cooldown 5 − 1 from option B. The shield's 25% is the first level's 0.2 plus
    /// option B's 0.05, not the next level's 0.22.
    /// </summary>
    [Theory]
    [InlineData(4, "Every 10s a shield of 25% max HP")]
    [InlineData(6, "Every 4s a ring of size 2.6\nburns 3.5s for 0.6x ATK")]
    [InlineData(7, "Every 10s roll 3.5s at +60% for 1.2x ATK")]
    [InlineData(20, "Balls deal ATK x (1 + 0.1)")]
    public void AnOwnedSkillShowsItsNextLevelAndTheEvolutionsTaken(int id, string expected)
    {
        arena.SkillCollection.AddOrCreateLevelSkill(id);
        arena.SkillCollection.AddLevelEvolve(id, Evolve.OptionA);
        arena.SkillCollection.AddLevelEvolve(id, Evolve.OptionB);

        Assert.Equal(expected, arena.SkillCollection.GetCardDescription(id));
    }

    public void Dispose() => arena.Dispose();
}
