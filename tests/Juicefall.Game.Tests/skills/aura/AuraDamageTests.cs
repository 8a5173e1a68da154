using System.Numerics;
using Juicefall.Game.Skills.Aura;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Aura;

/// <summary>The effects hurt a fruit standing in their way, hit by hit, with the hero's attack × the skill's factor.</summary>
public sealed class AuraDamageTests : IDisposable
{
    const float FullHealth = 1000f;

    readonly AuraArena arena = new();

    public static TheoryData<int, float, float, float> Cases => new()
    {
        // Ring of fire: attack 10 × 0.5, struck every 0.5 s while inside the grown ring.
        { 6, 2f, 0f, 5f },
        // Justice wheel: attack 10 × 1, once as the wheel rolls over it.
        { 7, 0.3f, 0.5f, 10f },
        // Cat spirit: attack 10 × (1 + 0), each time a ball sweeps past.
        { 20, 2f, 0f, 10f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheEffectHurtsAFruitInItsWay(int skillId, float x, float y, float perHit)
    {
        var enemy = arena.SpawnEnemyNear(new Vector2(x, y));
        arena.SkillCollection.AddOrCreateLevelSkill(skillId);
        arena.RunSeconds(2.5f);

        var lost = FullHealth - arena.Health(enemy);
        Assert.True(lost >= perHit, $"the fruit lost {lost}");
        Assert.Equal(0f, lost % perHit, 3);
        // The run's statistics count every hit for the skill that dealt it.
        Assert.Equal(lost, Juicefall.Game.Battle.Stats.RunStatistics.Of(arena.Engine).DamageOf(skillId), 3);
    }

    [Fact]
    public void ABallTouchingAFruitLeavesASparkOnIt()
    {
        var enemy = arena.SpawnEnemyNear(new Vector2(0f, 2f));
        arena.Pick<SkillCatSpiritIngame>(20);
        var spark = arena.Engine.Resources.LoadTemplate(AuraEffectTemplates.SpiritImpactPath)!;
        arena.RunSeconds(0.1f);

        Assert.True(arena.Health(enemy) < FullHealth);
        Assert.Equal(1, arena.Engine.Pools.ActiveCount(spark));
        var scene = arena.Engine.SceneManager.ActiveScene;
        var found = new List<Juicefall.Game.Battle.Effects.DestroyInTime>();
        scene.FindComponents(found);
        Assert.Contains(found, d => d.SceneObject.Name.StartsWith("SpiritImpact") && d.Transform.Position2D == enemy.Transform.Position2D);
    }

    public void Dispose() => arena.Dispose();
}
