using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Tests.Battle;
using Juicefall.Game.Tests.Battle.Player;

namespace Juicefall.Game.Tests.Skills.Area;

/// <summary>
/// A battle whose schedules spawn nothing, with the real hero (attack 10, health 100) at the origin, the real
/// fruit and the area skills over the tables of <see cref="AreaSkillTables"/> (the set-up may write its own).
/// The gun never fires; cooldown icon calls are recorded. Frames are 0.05 s.
/// </summary>
public sealed class AreaSkillArena : IDisposable
{
    public AreaSkillArena(Action<BattleFixture>? setUp = null)
    {
        Battle = new BattleFixture(["1,1000,60,1,1,5,,,"]);
        AreaSkillTables.MonSoon(Battle);
        AreaSkillTables.Cyclone(Battle);
        AreaSkillTables.Nuke(Battle);
        AreaSkillTables.ShaperBeam(Battle);
        setUp?.Invoke(Battle);
        foreach (var (name, width, height) in BattleSprites.Sizes) Engine.Resources.RegisterSprite(new Sprite(name, width, height));
        foreach (var (name, width, height) in AreaSkillSprites.Sizes) Engine.Resources.RegisterSprite(new Sprite(name, width, height));
        EffectTemplates.Register(Engine);
        EnemyTemplates.Register(Engine);
        PlayerTemplates.Register(Engine);
        SkillTemplates.Register(Engine);
        Battle.Enter();
        Battle.Host.RunFrames(1);
        Player = (PlayerController)Battle.Mode.Player!;
        Player.playerShooting!.collectionEnemy = new ListDetection();
        Hud = new CooldownRecorder(Engine);
        Battle.Mode.hud = Hud;
    }

    public BattleFixture Battle { get; }
    public Juicefall.Engine.Engine Engine => Battle.Engine;
    public PlayerController Player { get; }
    public CooldownRecorder Hud { get; }
    public PlayerSkillCollection Skills => Player.GetComponent<PlayerSkillCollection>()!;
    public double Now => Engine.Time.Time;

    public void Pick(int skillId) => Skills.AddOrCreateLevelSkill(skillId);

    public void Equip(int artifactId) => Battle.Profile.slotEquipArtifact[0] = artifactId;

    /// <summary>A chasing fruit (enemy 1) at an offset from the player, with 1000 health.</summary>
    public EnemyController SpawnFruit(Vector2 offset)
    {
        var template = Engine.Resources.LoadTemplate(EnemyTemplates.Folder + "Enemy1")!;
        var at = Player.Transform.Position2D + offset;
        var enemy = Engine.Pools.Spawn(template, new Vector3(at, 0f)).GetComponent<EnemyController>()!;
        enemy.StatController.Health.StatBaseValue = 1000f;
        enemy.StatController.UpdateStatModifiers();
        enemy.StatController.SetMaxHealth();
        Battle.Mode.AddEnemy(enemy);
        return enemy;
    }

    /// <summary>The active effects of a kind in the scene.</summary>
    public List<T> Active<T>() where T : class
    {
        var found = new List<T>();
        Engine.SceneManager.ActiveScene.FindComponents(found);
        return found;
    }

    /// <summary>Game times of this skill's cooldown icon calls: one per cast.</summary>
    public List<double> CastTimes(int skillId)
    {
        var times = new List<double>();
        foreach (var call in Hud.calls)
            if (call.Id == skillId) times.Add(call.At);
        return times;
    }

    public void RunSeconds(float seconds) => Battle.RunSeconds(seconds);

    public void Dispose() => Battle.Dispose();
}
