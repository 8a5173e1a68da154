/*
 * Starts headless battles with artifacts, either stored in a profile on disk or passed straight to
 * the constructor, and reads the effect from the running game. The profile test compares the
 * hero's stats with those of a battle without artifacts. The skill tests run one probe per
 * artifact twice, unequipped and equipped, and expect the change only the second time. The probes
 * grant a skill through the player's collection, advance frames and look at the scene, an event or
 * the skill's own values.
 */
using Juicefall.Engine.Storage;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Simulation;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Simulation;

/// <summary>
/// The shipped game from a stored profile to the battle: the equipped artifacts raise the hero's stats and skill
/// levels, and the skills that an artifact changes show the change.
/// </summary>
public class EquippedArtifactBattleTests
{
    static StatPlayer HeroStats(HeadlessBattle battle) => (StatPlayer)battle.Mode.Player!.StatController;

    static PlayerSkillCollection Skills(HeadlessBattle battle) => battle.Mode.Player!.GetComponent<PlayerSkillCollection>()!;

    /// <summary>
    /// Bonus per artifact level, taken from the first property alone. Callers have a battle open
    /// when they read the data manager's instance.
    /// </summary>
    static float Bonus(int artifactId) => ObjectDataManager.Instance!.GetArtifactData(artifactId).artifactProperties[0].bonusLevelUp;

    [Fact]
    public void AStoredProfileWithArtifactsEquippedStartsTheBattleWithTheirBonusesTimesTheirLevels()
    {
        float attack, health, moveSpeed, critChance;
        // Measures the baseline with the same world, stage and seed, and is disposed before the
        // equipped battle starts.
        using (var bare = new HeadlessBattle(1, 1, seed: 1, strictLog: true))
        {
            var stats = HeroStats(bare);
            (attack, health, moveSpeed, critChance) = (stats.Attack.StatValue, stats.Health.StatValue, stats.MoveSpeed.StatValue, stats.CritChance.StatValue);
        }
        var folder = Path.Combine(Path.GetTempPath(), "juicefall-artifacts-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Seed Sling (attack, percent) 5, Peel Vest (health, percent) 3, Leaf Sandals (move speed, percent) 4,
            // Citrus Charm (crit rate, added; one level of skill 14) 2, and a slot holding an artifact not owned.
            var profile = new DataCreatePlayer { slotEquipArtifact = [6, 2, 1, 3] };
            profile.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = (int)TypeResourcesValue.Stamina, value = 100 });
            foreach (var (id, level) in (ReadOnlySpan<(int, int)>)[(2, 5), (1, 3), (3, 4), (6, 2)])
                profile.inventoryNew.artifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = id, level = level, fragment = 1 });
            // The profile has to be saved under the key the game reads before the battle is built
            // on this folder, since the battle takes its artifacts from there.
            var preferences = new FilePreferences(folder);
            preferences.SetString(UtilityGame.DataCreatePlayerObscured, JsonRecords.Serialize(profile));
            preferences.Save();

            using var battle = new HeadlessBattle(1, 1, seed: 1, dataDir: folder, strictLog: true);

            var stats = HeroStats(battle);
            // Percent bonuses scale the base by one plus level times bonus: a bonus of 0.1 at
            // level 5 would give 1.5 times the bare attack.
            Assert.Equal(attack * (1f + 5 * Bonus(2)), stats.Attack.StatValue, 3);
            Assert.Equal(health * (1f + 3 * Bonus(1)), stats.Health.StatValue, 3);
            Assert.Equal(stats.Health.StatValue, stats.Health.StatCurrentValue); // starts at the raised maximum
            Assert.Equal(moveSpeed * (1f + 4 * Bonus(3)), stats.MoveSpeed.StatValue, 3);
            // Crit chance is added to rather than scaled, so a bonus of 0.02 at level 2 would
            // raise it by 0.04 whatever the base.
            Assert.Equal(critChance + 2 * Bonus(6), stats.CritChance.StatValue, 4);
            // The order is that of the equip slots, 6, 2, 1, 3, and not that of the inventory, 2,
            // 1, 3, 6.
            Assert.Equal([new ArtifactChoice(6, 2), new ArtifactChoice(2, 5), new ArtifactChoice(1, 3), new ArtifactChoice(3, 4)], battle.Artifacts);

            Skills(battle).AddOrCreateLevelSkill(14);
            Assert.Equal(1, Skills(battle).skillInfoDict[14].level); // its first pick with one level from the charm
            Skills(battle).AddOrCreateLevelSkill(14);
            // The charm's extra level counts once: the second pick moves the skill from 1 to 2,
            // not to 3.
            Assert.Equal(2, Skills(battle).skillInfoDict[14].level);
        }
        finally
        {
            // Runs even when an assertion fails, and after the battle declared inside the try
            // block has been disposed.
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<int> SkillArtifacts => [7, 8, 10, 11, 12, 22, 23, 24];

    [Fact]
    public void AnArtifactChosenAtItsHighestLevelIsGivenItsTiersLastLevel()
    {
        using var battle = new HeadlessBattle(1, 1, seed: 1, strictLog: true, artifacts: [new ArtifactChoice(20, ArtifactChoice.HighestLevel)]);
        var tables = ObjectDataManager.Instance!;
        // The expected level comes from the price table of the artifact's tier, so the test
        // follows the data when the last level changes.
        var last = tables.GetArtifactPriceData(tables.GetArtifactData(20).tier).maxLevel;
        Assert.Equal([new ArtifactChoice(20, last)], battle.Artifacts);
    }

    [Theory]
    [MemberData(nameof(SkillArtifacts))]
    public void TheSkillAnArtifactChangesShowsTheChangeOnlyWhileItIsEquipped(int artifactId)
    {
        // The unequipped run proves that the probe does not report the change by itself; without
        // it, a probe that is true in both cases would pass.
        Assert.False(Shows(artifactId, equipped: false));
        Assert.True(Shows(artifactId, equipped: true));
    }

    /// <summary>
    /// Builds a fresh battle with the same seed on each call, so the two runs differ in the
    /// artifact alone. An id added to SkillArtifacts needs a case here, or the switch throws.
    /// </summary>
    static bool Shows(int artifactId, bool equipped)
    {
        using var battle = new HeadlessBattle(1, 1, seed: 1, strictLog: true, artifacts: equipped ? [new ArtifactChoice(artifactId, 1)] : []);
        return artifactId switch
        {
            7 => RingOfFireEndsAsItAppears(battle),
            8 => RingOfFireShrinksBack(battle),
            10 => FrozenFruitSlowDown(battle),
            11 => MonsoonStrikes(battle),
            12 => NukeDropsASalvo(battle),
            22 => Pick<SkillCatSpiritIngame>(battle, 20).sizeBallBonus > 0f,
            23 => Pick<SkillCatSpiritIngame>(battle, 20).speedBonus > 0f,
            24 => Pick<SkillShaperBeamIngame>(battle, 19).Duration > ObjectDataManager.Instance!.SkillShaperBeam!.duration,
            _ => throw new ArgumentOutOfRangeException(nameof(artifactId)),
        };
    }

    /// <summary>
    /// Adds a level to the skill, creating it if the player lacks it, and returns its in-battle
    /// object. The cast throws if the id belongs to another skill type than T.
    /// </summary>
    static T Pick<T>(HeadlessBattle battle, int skillId) where T : SkillDataInGame
    {
        Skills(battle).AddOrCreateLevelSkill(skillId);
        return (T)Skills(battle).GetSkillById(skillId)!;
    }

    /// <summary>
    /// Fills a new list on each call, so a caller can compare one frame's components with those of
    /// a later frame.
    /// </summary>
    static List<T> Active<T>(HeadlessBattle battle) where T : class
    {
        var found = new List<T>();
        battle.Engine.SceneManager.ActiveScene.FindComponents(found);
        return found;
    }

    // The ring's end is told at once, so its cooldown runs while it burns.
    static bool RingOfFireEndsAsItAppears(HeadlessBattle battle)
    {
        var ends = 0;
        // Registered before the skill is picked, so an event sent during the pick or the first
        // frames is counted too.
        EventDispatcher.Instance.Register(battle.Mode, EventID.FinishRingOfFire, (_, _) => ends++);
        Pick<SkillRingOfFireInGame>(battle, 6);
        battle.Host.RunFrames(30);
        return ends > 0;
    }

    static bool RingOfFireShrinksBack(HeadlessBattle battle)
    {
        Pick<SkillRingOfFireInGame>(battle, 6);
        battle.Host.RunFrames(100);
        // The scale is read at frame 100 and again 40 frames later. A ring that holds its size or
        // keeps growing fails the comparison, and the 0.1 margin ignores tiny changes.
        var grown = Active<CastRingOfFire>(battle)[0].Transform.LocalScale.X;
        battle.Host.RunFrames(40);
        return Active<CastRingOfFire>(battle)[0].Transform.LocalScale.X < grown - 0.1f;
    }

    static bool FrozenFruitSlowDown(HeadlessBattle battle)
    {
        var mode = battle.Mode;
        // Asserted separately, so that a battle in which no fruit appears fails here instead of
        // looking like a missing slowdown.
        Assert.True(battle.Host.RunUntil(() => mode.listEnemies.Count > 0, 600));
        var fruit = (EnemyController)mode.listEnemies[0];
        // Read before the freeze is applied, because the result is the drop from the fruit's own
        // speed.
        var speed = fruit.StatController.GetMoveSpeed();
        fruit.ApplyFreeze(0f, 0.1f, -0.3f);
        return fruit.StatController.GetMoveSpeed() < speed - 0.01f;
    }

    static bool MonsoonStrikes(HeadlessBattle battle)
    {
        Pick<SkillDataInGame>(battle, 9);
        // Waits up to 600 frames for the first cast, and fails here if none comes rather than
        // reporting that the strike is absent.
        Assert.True(battle.Host.RunUntil(() => Active<CastMonSoon>(battle).Count > 0, 600));
        return Active<CastMonSoon>(battle)[0].shootDamageController!.SceneObject.ActiveSelf;
    }

    // Bombs come back from their pool, so the count is of bombs appearing.
    static bool NukeDropsASalvo(HeadlessBattle battle)
    {
        var drops = 0;
        var falling = new HashSet<CastNuke>();
        // The artifact's two levels reach the first evolution, whose window pauses the battle until an option is taken.
        var cards = new CardBot(((UIManager)battle.Mode.hud!).uiFrame, CardChoice.First, 1);
        Pick<SkillNukeIngame>(battle, 11);
        // The window must be long enough for a salvo yet short enough that the skill without the
        // artifact drops one bomb at most, or the unequipped run would return true.
        for (var frame = 0; frame < 240; frame++)
        {
            var now = Active<CastNuke>(battle);
            foreach (var bomb in now)
                if (falling.Add(bomb)) drops++;
            // Forgets bombs that have left the scene. If one bomb object is seen, disappears and
            // is spawned again, Add succeeds a second time and drops goes from 1 to 2.
            falling.IntersectWith(now);
            battle.Host.RunFrames(1);
            cards.Answer();
        }
        return drops > 1;
    }
}
