/*
 * Casts the wheel again and again, with the wait driven by the wheel's end. OnStart loads the base
 * values, casts once and arms the timer; when FinishJusticeWheel is raised, StartTimer drops any
 * pending wait and counts a full cooldown from that moment, after which SpawnPrefab casts again.
 * SpawnPrefab arms nothing itself, so the casts after that hang on the event. The level and
 * evolution methods only change fields, which the next cast reads.
 */
using System.Numerics;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// Skill 7: the hero rolls as a wheel for <see cref="Duration"/> seconds, <see cref="Speed"/> faster, then waits
/// the table's cooldown after the wheel ends; evolutions make the wheel faster (A) or longer (B), never sooner.
/// </summary>
public sealed class SkillJusticeWheelInagame : SkillDataInGame
{
    /// <summary>Where the wheel sits on the hero: around its body.</summary>
    public static readonly Vector3 WheelOffset = new(0f, 0.55f, 0f);

    public float durationBase;
    public float durationEvolve;
    public float speedBase;
    public float speedEvolve;
    public float percentDamage;

    Action? cast;

    public float Duration => durationBase + durationEvolve;

    public float Speed => speedBase + speedEvolve;

    Skill07JusticeWheel Data => (Skill07JusticeWheel)dataSkill;

    protected override void Awake() =>
        EventDispatcher.Instance.Register(this, EventID.FinishJusticeWheel, (_, _) => StartTimer());

    public override void OnStart()
    {
        base.OnStart();
        durationBase = Data.baseDuration;
        speedBase = Data.moveSpeedBase;
        percentDamage = LevelBonus;
        SpawnPrefab();
        StartTimer();
    }

    public override void AddLevel() => percentDamage = LevelBonus;

    public override void AddLevelEvolveA() => speedEvolve += EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);

    public override void AddLevelEvolveB() => durationEvolve += EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);

    public override void SpawnPrefab()
    {
        var player = PlayerController;
        if (player == null || prefabSkill == null) return;
        // The hero is the parent here, so WheelOffset is relative to it and the wheel moves along
        // with it.
        var wheel = Engine.Pools.Spawn(prefabSkill, WheelOffset, 0f, player.SceneObject);
        var effect = wheel.GetComponent<CastJusticeWheel>()!;
        effect.damageController!.characterController = player;
        // Damage is worked out once per cast: a hero damage of 100 with percentDamage 0.5 gives
        // 50. A level gained while the wheel rolls counts from the next cast.
        effect.damageController.SetDamage(player.GetDamge() * percentDamage, false, 1f, false, 1f, 0f);
        effect.InitStats(Duration, Speed, wheel);
        ModeManager.Instance.hud?.AddOrUpdateSkillCoolDown(Id, dataSkill.skillCooldownBase, Duration);
    }

    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(":cooldown:", dataSkill.skillCooldownBase);
        // Uses the data's base because speedBase stays 0 until OnStart, and the card library shows
        // templates that never start. A base of 0.5 with 0.1 evolved reads 60.
        FillPlaceholder(":increase_move_speed:", (Data.moveSpeedBase + speedEvolve) * 100f);
        FillPlaceholder(":duration:", Data.baseDuration + durationEvolve);
        FillPlaceholder(":damage_percent:", NextLevelBonus);
        FillPlaceholder(":damage:", NextLevelBonus);
        return base.GetDescription(player);
    }

    void StartTimer()
    {
        ICastSkill.Cancel();
        ICastSkill = Engine.Scheduler.After(dataSkill.skillCooldownBase, cast ??= SpawnPrefab, SceneObject);
    }
}
