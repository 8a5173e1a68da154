using System.Globalization;
using System.Numerics;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Core;
using Juicefall.Game.Skills;
using Juicefall.Game.Tests.Battle;
using Juicefall.Game.Tests.Battle.Player;

namespace Juicefall.Game.Tests.Skills.Aura;

/// <summary>
/// The real hero (attack 10, health 500, move speed 3) in a battle that spawns nothing, with the aura skills
/// registered over tables of round numbers: shield 0.2 of max health every 12 s (option A −2 s); ring of fire
/// every 5 s for 3 s, radius 2.6, damage 0.5 (option B −1 s); justice wheel every 10 s for 3 s, +0.5 speed,
/// damage 1; cat spirit of 3 balls on radii 2, 3, 4, 5, 6, damage 1 + 0.1 × level. The gun aims only at
/// enemies the test lists, so nothing else hurts the test's enemies. Frames are 0.05 s.
/// </summary>
public sealed class AuraArena : IDisposable
{
    const string Header = "skill_name,id,description,tier,level_bonus,evolve_a,evolve_b,skill_cooldown_base,main_final_damage,description_evolve_a,description_evolve_b";

    public const string ShieldText = "Every :cooldown:s a shield of :value_shield:% max HP";
    public const string RingText = "Every :cooldown:s a ring of size :radius:+nburns :duration:s for :damage:x ATK";
    public const string WheelText = "Every :cooldown:s roll :duration:s at +:increase_move_speed:% for :damage:x ATK";
    public const string CatText = "Balls deal ATK x (1 + :damage:)";

    readonly List<(EventID id, double at)> posts = new();

    /// <param name="setUp">Runs before the battle starts, after the arena's own tables are written.</param>
    public AuraArena(Action<BattleFixture>? setUp = null)
    {
        Arena = new PlayerArena(battle =>
        {
            battle.Write("Configuration/LevelData", PlayerArena.LevelHeader, "6,10,500,3,1,0,1.5");
            WriteSkill(battle, 4, "Juice Shield", ShieldText, Steps(0.2f, 0.02f), [2, 1, 1, 1], [0.05f, 0.05f, 0.05f, 0.05f], 12, "", "");
            WriteSkill(battle, 6, "Ring of Fire", RingText, Steps(0.5f, 0.1f), [0.5f, 0.5f, 1, 1], [1, 1, 1, 1], 5,
                ",duration_base,speed_base,radius_base", ",3,100,2.6");
            WriteSkill(battle, 7, "Justice Wheel", WheelText, Steps(1f, 0.2f), [0.1f, 0.1f, 0.2f, 0.2f], [0.5f, 0.5f, 1, 1], 10,
                ",duration_base,speed_base", ",3,0.5");
            WriteSkill(battle, 20, "Cat Spirit", CatText, Steps(0f, 0.1f), [1, 1, 1, 1], [1, 1, 1, 1], 0,
                ",speed,speed_bonus_artifact,size_ball_artifact,radius", ",1,0.5,0.5,2~3~4~5~6");
            SkillTemplates.Register(battle.Engine);
            setUp?.Invoke(battle);
        });
        var bus = EventDispatcher.Instance;
        foreach (var id in (EventID[])[EventID.HaveShield, EventID.FinishRingOfFire, EventID.FinishJusticeWheel])
        {
            var watched = id;
            bus.Register(this, watched, (_, _) => posts.Add((watched, Engine.Time.Time)));
        }
    }

    public PlayerArena Arena { get; }
    public Juicefall.Game.Battle.Player.PlayerController Player => Arena.Player;
    public Juicefall.Engine.Engine Engine => Arena.Engine;
    public Juicefall.Game.Stats.StatPlayer Stats => Arena.Stats;
    public PlayerSkillCollection Skills => Player.GetComponent<PlayerSkillCollection>()!;

    /// <summary>Game times of the posts of one event, in order.</summary>
    public List<double> Posts(EventID id)
    {
        var times = new List<double>();
        foreach (var (posted, at) in posts)
            if (posted == id) times.Add(at);
        return times;
    }

    /// <summary>Picks the skill as from a card and returns the owned object.</summary>
    public T Pick<T>(int id) where T : SkillDataInGame
    {
        Skills.AddOrCreateLevelSkill(id);
        return (T)Skills.GetSkillById(id)!;
    }

    /// <summary>Puts the artifacts in the first slots; the skills ask at the moment they need to know.</summary>
    public void Equip(int[] artifactIds)
    {
        for (var i = 0; i < artifactIds.Length; i++) Arena.Battle.Profile.slotEquipArtifact[i] = artifactIds[i];
    }

    public void RunSeconds(float seconds) => Arena.Battle.RunSeconds(seconds);

    public TestEnemy SpawnEnemy(Vector2 offset) =>
        Arena.SpawnEnemy(new Vector3(Player.Transform.Position2D + offset, 0f), detected: false);

    public float Health(BaseCharacter enemy) => enemy.StatController.GetCurrentHealth();

    static float[] Steps(float first, float step)
    {
        var values = new float[12];
        for (var i = 0; i < values.Length; i++) values[i] = first + step * i;
        return values;
    }

    static void WriteSkill(BattleFixture battle, int id, string name, string text, float[] levels, float[] evolveA, float[] evolveB,
        float cooldown, string ownHeader, string ownFirstRow)
    {
        var own = ownHeader.Split(',').Length - 1;
        var lines = new List<string> { Header + ownHeader };
        for (var row = 0; row < levels.Length; row++)
        {
            var a = row < 4 ? F(evolveA[row]) : "";
            var b = row < 4 ? F(evolveB[row]) : "";
            lines.Add(row == 0
                ? $"{name},{id},{text},RARE,{F(levels[0])},{a},{b},{F(cooldown)},0,+{{0}},+{{0}}{ownFirstRow}"
                : $",,,,{F(levels[row])},{a},{b},,,,{new string(',', own)}");
        }
        battle.Write("Configuration/Skill/Skill" + id.ToString(CultureInfo.InvariantCulture) + "_Data", [.. lines]);
    }

    static string F(float value) => value.ToString(CultureInfo.InvariantCulture);

    public void Dispose() => Arena.Dispose();
}
