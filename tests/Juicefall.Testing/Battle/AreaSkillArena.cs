using System.Numerics;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Skills;
using Juicefall.Testing.Battle.StandIns;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Testing.Battle;

/// <summary>
/// A battle whose schedules spawn nothing, with the real hero (attack 10, health 100) at the origin, the real
/// fruit and the area skills over the tables of <see cref="AreaSkillTables"/> (the set-up may write its own).
/// The gun never fires; cooldown icon calls are recorded. Frames are 0.05 s.
/// </summary>
public sealed class AreaSkillArena : PlayerArena
{
    public AreaSkillArena(Action<BattleArena>? setUp = null)
        : base(battle =>
        {
            AreaSkillTables.MonSoon(battle);
            AreaSkillTables.Cyclone(battle);
            AreaSkillTables.Nuke(battle);
            AreaSkillTables.ShaperBeam(battle);
            setUp?.Invoke(battle);
            var engine = battle.Engine;
            EffectTemplates.Register(engine);
            EnemyTemplates.Register(engine);
            SkillTemplates.Register(engine);
        })
    {
        Cooldowns = new CooldownRecorder(Engine);
        Mode.hud = Cooldowns;
    }

    /// <summary>The battle screen in the hud's place: it notes each cooldown icon call.</summary>
    public CooldownRecorder Cooldowns { get; }

    public double Now => Engine.Time.Time;

    /// <summary>A chasing fruit (enemy 1) at an offset from the player, with 1000 health.</summary>
    public EnemyController SpawnFruit(Vector2 offset)
    {
        var template = Engine.Resources.LoadTemplate(EnemyTemplates.Folder + "Enemy1")!;
        var at = Player.Transform.Position2D + offset;
        var enemy = Engine.Pools.Spawn(template, new Vector3(at, 0f)).GetComponent<EnemyController>()!;
        enemy.StatController.Health.StatBaseValue = 1000f;
        enemy.StatController.UpdateStatModifiers();
        enemy.StatController.SetMaxHealth();
        Mode.AddEnemy(enemy);
        return enemy;
    }

    /// <summary>Game times of this skill's cooldown icon calls: one per cast.</summary>
    public List<double> CastTimes(int skillId)
    {
        var times = new List<double>();
        foreach (var call in Cooldowns.calls)
            if (call.Id == skillId) times.Add(call.At);
        return times;
    }
}
