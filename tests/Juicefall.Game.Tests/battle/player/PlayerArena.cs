using System.Numerics;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Battle.Player;

/// <summary>
/// A battle whose schedules spawn nothing, with the real hero template at the origin. The gun aims through a
/// plain list of enemies and reads the test's skills; frames are 0.05 s.
/// </summary>
public sealed class PlayerArena : IDisposable
{
    public const string LevelHeader = "exp_need_to_level_up,atk,hp,move_speed,attack_speed,crit_chance,crit_dmg";

    /// <param name="setUp">Runs before the battle starts: tables and profile to change.</param>
    public PlayerArena(Action<BattleFixture>? setUp = null)
    {
        Battle = new BattleFixture(["1,1000,60,1,1,5,,,"]);
        setUp?.Invoke(Battle);
        PlayerTemplates.Register(Battle.Engine);
        Battle.Enter();
        Battle.Host.RunFrames(1);
        Player = (PlayerController)Battle.Mode.Player!;
        Shooting = Player.playerShooting!;
        Shooting.collectionEnemy = Detection;
        Shooting._playerSkillCollection = Skills;
    }

    public BattleFixture Battle { get; }
    public PlayerController Player { get; }
    public PlayerShooting Shooting { get; }
    public ListDetection Detection { get; } = new();
    public TestProjectileSkills Skills { get; } = new();
    public Juicefall.Engine.Engine Engine => Battle.Engine;
    public StatPlayer Stats => (StatPlayer)Player.StatController;

    /// <summary>A level table of three levels: 10 experience each, attack 10, 20, 30.</summary>
    public static void ThreeLevels(BattleFixture battle) =>
        battle.Write("Configuration/LevelData", LevelHeader, "10,10,100,3,1,0,1.5", "10,20,100,3,1,0,1.5", "10,30,100,3,1,0,1.5");

    /// <summary>Sets a player stat's base and recomputes.</summary>
    public void SetStat(Juicefall.Game.Stats.Attribute stat, float value)
    {
        stat.StatBaseValue = value;
        Stats.UpdateStatModifiers();
    }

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

    public List<BulletMovement> Bullets()
    {
        var found = new List<BulletMovement>();
        Engine.SceneManager.ActiveScene.FindComponents(found);
        return found;
    }

    public void Dispose() => Battle.Dispose();
}
