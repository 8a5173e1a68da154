/*
 * Refreshes the shield on a repeating timer that needs no end event. OnStart casts once and starts
 * the repetition, and the timer then calls SpawnPrefab at a fixed period. An evolution cannot
 * change that running period, so option A only raises a flag, and the next successful cast
 * restarts the timer with the new CoolDown.
 */
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// Skill 4: every <see cref="CoolDown"/> seconds the hero's shield is set to <see cref="PercentShieldHp"/> of its
/// maximum health, whatever was left of the last one. Option A shortens the cooldown from the next cast on;
/// option B strengthens the shield.
/// </summary>
public sealed class SkillShieldIngame : SkillDataInGame
{
    public float coolDownBase;
    public float coolDownEvolve;
    public float percentShieldHpBonus;
    public float percentShieldHpEvolve;
    public bool isChangeCoolDown;

    Action? cast;

    public float CoolDown => coolDownBase + coolDownEvolve;

    public float PercentShieldHp => percentShieldHpBonus + percentShieldHpEvolve;

    public override void OnStart()
    {
        base.OnStart();
        coolDownBase = dataSkill.skillCooldownBase;
        percentShieldHpBonus = LevelBonus;
        SpawnPrefab();
        StartTimer();
    }

    public override void AddLevel() => percentShieldHpBonus = LevelBonus;

    public override void AddLevelEvolveA()
    {
        coolDownEvolve -= EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);
        // Restarting here would throw away the time already waited. With a period of 10 cut by 2,
        // a cast due in 3 seconds still comes in 3, and the ones after it follow every 8.
        isChangeCoolDown = true;
    }

    public override void AddLevelEvolveB() => percentShieldHpEvolve += EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);

    public override void SpawnPrefab()
    {
        var stats = StatPlayer;
        // Leaving here also keeps isChangeCoolDown set, so a pending period change waits for a
        // cast that finds the player's stats.
        if (stats == null) return;
        stats.AddShield(PercentShieldHp * stats.Health.StatValue);
        (PlayerController as PlayerController)?.playerVisual?.ShowShield();
        // CoolDown already includes a pending evolution; the restart below makes the real timer
        // agree with what the HUD is told.
        ModeManager.Instance.hud?.AddOrUpdateSkillCoolDown(Id, CoolDown, 0f);
        if (!isChangeCoolDown) return;
        isChangeCoolDown = false;
        StartTimer();
    }

    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(":cooldown:", dataSkill.skillCooldownBase + coolDownEvolve);
        // Reads LevelBonus directly because percentShieldHpBonus is filled only by OnStart and
        // AddLevel; 0.1 with 0.05 evolved shows 15.
        FillPlaceholder(":value_shield:", (LevelBonus + percentShieldHpEvolve) * 100f);
        return base.GetDescription(player);
    }

    void StartTimer()
    {
        ICastSkill.Cancel();
        ICastSkill = Engine.Scheduler.Every(CoolDown, cast ??= SpawnPrefab, SceneObject);
    }
}
