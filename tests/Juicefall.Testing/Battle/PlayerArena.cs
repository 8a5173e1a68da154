using System.Numerics;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Skills;
using Juicefall.Game.Stats;
using Juicefall.Testing.Battle.StandIns;

namespace Juicefall.Testing.Battle;

/// <summary>
/// A battle whose schedules spawn nothing, with the real hero template at the origin. The gun aims through a
/// plain list of enemies and reads the test's projectile skills; frames are 0.05 s.
/// </summary>
public class PlayerArena : BattleArena
{
    /// <param name="setUp">Runs before the battle starts: tables and profile to change, templates to add.</param>
    public PlayerArena(Action<BattleArena>? setUp = null)
        : base(["1,1000,60,1,1,5,,,"])
    {
        setUp?.Invoke(this);
        PlayerTemplates.Register(Engine);
        Enter();
        Host.RunFrames(1);
        Player = (PlayerController)Mode.Player!;
        Shooting = Player.playerShooting!;
        Shooting.collectionEnemy = Detection;
        Shooting._playerSkillCollection = GunSkills;
    }

    public PlayerController Player { get; }
    public PlayerShooting Shooting { get; }
    public ListDetection Detection { get; } = new();

    /// <summary>The projectile skills the gun reads, as the test sets them.</summary>
    public TestProjectileSkills GunSkills { get; } = new();

    public StatPlayer Stats => (StatPlayer)Player.StatController;

    /// <summary>The skills the hero owns, picked from cards.</summary>
    public PlayerSkillCollection SkillCollection => Player.GetComponent<PlayerSkillCollection>()!;

    /// <summary>A level table of three levels: 10 experience each, attack 10, 20, 30.</summary>
    public static void ThreeLevels(BattleArena battle) =>
        battle.Write("Configuration/LevelData", LevelHeader, "10,10,100,3,1,0,1.5", "10,20,100,3,1,0,1.5", "10,30,100,3,1,0,1.5");

    /// <summary>Picks the skill's card <paramref name="times"/> times.</summary>
    public void Pick(int skillId, int times = 1)
    {
        for (var i = 0; i < times; i++) SkillCollection.AddOrCreateLevelSkill(skillId);
    }

    /// <summary>Picks the skill's card once and returns the owned skill object.</summary>
    public T Pick<T>(int skillId) where T : SkillDataInGame
    {
        Pick(skillId);
        return Skill<T>(skillId);
    }

    /// <summary>The owned skill object.</summary>
    public T Skill<T>(int skillId) where T : SkillDataInGame => (T)SkillCollection.GetSkillById(skillId)!;

    /// <summary>Sets a player stat's base and recomputes.</summary>
    public void SetStat(Juicefall.Game.Stats.Attribute stat, float value)
    {
        stat.StatBaseValue = value;
        Stats.UpdateStatModifiers();
    }

    /// <summary>A test enemy with 1000 health at a world position, listed for the gun unless told otherwise.</summary>
    public TestEnemy SpawnEnemy(Vector3 at, bool detected = true)
    {
        var template = Engine.Resources.LoadTemplate(TestEnemy.TemplatePath)!;
        var enemy = Engine.Pools.Spawn(template, at).GetComponent<TestEnemy>()!;
        enemy.StatController.Health.StatBaseValue = 1000f;
        enemy.StatController.UpdateStatModifiers();
        enemy.StatController.SetMaxHealth();
        if (detected) Detection.enemies.Add(enemy);
        return enemy;
    }

    /// <summary>Starts the fire loop afresh, so its first volley leaves now.</summary>
    public void RestartGun()
    {
        Shooting.shootRoutine.Cancel();
        Shooting.shootRoutine = Engine.Scheduler.StartRoutine(Shooting.Shoot(), Shooting.SceneObject);
    }

    public List<BulletMovement> Bullets() => Active<BulletMovement>();

    /// <summary>The active components of a kind in the scene.</summary>
    public List<T> Active<T>() where T : class
    {
        var found = new List<T>();
        Engine.SceneManager.ActiveScene.FindComponents(found);
        return found;
    }
}
