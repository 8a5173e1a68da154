using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Battle.Enemies;

/// <summary>
/// A running battle with the real fruit templates and nothing spawning by itself: enemy 1 chases (speed 1.4,
/// health 8), enemy 3 wanders (fan 3 · 120° from 90°, new path every 2 s), enemy 5 charges (speed 4); pickup 1 heals 0.2, pickup 2 gives 5 experience. Every
/// EnemyDead pair and KillEnemy is recorded as it is posted.
/// </summary>
public sealed class EnemyArena : IDisposable
{
    const string EnemyHeader = "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path";

    public readonly List<(BaseCharacter enemy, bool died)> deaths = new();
    public readonly List<object?> kills = new();

    public EnemyArena()
    {
        Battle = new BattleFixture(["1,100,200,1,1,5,,,"]);
        Battle.Write("Configuration/DataEnemy/Enemy3", EnemyHeader, "3,2,RandomPath,7,16,2,180,2,1,3~120~90");
        Battle.Write("Configuration/DataItem/Item2", "id,effect,value", "2,2,5");
        Battle.Write("Configuration/DataEnemy/Enemy5", EnemyHeader, "5,3,LineFollow,10,22,4,180,0,1,1~0~0");
        foreach (var (name, width, height) in BattleSprites.Sizes) Engine.Resources.RegisterSprite(new Sprite(name, width, height));
        EffectTemplates.Register(Engine);
        EnemyTemplates.Register(Engine);
        PickupTemplates.Register(Engine);
        Battle.Enter();
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.EnemyDead, (_, p) =>
        {
            if (p is EnemyDeadPair pair) deaths.Add((pair.enemy!, pair.isDead));
        });
        bus.Register(this, EventID.KillEnemy, (_, p) => kills.Add(p));
    }

    public BattleFixture Battle { get; }
    public Juicefall.Engine.Engine Engine => Battle.Engine;
    public ModeManager Mode => Battle.Mode;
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

    public int Active(string path) => Engine.Pools.ActiveCount(Engine.Resources.LoadTemplate(path)!);

    public void RunSeconds(float seconds) => Battle.RunSeconds(seconds);

    public void Dispose() => Battle.Dispose();
}
