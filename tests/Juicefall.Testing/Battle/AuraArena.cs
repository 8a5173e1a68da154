using System.Numerics;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Core;
using Juicefall.Game.Skills;
using Juicefall.Testing.Battle.StandIns;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Testing.Battle;

/// <summary>
/// The real hero (attack 10, health 500, move speed 3) in a battle that spawns nothing, with the aura skills
/// registered over tables of round numbers: shield 0.2 of max health every 12 s (option A −2 s); ring of fire
/// every 5 s for 3 s, radius 2.6, damage 0.5 (option B −1 s); justice wheel every 10 s for 3 s, +0.5 speed,
/// damage 1; cat spirit of 3 balls on radii 2, 3, 4, 5, 6, damage 1 + 0.1 × level. The gun aims only at
/// enemies the test lists, so nothing else hurts the test's enemies. Frames are 0.05 s.
/// </summary>
public sealed class AuraArena : PlayerArena
{
    public const string ShieldText = "Every :cooldown:s a shield of :value_shield:% max HP";
    public const string RingText = "Every :cooldown:s a ring of size :radius:+nburns :duration:s for :damage:x ATK";
    public const string WheelText = "Every :cooldown:s roll :duration:s at +:increase_move_speed:% for :damage:x ATK";
    public const string CatText = "Balls deal ATK x (1 + :damage:)";

    readonly List<(EventID id, double at)> posts = new();

    /// <param name="setUp">Runs before the battle starts, after the arena's own tables are written.</param>
    public AuraArena(Action<BattleArena>? setUp = null)
        : base(battle =>
        {
            battle.Write("Configuration/LevelData", LevelHeader, "6,10,500,3,1,0,1.5");
            Table(4, "Juice Shield", ShieldText, Steps(0.2f, 0.02f), [2, 1, 1, 1], [0.05f, 0.05f, 0.05f, 0.05f], 12).Write(battle);
            Table(6, "Ring of Fire", RingText, Steps(0.5f, 0.1f), [0.5f, 0.5f, 1, 1], [1, 1, 1, 1], 5)
                .With("duration_base", "3").With("speed_base", "100").With("radius_base", "2.6").Write(battle);
            Table(7, "Justice Wheel", WheelText, Steps(1f, 0.2f), [0.1f, 0.1f, 0.2f, 0.2f], [0.5f, 0.5f, 1, 1], 10)
                .With("duration_base", "3").With("speed_base", "0.5").Write(battle);
            Table(20, "Cat Spirit", CatText, Steps(0f, 0.1f), [1, 1, 1, 1], [1, 1, 1, 1], 0)
                .With("speed", "1").With("speed_bonus_artifact", "0.5").With("size_ball_artifact", "0.5").With("radius", "2~3~4~5~6")
                .Write(battle);
            SkillTemplates.Register(battle.Engine);
            setUp?.Invoke(battle);
        })
    {
        var bus = EventDispatcher.Instance;
        foreach (var id in (EventID[])[EventID.HaveShield, EventID.FinishRingOfFire, EventID.FinishJusticeWheel])
        {
            var watched = id;
            bus.Register(this, watched, (_, _) => posts.Add((watched, Engine.Time.Time)));
        }
    }

    /// <summary>Game times of the posts of one event, in order.</summary>
    public List<double> Posts(EventID id)
    {
        var times = new List<double>();
        foreach (var (posted, at) in posts)
            if (posted == id) times.Add(at);
        return times;
    }

    /// <summary>A test enemy with 1000 health at an offset from the hero; the gun does not aim at it.</summary>
    public TestEnemy SpawnEnemyNear(Vector2 offset) =>
        SpawnEnemy(new Vector3(Player.Transform.Position2D + offset, 0f), detected: false);

    public float Health(BaseCharacter enemy) => enemy.StatController.GetCurrentHealth();

    static SkillTable Table(int id, string name, string text, float[] levels, float[] evolveA, float[] evolveB, float cooldown) =>
        new(id, text, levels)
        {
            Name = name,
            Tier = "RARE",
            Cooldown = cooldown,
            EvolveA = evolveA,
            EvolveB = evolveB,
            EvolveTextA = "+{0}",
            EvolveTextB = "+{0}",
        };

    static float[] Steps(float first, float step)
    {
        var values = new float[12];
        for (var i = 0; i < values.Length; i++) values[i] = first + step * i;
        return values;
    }
}
