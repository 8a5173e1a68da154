using System.Numerics;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Core;

namespace Juicefall.Testing.Battle;

/// <summary>
/// A running battle with the real fruit templates and nothing spawning by itself: enemy 1 chases (speed 1.4,
/// health 8), enemy 3 wanders (fan 3 · 120° from 90°, new path every 2 s), enemy 5 charges (speed 4); pickup 1
/// heals 0.2, pickup 2 gives 5 experience. Every EnemyDead pair and KillEnemy is recorded as it is posted.
/// </summary>
public sealed class EnemyArena : BattleArena
{
    const string EnemyTableHeader = "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path";

    public readonly List<(BaseCharacter enemy, bool died)> deaths = new();
    public readonly List<object?> kills = new();

    public EnemyArena()
        : base(["1,100,200,1,1,5,,,"])
    {
        Write("Configuration/DataEnemy/Enemy3", EnemyTableHeader, "3,2,RandomPath,7,16,2,180,2,1,3~120~90");
        Write("Configuration/DataItem/Item2", "id,effect,value", "2,2,5");
        Write("Configuration/DataEnemy/Enemy5", EnemyTableHeader, "5,3,LineFollow,10,22,4,180,0,1,1~0~0");
        EffectTemplates.Register(Engine);
        EnemyTemplates.Register(Engine);
        PickupTemplates.Register(Engine);
        Enter();
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.EnemyDead, (_, p) =>
        {
            if (p is EnemyDeadPair pair) deaths.Add((pair.enemy!, pair.isDead));
        });
        bus.Register(this, EventID.KillEnemy, (_, p) => kills.Add(p));
    }

    public BaseCharacter Player => Mode.Player!;

    /// <summary>Spawns enemy <paramref name="id"/> at an offset from the player, as a spawn schedule would.</summary>
    public EnemyController Spawn(int id, Vector2 offset)
    {
        var template = Engine.Resources.LoadTemplate(EnemyTemplates.Folder + "Enemy" + id)!;
        var at = Player.Transform.Position2D + offset;
        var enemy = Engine.Pools.Spawn(template, new Vector3(at, 0f)).GetComponent<EnemyController>()!;
        enemy.StatController.SetMaxHealth();
        Mode.AddEnemy(enemy);
        return enemy;
    }

    /// <summary>Copies of the template out of their pool.</summary>
    public int Active(string path) => Engine.Pools.ActiveCount(Engine.Resources.LoadTemplate(path)!);
}
