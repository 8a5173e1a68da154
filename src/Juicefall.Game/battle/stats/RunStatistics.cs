using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Battle.Stats;

/// <summary>
/// What happened in the current battle, for the end window and the statistics overlay: time survived, fruit
/// killed by kind, damage dealt by skill (0 is the gun), damage taken. Hits are also passed on to the damage
/// numbers while some are shown. One per engine, started afresh with every battle; it allocates nothing per hit.
/// </summary>
public sealed class RunStatistics
{
    /// <summary>Skill ids below this are counted (the skill table's ids are small).</summary>
    public const int SkillSlots = 32;

    /// <summary>Damage of the gun, which is no skill.</summary>
    public const int Gun = 0;

    readonly float[] damageBySkill = new float[SkillSlots];
    readonly int[] killsByKind = new int[Enum.GetValues<EnemyType>().Length];

    public static RunStatistics Of(Juicefall.Engine.Engine engine) => engine.GetOrAddService(static () => new RunStatistics());

    /// <summary>Seconds of game time the player was alive in this battle.</summary>
    public float TimeSurvived { get; private set; }

    public float DamageTaken { get; private set; }

    public float DamageDealt { get; private set; }

    /// <summary>The stage's best time before this battle ended (0: none), kept when the end window opens.</summary>
    public float PreviousBest { get; set; }

    /// <summary>The numbers over struck fruit, while the battle shows them.</summary>
    public DamageNumbers? Numbers { get; set; }

    public void Start()
    {
        Array.Clear(damageBySkill);
        Array.Clear(killsByKind);
        TimeSurvived = 0f;
        DamageTaken = 0f;
        DamageDealt = 0f;
        PreviousBest = 0f;
    }

    public void Survive(float seconds)
    {
        if (seconds > 0f && float.IsFinite(seconds)) TimeSurvived += seconds;
    }

    /// <summary>A fruit took <paramref name="amount"/> from the skill (an id outside the table counts for the gun).</summary>
    public void Hit(Combat.BaseCharacter enemy, float amount, bool crit, int skillId)
    {
        if (!(amount > 0f) || !float.IsFinite(amount)) return;
        damageBySkill[(uint)skillId < SkillSlots ? skillId : Gun] += amount;
        DamageDealt += amount;
        Numbers?.Show(enemy, amount, crit);
    }

    public void Hurt(float amount)
    {
        if (amount > 0f && float.IsFinite(amount)) DamageTaken += amount;
    }

    public void Killed(EnemyType kind)
    {
        if ((uint)kind < (uint)killsByKind.Length) killsByKind[(int)kind]++;
    }

    public int Kills(EnemyType kind) => (uint)kind < (uint)killsByKind.Length ? killsByKind[(int)kind] : 0;

    public float DamageOf(int skillId) => (uint)skillId < SkillSlots ? damageBySkill[skillId] : 0f;

    /// <summary>The skill's part of all damage dealt, 0 to 1.</summary>
    public float ShareOf(int skillId) => DamageDealt > 0f ? DamageOf(skillId) / DamageDealt : 0f;
}
