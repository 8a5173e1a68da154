/*
 * Follows enemies from spawn to removal: drifting out of range, dying, being killed by a revive
 * and being reused from the pool, with the effects shown on the way. Damage changes an enemy's
 * state at once, but the object goes back only after the death has played, so many tests run 0.6 s
 * before checking the outcome. The arena records each EnemyDead pair and KillEnemy event, which
 * separates a real death from a mere departure. Effect tests count active pooled objects instead.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Enemies;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Enemies;

public sealed class EnemyLifeTests
{
    /// <summary>
    /// The two distances lie on either side of 15. The enemy walks only about 0.14 units back
    /// during the 0.1 s, so neither case crosses the limit by itself.
    /// </summary>
    [Theory]
    [InlineData(14.5f, false)]
    [InlineData(15.5f, true)]
    public void AnEnemyThatDriftsFifteenUnitsAwayLeavesWithoutDying(float distance, bool leaves)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, Vector2.Zero);
        arena.RunSeconds(0.1f);
        enemy.Transform.Position = arena.Player.Transform.Position + new Vector3(distance, 0f, 0f);
        arena.RunSeconds(0.1f);

        Assert.Equal(leaves, !enemy.SceneObject.ActiveSelf);
        Assert.Equal(leaves, !arena.Mode.listEnemies.Contains(enemy));
        // A departure is still announced through both events, but its flag is false, so listeners
        // can tell it from a kill.
        Assert.Equal(leaves ? [(enemy, false)] : [], arena.deaths);
        Assert.Equal(leaves ? [enemy] : [], arena.kills);
    }

    [Fact]
    public void FruitThatDriftAwayTogetherAllLeaveInTheSameFrame()
    {
        using var arena = new EnemyArena();
        var crowd = Enumerable.Range(0, 4).Select(i => arena.Spawn(1, new Vector2(3f, i))).ToList();
        arena.RunSeconds(0.1f);
        // Each one leaving in the battle's walk over the crowd must not make the next one miss its turn.
        foreach (var enemy in crowd) enemy.Transform.Position = arena.Player.Transform.Position + new Vector3(20f, 0f, 0f);
        arena.Host.RunFrames(1);

        Assert.All(crowd, enemy => Assert.False(enemy.SceneObject.ActiveSelf));
        Assert.Empty(arena.Mode.listEnemies);
        // The events must arrive in the order the enemies were added, once for each.
        Assert.Equal(crowd, arena.kills);
    }

    [Fact]
    public void TheSoulAndTheSplashOfAFruitTakeItsJuiceColour()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(3, new Vector2(3f, 0f));
        arena.RunSeconds(0.1f);
        // The damage equals the full health of enemy 3, and the following 0.6 s lets the death
        // finish so the soul exists.
        enemy.GiveDamage(16f);
        arena.RunSeconds(0.6f);

        var scene = arena.Engine.SceneManager.ActiveScene;
        var orange = JuiceColors.Of(EnemyType.Orange);
        Assert.Equal(orange, scene.FindRoot("Soul")!.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(orange, scene.FindRoot("Splash")!.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void ADeathPlaysOutThenSpawnsTheSoulAndReturnsWithTheDiedFlagOnce()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        arena.RunSeconds(0.1f);

        enemy.GiveDamage(8f);
        enemy.GiveDamage(8f); // a second blow at 0 health must not die twice
        Assert.True(enemy.state.isDead);
        // Both colliders go off at the moment of death, so the body cannot hit or be hit while the
        // animation plays. The death is not announced until that is over.
        Assert.False(enemy.myCollider!.Enabled);
        Assert.False(enemy.margin!.Enabled);
        Assert.True(enemy.skeletonAnimation!.IsPlaying(0, "die"));
        Assert.Empty(arena.deaths);

        arena.RunSeconds(0.6f);
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Equal([(enemy, true)], arena.deaths);
        Assert.Single(arena.kills);
        Assert.Equal(1, arena.Active(EffectTemplates.SoulPath));
        Assert.Equal(1, arena.Active(EffectTemplates.SplashPath));
        Assert.DoesNotContain(enemy, arena.Mode.listEnemies);
    }

    [Fact]
    public void AReviveKillsEveryEnemyOnTheFieldAndEachDeathCounts()
    {
        using var arena = new EnemyArena();
        var enemies = new[] { arena.Spawn(1, new Vector2(3f, 0f)), arena.Spawn(1, new Vector2(-3f, 0f)), arena.Spawn(5, new Vector2(0f, 4f)) };
        arena.RunSeconds(0.1f);

        // Posting the event starts the deaths, which still need the usual time to play out. The
        // enemies are of two kinds, and all three must report a true flag.
        EventDispatcher.Instance.Post(null, EventID.Revive);
        arena.RunSeconds(0.6f);

        Assert.All(enemies, e => Assert.False(e.SceneObject.ActiveSelf));
        Assert.Equal(3, arena.deaths.Count);
        Assert.All(arena.deaths, d => Assert.True(d.died));
        Assert.Empty(arena.Mode.listEnemies);
    }

    [Fact]
    public void AnEnemyReusedWhileItsOldDeathWasStillPlayingStaysInTheBattle()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        arena.RunSeconds(0.1f);
        enemy.GiveDamage(8f);
        enemy.Transform.Position = new Vector3(40f, 0f, 0f); // dies far away: leaves before its death ends
        arena.RunSeconds(0.1f);
        Assert.False(enemy.SceneObject.ActiveSelf);

        // The pool returns the same object before its old death would have ended. The 0.6 s that
        // follow cover that moment, so a leftover death timer would remove the new enemy.
        var again = arena.Spawn(1, new Vector2(3f, 0f));
        arena.RunSeconds(0.6f);

        Assert.Same(enemy, again);
        Assert.True(again.SceneObject.ActiveSelf);
        Assert.False(again.state.isDead);
        Assert.Contains(again, arena.Mode.listEnemies);
        // The only entry is from the first life, and the second life starts at the full 8 health.
        Assert.Single(arena.deaths);
        Assert.Equal(8f, again.StatController.GetCurrentHealth());
    }

    [Fact]
    public void AHurtEventSplashesAwayFromTheMoveAndAKnockBackPushesAwayFromThePlayer()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        arena.RunSeconds(0.1f);

        enemy.GetHurtEvent();
        // The enemy stands to the right of the player at the same height, so a push away from the
        // player is along positive X with no Y part.
        enemy.KnockBack(100f);

        Assert.Equal(1, arena.Active(EffectTemplates.SplashPath));
        arena.Engine.Tick(0.02f);
        Assert.True(enemy.myRigidbody!.Velocity.X > 0f);
        Assert.Equal(0f, enemy.myRigidbody.Velocity.Y, 3);
    }

    [Fact]
    public void NoMoreSplashesThanTheGroundHolds()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        arena.RunSeconds(0.1f);

        // The calls come without any time between them, so no splash can end and make room, and
        // the five extra must be refused.
        for (var i = 0; i < Splash.MaxOnGround + 5; i++) enemy.GetHurtEvent();

        Assert.Equal(Splash.MaxOnGround, arena.Active(EffectTemplates.SplashPath));
    }

    [Theory]
    [InlineData(EffectTemplates.SoulPath)]
    [InlineData(EffectTemplates.JuiceWordPath)]
    public void NoMoreSoulsOrWordsOutThanTheShortEffectCapAndRoomAgainOnceTheyEnd(string path)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        // Lets both cases share one body by choosing the effect that belongs to the given template
        // path.
        void Show()
        {
            if (path == EffectTemplates.SoulPath) enemy.SpawnSoul();
            else enemy.ShowJuiceWordCrit();
        }

        for (var i = 0; i < CappedEffect.MaxShort + 5; i++) Show();
        Assert.Equal(CappedEffect.MaxShort, arena.Active(path));

        // After a second the earlier effects have ended. The count of exactly 1 shows that they
        // gave their places back; if they had not, the new one would be refused.
        arena.RunSeconds(1f);
        Show();
        Assert.Equal(1, arena.Active(path));
    }

    [Fact]
    public void ACriticalHitShowsTheCritWordAboveTheFruit()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));

        enemy.ShowJuiceWordCrit();

        var word = arena.Engine.SceneManager.ActiveScene.FindComponent<Juicefall.Game.Battle.Effects.JuiceWordPopup>()!;
        Assert.Equal(Juicefall.Game.Battle.Art.BattleSprites.WordCrit, word.spriteRenderer!.Sprite!.Name);
        Assert.Equal(enemy.transformJuice!.Position.Y, word.Transform.Position.Y, 3);
        arena.RunSeconds(1f);
        Assert.Equal(0, arena.Active(EffectTemplates.JuiceWordPath));
    }

    /// <summary>
    /// With a single entry the threshold alone decides: 1 lets the word through and 0 never does,
    /// so the random draw cannot change the outcome.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    public void ADyingFruitShowsAWordWhenTheDrawIsBelowAThreshold(float rate, int words)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        var picture = new Juicefall.Engine.Rendering.Sprite("word", 8, 8);
        // The template's own words are cleared first, as any of them could otherwise be shown
        // instead of this picture.
        enemy.juiceWord.rateJuiceWords.Clear();
        enemy.juiceWord.rateJuiceWords.Add(new Juicefall.Game.Data.Enemies.RateJuiceWord(picture, rate));

        enemy.GiveDamage(8f);

        // Checked without running time, so the word has to appear at the fatal hit and not after
        // the death has played.
        Assert.Equal(words, arena.Active(EffectTemplates.JuiceWordPath));
        if (words > 0)
            Assert.Same(picture, arena.Engine.SceneManager.ActiveScene.FindComponent<Juicefall.Game.Battle.Effects.JuiceWordPopup>()!.spriteRenderer!.Sprite);
    }
}
