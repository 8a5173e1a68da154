/*
 * Casts a ring, then lets the ring's own report of its end start the wait for the next one.
 * OnStart copies the base values, casts and arms a timer; a FinishRingOfFire event replaces that
 * timer through StartTimer, and the timer calls SpawnPrefab. Evolution amounts add up beside the
 * base values, and a cast hands the ring the sums as they stand then.
 */
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// Skill 6: a ring of fire around the hero, then <see cref="CoolDown"/> seconds after it ends the next one. With
/// artifact 7 the ring reports its end as it appears, so the cooldown runs while it burns.
/// </summary>
public sealed class SkillRingOfFireInGame : SkillDataInGame
{
    public const int ID_ARTIFACT_AFFECT_COOLDOWN = 7;

    public float coolDownBase;
    public float coolDownEvolve;
    public float durationBase;
    public float durationEvolve;
    public float percentDamage;

    Action? cast;

    public float CoolDown => coolDownBase + coolDownEvolve;

    public float Duration => durationBase + durationEvolve;

    SKill06RingOfFire Data => (SKill06RingOfFire)dataSkill;

    protected override void Awake() =>
        EventDispatcher.Instance.Register(this, EventID.FinishRingOfFire, (_, _) => StartTimer());

    public override void OnStart()
    {
        base.OnStart();
        coolDownBase = dataSkill.skillCooldownBase;
        durationBase = Data.durationBase;
        percentDamage = LevelBonus;
        SpawnPrefab();
        StartTimer();
    }

    public override void AddLevel() => percentDamage = LevelBonus;

    public override void AddLevelEvolveA() => durationEvolve += EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);

    /// <summary>
    /// The entry is subtracted, so a positive one shortens the wait: a base of 10 with an entry of
    /// 2 gives a CoolDown of 8. A timer already pending keeps its old length, since StartTimer
    /// reads CoolDown only when arming.
    /// </summary>
    public override void AddLevelEvolveB() => coolDownEvolve -= EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);

    public override void SpawnPrefab()
    {
        var player = PlayerController;
        if (player == null || prefabSkill == null) return;
        // Spawned at the hero's position with no parent passed, unlike the justice wheel.
        var ring = Engine.Pools.Spawn(prefabSkill, player.Transform.Position).GetComponent<CastRingOfFire>()!;
        ring.damageController!.characterController = player;
        ring.damageController.SetDamage(player.GetDamge() * percentDamage, false, 1f, false, 1f, 0f);
        ring.InitStats(Duration, Data.speedBase, Data.radiusBase);
        var burning = EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_COOLDOWN) ? Duration : 0f;
        ModeManager.Instance.hud?.AddOrUpdateSkillCoolDown(Id, CoolDown, burning);
    }

    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        // Adds the evolved part to the table's value, not to coolDownBase, which is 0 on a
        // template that was never started.
        FillPlaceholder(":cooldown:", dataSkill.skillCooldownBase + coolDownEvolve);
        FillPlaceholder(":damage:", NextLevelBonus);
        FillPlaceholder(":duration:", Data.durationBase + durationEvolve);
        FillPlaceholder(":radius:", Data.radiusBase);
        return base.GetDescription(player);
    }

    void StartTimer()
    {
        // The end event can arrive while OnStart's timer is still waiting; without the cancel both
        // would cast.
        ICastSkill.Cancel();
        ICastSkill = Engine.Scheduler.After(CoolDown, cast ??= SpawnPrefab, SceneObject);
    }
}
