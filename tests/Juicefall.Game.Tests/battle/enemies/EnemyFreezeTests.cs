/*
 * Checks what a freeze does to an enemy while it lasts, when it ends and when the enemy leaves
 * early. ApplyFreeze is called here with the damage, the duration in seconds and the speed change,
 * and time is then advanced around the end of the duration. The ice is a separate pooled effect,
 * so the active counts show whether it was returned along with the enemy's own state.
 */
using System.Numerics;
using Juicefall.Game.Battle.Templates;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Enemies;

public sealed class EnemyFreezeTests
{
    [Fact]
    public void AFrozenEnemyStandsTintedInIceIsNotFrozenTwiceAndTakesTheFreezeDamageAtTheEnd()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        arena.RunSeconds(0.1f);

        enemy.ApplyFreeze(3f, 1f, -0.3f);
        arena.RunSeconds(0.5f);
        // Comes halfway through the first freeze and must be ignored: it may not add a second
        // shell, extend the time or deal its 3 damage as well.
        enemy.ApplyFreeze(3f, 1f, -0.3f);
        var stood = enemy.Transform.Position2D;

        Assert.True(enemy.state.isFreeze);
        Assert.Equal(enemy.tintFreezeColor, enemy.skeletonAnimation!.Color);
        Assert.Equal(1, arena.Active(EffectTemplates.IceShellPath));
        Assert.False(enemy.goBoxMargin!.ActiveSelf);
        arena.RunSeconds(0.4f);
        Assert.Equal(stood, enemy.Transform.Position2D);

        arena.RunSeconds(0.2f); // the first freeze's second is over
        Assert.False(enemy.state.isFreeze);
        Assert.Equal(8f - 3f, enemy.StatController.GetCurrentHealth());
        Assert.Equal(0, arena.Active(EffectTemplates.IceShellPath));
        Assert.Equal(1, arena.Active(EffectTemplates.IceBrokenPath));
        Assert.True(enemy.goBoxMargin.ActiveSelf);
        Assert.Equal(enemy.defaultColor, enemy.skeletonAnimation.Color);
    }

    /// <summary>
    /// Only artifact 10 turns the -0.3 into a slow: 1.4 times 0.7 is 0.98. A second slow on top
    /// would give less than that.
    /// </summary>
    [Theory]
    [InlineData(10, 1.4f * 0.7f)]
    [InlineData(9, 1.4f)]
    [InlineData(0, 1.4f)]
    public void TheSlowOfArtifactTenLastsFiveSecondsAndDoesNotStack(int equipped, float slowed)
    {
        using var arena = new EnemyArena();
        if (equipped != 0) arena.Equip(equipped);
        var enemy = arena.Spawn(1, new Vector2(6f, 0f));

        enemy.ApplyFreeze(0f, 0.1f, -0.3f);
        arena.RunSeconds(1f);
        enemy.ApplyFreeze(0f, 0.1f, -0.3f);
        Assert.Equal(slowed, enemy.StatController.GetMoveSpeed(), 3);
        Assert.Equal(equipped == 10, enemy.isAffectReduceSpeed);

        // This is 5.1 s after the first freeze but only 4.1 s after the second, so the second must
        // not have restarted the five seconds.
        arena.RunSeconds(4.1f);
        Assert.Equal(1.4f, enemy.StatController.GetMoveSpeed(), 3);
        Assert.False(enemy.isAffectReduceSpeed);
    }

    [Fact]
    public void AnEnemyLeavingWhileFrozenTakesItsIceAlong()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        enemy.ApplyFreeze(0f, 3f, -0.3f);
        // Thirty units is beyond the distance at which enemies leave the battle, and the
        // three-second freeze is still running then.
        enemy.Transform.Position = new Vector3(30f, 0f, 0f);
        arena.RunSeconds(0.1f);

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Equal(0, arena.Active(EffectTemplates.IceShellPath));
    }
}
