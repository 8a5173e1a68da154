/*
 * Checks how hits, contacts, bullets and shields change health, and how the hurt flash and facing
 * follow from them. Most tests build a battle through Arena, change stats or positions directly,
 * then run frames so that overlaps and timers are processed. A frame here is 0.05 s, which the
 * flash timings rely on. Each test disposes its battle at the end, and stats are set before the
 * hit because the expected loss is measured from the health at that moment.
 */
using System.Numerics;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Stats;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.StandIns;

namespace Juicefall.Game.Tests.Battle.Combat;

public class DamageTests
{
    /// <summary>A battle with nothing spawning, the stand-in player at the origin and one test enemy beside it.</summary>
    static (BattleArena battle, BaseCharacter player, TestEnemy enemy) Arena()
    {
        // The enemy spawns five units from the player, out of contact, and one frame runs so both
        // have been through an update before a test touches them.
        var battle = new BattleArena(["1,1000,60,1,1,5,,,"]);
        battle.Enter();
        var enemyTemplate = battle.Engine.Resources.LoadTemplate(TestEnemy.TemplatePath)!;
        var enemy = battle.Engine.Pools.Spawn(enemyTemplate, new Vector3(5f, 0f, 0f)).GetComponent<TestEnemy>()!;
        battle.Host.RunFrames(1);
        return (battle, battle.Mode.Player!, enemy);
    }

    /// <summary>
    /// Makes a player-tagged trigger circle with no damage set. The position is assigned before the
    /// collider is added, so the collider does not start out at the origin beside the player.
    /// </summary>
    static ShootDamageController Bullet(BattleArena battle, Vector3 at)
    {
        var bullet = new SceneObject(battle.Engine, "Bullet") { Tag = BaseCharacter.TAG_PLAYER_ATTACK };
        bullet.Transform.Position = at;
        bullet.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.1f });
        return bullet.AddComponent(new ShootDamageController { typePlayer = TypeCharacter.Player });
    }

    /// <summary>
    /// The damage is raised to at least 1 first and multiplied afterwards: -3 with a critical
    /// multiplier of 2 becomes 1, then 2. Without a critical hit the multiplier is ignored, so 0
    /// with multiplier 2 costs 1.
    /// </summary>
    [Theory]
    [InlineData(10f, false, 1.5f, 10f)]
    [InlineData(10f, true, 1.5f, 15f)]
    [InlineData(0f, false, 2f, 1f)]
    [InlineData(-3f, true, 2f, 2f)]
    public void AHitTakesAtLeastOneTimesTheCriticalMultiplierAndLeavesTheAttackersRecordAlone(
        float damage, bool isCrit, float critDamage, float expectedLoss)
    {
        var (battle, _, enemy) = Arena();
        using var _ = battle;
        // A base health of 100 leaves room for the largest loss of 15, and SetMaxHealth then fills
        // current health to the new maximum.
        enemy.StatController.Health.StatBaseValue = 100f;
        enemy.StatController.SetMaxHealth();
        var attack = new DamageAttack { damage = damage, isCrit = isCrit, critDamage = critDamage };

        enemy.TakeDamageCharacter(attack);

        Assert.Equal(100f - expectedLoss, enemy.StatController.GetCurrentHealth(), 3);
        // The same attack object may be used for several hits, so the minimum and the multiplier
        // must not be written back into it.
        Assert.Equal((damage, isCrit, critDamage), (attack.damage, attack.isCrit, attack.critDamage));
        Assert.Equal(isCrit ? 1 : 0, enemy.crits);
    }

    /// <summary>
    /// Damage is taken on entering the overlap, so each further hit needs the enemy to move out and
    /// back in, with frames run at both places.
    /// </summary>
    [Fact]
    public void AnEnemyContactTakesItsAttackOncePerOverlapAndAnAttackOfZeroStillTakesOne()
    {
        var (battle, player, enemy) = Arena();
        using var _ = battle;
        var health = player.StatController.GetCurrentHealth();

        enemy.Transform.Position = new Vector3(0.2f, 0f, 0f);
        battle.Host.RunFrames(3); // stays inside: one hit
        Assert.Equal(health - 5f, player.StatController.GetCurrentHealth(), 3);

        // With the attack at 0 the next contact still costs 1, so the total loss goes from 5 to 6.
        enemy.StatController.Attack.StatBaseValue = 0f;
        enemy.StatController.UpdateStatModifiers();
        enemy.Transform.Position = new Vector3(5f, 0f, 0f);
        battle.Host.RunFrames(2);
        enemy.Transform.Position = new Vector3(0.2f, 0f, 0f);
        battle.Host.RunFrames(2);
        Assert.Equal(health - 6f, player.StatController.GetCurrentHealth(), 3);

        // While isSkill is set a new contact costs nothing, and the total loss stays at 6.
        player.state.isSkill = true;
        enemy.Transform.Position = new Vector3(5f, 0f, 0f);
        battle.Host.RunFrames(2);
        enemy.Transform.Position = new Vector3(0.2f, 0f, 0f);
        battle.Host.RunFrames(2);
        Assert.Equal(health - 6f, player.StatController.GetCurrentHealth(), 3);
    }

    [Fact]
    public void BulletsHurtThroughTheirStoredValueOnlyOnceSetAndAOneHitAreaSwitchesItselfOff()
    {
        var (battle, _, enemy) = Arena();
        using var _ = battle;
        var health = enemy.StatController.GetCurrentHealth();

        // This bullet lies right on the enemy but has had no SetDamage call, so the overlap must
        // leave health unchanged.
        var unset = Bullet(battle, new Vector3(5f, 0f, 0f));
        battle.Host.RunFrames(2);
        Assert.Equal(health, enemy.StatController.GetCurrentHealth());
        unset.SceneObject.Destroy();

        // The second bullet starts four units away so that it can be set up fully before it
        // touches the enemy. Moving it to x = 5 afterwards produces the overlap.
        var bullet = Bullet(battle, new Vector3(9f, 0f, 0f));
        bullet.characterController = battle.Mode.Player;
        bullet.DeactiveOneDamage = true;
        bullet.SetDamage(2f, false, 1.5f, true, 4f, 1f);
        Assert.Same(battle.Mode.Player, bullet.GetDamage()!.characterController);
        bullet.SceneObject.SetActive(true);
        bullet.Transform.Position = new Vector3(5f, 0f, 0f);
        battle.Host.RunFrames(2);

        // The hit costs the 2 given to SetDamage, freezes the enemy once, and DeactiveOneDamage
        // turns the bullet's object off after that first hit.
        Assert.Equal(health - 2f, enemy.StatController.GetCurrentHealth(), 3);
        Assert.False(bullet.SceneObject.ActiveSelf);
        Assert.Equal(1, enemy.freezes);
    }

    [Fact]
    public void AShieldTakesTheWholeHitAndBreaksLeavingHealthAlone()
    {
        var (battle, _, _) = Arena();
        using var _ = battle;
        var player = new SceneObject(battle.Engine, "ShieldedPlayer").AddComponent(new ShieldedPlayer { typeCharacter = TypeCharacter.Player });
        var stats = (StatPlayer)player.StatController;
        var breaks = 0;
        Juicefall.Game.Core.EventDispatcher.Instance.Register(this, Juicefall.Game.Core.EventID.BreakShield, (_, _) => breaks++);
        // A shield of 5 meets a critical hit of 12 times 3, which is 36. Nothing of the excess
        // reaches health, which stays at 100, and BreakShield is posted once.
        stats.AddShield(5f);

        player.TakeDamageCharacter(new DamageAttack { damage = 12f, isCrit = true, critDamage = 3f });

        Assert.Equal((100f, 1), (stats.GetCurrentHealth(), breaks));
    }

    [Fact]
    public void TheHurtFlashLastsATenthOfASecondAfterTheLastHitAndAFrozenEnemyKeepsItsTint()
    {
        var (battle, _, enemy) = Arena();
        using var _ = battle;
        var body = enemy.SceneObject.AddComponent<SpriteRenderer>();
        enemy.meshRenderer = body;
        // Health is raised so that the enemy survives the repeated hits and the flash is not cut
        // short by a death.
        enemy.StatController.Health.StatBaseValue = 100f;
        enemy.StatController.SetMaxHealth();
        var hit = new DamageAttack { damage = 1f };

        enemy.TakeDamageCharacter(hit);
        battle.Host.RunFrames(1);
        // The second hit restarts the 0.1 s. Counted from the first hit alone, the flash would
        // already be over at the next check.
        enemy.TakeDamageCharacter(hit);
        battle.Host.RunFrames(1); // 0.1 s after the first hit, 0.05 s after the second
        Assert.Equal(1f, body.Flash);
        battle.Host.RunFrames(1);
        Assert.Equal(0f, body.Flash);

        // The four frames last 0.2 s, twice the flash time, yet the freeze of 2 s is still
        // running, so the end of the flash must not reset the blue tint or the flash value.
        enemy.isTintBlack = true;
        enemy.ApplyMaterialColor(Color.Blue, Color.White);
        enemy.TakeDamageCharacter(new DamageAttack { damage = 1f, isFreeze = true, durationFreeze = 2f });
        battle.Host.RunFrames(4);
        Assert.Equal(Color.Blue, enemy.blockMaterial.GetColor(enemy.colorProperty));
        Assert.Equal(1f, body.Flash);
    }

    [Theory]
    [InlineData(1f, 0f, false, 1f)]
    [InlineData(-1f, 0f, true, -1f)]
    [InlineData(0f, 1f, true, -1f)] // straight up keeps the last side
    [InlineData(0f, -1f, true, -1f)]
    public void TheCharacterFacesTheSideItMovesTo(float x, float y, bool facesLeft, float scaleX)
    {
        var (battle, player, _) = Arena();
        using var _ = battle;
        // Each case starts from a character already facing left, which is what lets the two
        // vertical moves show that the last side is kept.
        player.directionMove = new Vector2(-1f, 0f);
        player.FlipPlayer();

        player.directionMove = new Vector2(x, y);
        player.FlipPlayer();

        Assert.Equal((facesLeft, scaleX), (player.isFlipCharacter, player.Transform.LocalScale.X));
        // The zone parent follows the sign of x alone: on a vertical move it stands at 0 degrees
        // even while the character still faces left.
        Assert.Equal(x < 0f ? 180f : 0f, battle.Mode.zoneParents!.Transform.LocalEulerAngles.Y);
    }

    /// <summary>
    /// A player whose shield protection is permanently on, so the hit goes to the shield. Its other
    /// overrides and interface methods do nothing, which keeps a death or revive from affecting the
    /// result.
    /// </summary>
    sealed class ShieldedPlayer : BaseCharacter, IPlayerCharacter
    {
        public bool IsShieldProtect => true;
        public void SetJoystick(Juicefall.Engine.Input.FloatingJoystick joystick) { }
        public void ImmortalPlayer() { }
        public override void Dead() { }
        public override void Revive() { }
    }
}
