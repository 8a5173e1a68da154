/*
 * Runs the real hero in a PlayerArena and checks experience, pickups, the enemy pointer, facing,
 * death, shields and artifacts. Tables and profile entries are changed in the arena's setup
 * callback, which runs before the battle starts; stats and clock are changed afterwards. Kills are
 * mostly simulated by posting the EnemyDead event, so no shot has to land. Levels count from 0
 * here, so level 1 means the second row of the level table.
 */
using System.Numerics;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Stats;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Player;

public class PlayerControllerTests
{
    /// <summary>
    /// Rewrites the enemy table with a single row in which only the experience varies. Call it from
    /// the arena's setup, before the battle starts.
    /// </summary>
    static void EnemyWorth(BattleArena battle, int exp) =>
        battle.Write("Configuration/DataEnemy/Enemy1",
            "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path",
            $"1,{exp},CharacterTarget,5,8,1.4,180,0,1,1~0~0");

    /// <summary>
    /// Each level costs 10. The first row earns 10 × 1.2 = 12, the last 4 × 1.5 = 6, which is short
    /// of a level.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 10, true, 1, 2)]   // 12: level 1 and 2 left over
    [InlineData(0f, 10, true, 1, 0)]
    [InlineData(0.2f, 10, false, 0, 0)]  // it only left
    [InlineData(0.5f, 4, true, 0, 6)]
    public void AKillGivesItsExperienceTimesOnePlusBonusExpAndALeavingEnemyNothing(
        float bonusExp, int enemyExp, bool died, int level, int exp)
    {
        using var arena = new PlayerArena(b =>
        {
            PlayerArena.ThreeLevels(b);
            EnemyWorth(b, enemyExp);
        });
        arena.SetStat(arena.Stats.BonusExp, bonusExp);
        // Far off and not in the gun's list, so the event posted below is what decides the
        // experience.
        var enemy = arena.SpawnEnemy(new Vector3(0f, 50f, 0f), detected: false);

        EventDispatcher.Instance.Post(enemy, EventID.EnemyDead, new EnemyDeadPair { enemy = enemy, isDead = died });

        Assert.Equal((level, exp), (arena.Player.playerLevel!.Level, arena.Player.playerLevel.ExpCurrent));
    }

    [Fact]
    public void ALevelUpMovesTheStatsToTheNewLevelsRow()
    {
        using var arena = new PlayerArena(PlayerArena.ThreeLevels);

        // Exactly the first level's cost, so reaching the threshold is enough. Attack then comes
        // from the second row, 20 instead of 10.
        arena.Player.EarnExp(10f);

        Assert.Equal(1, arena.Player.playerLevel!.Level);
        Assert.Equal(20f, arena.Stats.GetAttack(), 3);
    }

    [Fact]
    public void AtTheLevelCapKillsAndExperiencePickupsAddNothing()
    {
        using var arena = new PlayerArena(PlayerArena.ThreeLevels);
        // Two levels cost 20 of the 25, which reaches the last of the three rows, level 2.
        arena.Player.EarnExp(25f);
        Assert.Equal(2, arena.Player.playerLevel!.Level);
        // Read from the player instead of fixed, since the test is about what changes after the
        // cap, not about what is left at it.
        var before = arena.Player.playerLevel.ExpCurrent;

        arena.Player.AddBonusIngame(ItemType.EXP, 5f);
        var enemy = arena.SpawnEnemy(new Vector3(0f, 50f, 0f), detected: false);
        EventDispatcher.Instance.Post(enemy, EventID.EnemyDead, new EnemyDeadPair { enemy = enemy, isDead = true });

        Assert.Equal((2, before), (arena.Player.playerLevel.Level, arena.Player.playerLevel.ExpCurrent));
    }

    /// <summary>
    /// With a maximum of 100, 0.3 heals 30 and stops at 100 instead of 120, while 0.05 heals 5 and
    /// gives 95.
    /// </summary>
    [Theory]
    [InlineData(ItemType.HP, 0.3f, 90f, 100f, 0)]
    [InlineData(ItemType.HP, 0.05f, 90f, 95f, 0)]
    [InlineData(ItemType.EXP, 4f, 90f, 90f, 4)]  // no BonusExp factor
    [InlineData(ItemType.None, 4f, 90f, 90f, 0)]
    public void APickupHealsAFractionOfMaximumUpToItOrGivesPlainExperience(
        ItemType effect, float value, float health, float expectedHealth, int expectedExp)
    {
        using var arena = new PlayerArena(PlayerArena.ThreeLevels);
        // A bonus of 1 would double earned experience, so the EXP row staying at 4 shows that
        // pickups skip the factor.
        arena.SetStat(arena.Stats.BonusExp, 1f);
        arena.Stats.Health.StatCurrentValue = health;

        arena.Player.AddBonusIngame(effect, value);

        Assert.Equal(expectedHealth, arena.Stats.GetCurrentHealth(), 3);
        Assert.Equal(expectedExp, arena.Player.playerLevel!.ExpCurrent);
    }

    [Theory]
    [InlineData(5f, 1, false)]
    [InlineData(0f, 1, true)]
    [InlineData(0f, 4, true)]
    [InlineData(0f, 5, false)] // more than four: left as it was
    public void ThePointerShowsOnlyOnceTheClockHasRunOutWithOneToFourEnemiesLeft(float clock, int enemies, bool shown)
    {
        using var arena = new PlayerArena();
        // The enemies stand in a column at x = 3 from y = 4 upwards, so the first added is also
        // the nearest to the hero at the origin. The mode has to be told of each one, as spawning
        // alone goes through the pool.
        for (var i = 0; i < enemies; i++) arena.Mode.AddEnemy(arena.SpawnEnemy(new Vector3(3f, 4f + i, 0f), detected: false));
        arena.Mode.timePlay = clock;

        arena.Host.RunFrames(1);

        var pointer = arena.Player.indicatorDetechEnemy!;
        Assert.Equal(shown, pointer.ActiveSelf);
        // The angle is atan(4 / 3), about 53.13 degrees. It is the same for one enemy and for
        // four, since the first stays the target.
        if (shown) Assert.Equal(53.13f, pointer.Transform.LocalRotation, 1); // towards (3, 4)
    }

    [Fact]
    public void MovingStraightUpKeepsTheFacingButTurnsTheZoneContainerAsMovingRightDoes()
    {
        using var arena = new PlayerArena();
        var joystick = arena.Engine.Input.Joystick;
        var zones = arena.Mode.zoneParents!;

        joystick.HoldInput(new Vector2(-1f, 0f));
        arena.Host.RunFrames(2);
        Assert.True(arena.Player.isFlipCharacter);
        Assert.Equal(180f, zones.Transform.LocalEulerAngles.Y, 3);
        Assert.True(arena.Player.Transform.Position.X < 0f);

        // With no sideways input the hero keeps the mirror from walking left, scale X −1, but the
        // zone container turns back from 180 to 0. The two therefore cannot share one facing
        // value.
        joystick.HoldInput(new Vector2(0f, 1f));
        arena.Host.RunFrames(2);
        Assert.True(arena.Player.isFlipCharacter);
        Assert.Equal(new Vector3(-1f, 1f, 1f), arena.Player.Transform.LocalScale);
        Assert.Equal(0f, zones.Transform.LocalEulerAngles.Y, 3);
        Assert.Equal(arena.Player.Transform.Position, arena.Player.myPosition);
    }

    [Fact]
    public void DeathPostsPlayerDeadOnceAndTheReviveRefillsHealthKeepingLevelAndShield()
    {
        using var arena = new PlayerArena(PlayerArena.ThreeLevels);
        var deaths = 0;
        EventDispatcher.Instance.Register(this, EventID.PlayerDead, (_, _) => deaths++);
        // 10 of the 12 pay for level 1 and 2 remain; the revive must keep both numbers.
        arena.Player.EarnExp(12f);
        arena.Stats.AddShield(5f);

        arena.Stats.ReduceHealth(1000f);
        // Dead is called twice more after health has run out, and the event must still be counted
        // once.
        arena.Player.Dead();
        arena.Player.Dead();
        Assert.Equal(1, deaths);
        Assert.Equal((true, false), (arena.Player.state.isDead, arena.Player.state.isControl));

        arena.Player.Revive();
        Assert.Equal((false, true), (arena.Player.state.isDead, arena.Player.state.isControl));
        // Health returns to the full 100 of the level's row, and the shield of 5 added before the
        // death still protects.
        Assert.Equal(100f, arena.Stats.GetCurrentHealth(), 3);
        Assert.Equal((1, 2, true), (arena.Player.playerLevel!.Level, arena.Player.playerLevel.ExpCurrent, arena.Player.IsShieldProtect));
    }

    [Fact]
    public void AShieldTakesTheHitsUntilItBreaksAndThenItsBubbleGoes()
    {
        using var arena = new PlayerArena();
        var bubble = arena.Player.playerVisual!.shield!;
        arena.Stats.AddShield(5f);
        // Shown before the hit, so that the bubble being off afterwards is the work of the
        // breaking shield.
        arena.Player.playerVisual.ShowShield();
        Assert.True(arena.Player.IsShieldProtect);

        // The hit is 7 more than the shield of 5, yet health stays at 100: the shield that breaks
        // takes the whole hit.
        arena.Player.TakeDamageCharacter(new DamageAttack { damage = 12f });

        Assert.False(arena.Player.IsShieldProtect);
        Assert.False(bubble.ActiveSelf);
        Assert.Equal(100f, arena.Stats.GetCurrentHealth(), 3);
    }

    [Fact]
    public void ImmortalityLastsOneSecondOfGameTime()
    {
        using var arena = new PlayerArena();
        arena.Player.ImmortalPlayer();
        arena.RunSeconds(0.9f);
        Assert.True(arena.Player.state.isImmortal);
        // This makes 1.05 s in total, just past the one second.
        arena.RunSeconds(0.15f);
        Assert.False(arena.Player.state.isImmortal);
    }

    /// <summary>
    /// At level 3 the bonus is 3 × 0.05 = 0.15. TotalPercent multiplies the attack of 10 by 1.15,
    /// TotalAdd adds 0.15 as it stands, and None leaves 10.
    /// </summary>
    [Theory]
    [InlineData(ModdifierType.TotalPercent, 3, 11.5f)]  // 10 × (1 + 0.15); the value column 99 does not enter
    [InlineData(ModdifierType.TotalAdd, 3, 10.15f)]
    [InlineData(ModdifierType.None, 3, 10f)]
    [InlineData(ModdifierType.TotalPercent, 1, 10.5f)]
    public void AnEquippedArtifactAddsItsBonusPerLevelTimesTheOwnedLevel(ModdifierType type, int level, float attack)
    {
        // The artifact must be defined, equipped and owned before the battle starts, as nothing
        // recomputes the stats afterwards in this test.
        using var arena = new PlayerArena(_ =>
        {
            var artifact = new ArtifactData { id = 7 };
            artifact.artifactProperties.Add(new ArtifactProperties
            { statType = StatType.Attack, value = 99f, modifierType = type, bonusLevelUp = 0.05f });
            ObjectDataManager.Instance!.AddArtifactToData(artifact);
            var profile = GameManager.Instance!.dataCreatePlayer;
            // The slot holds only the artifact's id; the level comes from the inventory entry with
            // the same id, so both are needed.
            profile.slotEquipArtifact[1] = 7;
            profile.inventoryNew.artifacts.Add(new ItemStack { idItem = 7, level = level });
        });

        Assert.Equal(attack, arena.Stats.GetAttack(), 3);
    }
}
