using System.Numerics;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Area;

/// <summary>Each area effect hurts a fruit where it strikes, by its own share of the hero's attack of 10.</summary>
public sealed class AreaSkillDamageTests
{
    // Rain with artifact 11: 2 × 10 once on entering. Cyclone: 0.5 × 10 a strike, three in the first second.
    // Bomb: 5 × 10 where it lands, a little above the middle of the view. Laser: (0 + 1) × 10 along its beam,
    // which points the way the player faces.
    [Theory]
    [InlineData(9, 11, 1.5f, 0f, 1f, 20f)]
    [InlineData(10, 0, 0.5f, 0f, 1.15f, 15f)]
    [InlineData(11, 0, 0f, 2.67f, 1.5f, 50f)]
    [InlineData(19, 0, 2f, 0f, 2f, 10f)]
    public void TheEffectHurtsAFruitWhereItStrikes(int skillId, int artifactId, float x, float y, float seconds, float damage)
    {
        using var arena = new AreaSkillArena();
        if (artifactId != 0) arena.Equip(artifactId);
        var fruit = arena.SpawnFruit(new Vector2(x, y));
        arena.Pick(skillId);
        arena.RunSeconds(seconds);

        Assert.Equal(1000f - damage, fruit.StatController.GetCurrentHealth());
    }

    [Fact]
    public void WithoutArtifactElevenTheRainHurtsNothing()
    {
        using var arena = new AreaSkillArena();
        var fruit = arena.SpawnFruit(new Vector2(1.5f, 0f));
        arena.Pick(9);
        arena.RunSeconds(2f);

        Assert.Equal(1000f, fruit.StatController.GetCurrentHealth());
    }
}
