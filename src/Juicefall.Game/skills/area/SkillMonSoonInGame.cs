using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// The monsoon (skill 9): every <see cref="Cooldown"/> seconds a healing rain zone falls where the player stands
/// and lasts <see cref="Duration"/> seconds. Levels raise the heal per second; option A shortens the cooldown,
/// option B lengthens the rain.
/// </summary>
public sealed class SkillMonSoonInGame : RepeatingCastSkill
{
    public float cooldownEvolve;
    public float percentRegen;
    public float durationBase;
    public float durationEvolve;

    Skill09MonSoon Data => (Skill09MonSoon)dataSkill;

    public override float Cooldown => dataSkill.skillCooldownBase + cooldownEvolve;

    public float Duration => durationBase + durationEvolve;

    public override void OnStart()
    {
        base.OnStart();
        durationBase = Data.durationBase;
        percentRegen = LevelBonus;
        CastAndRepeat();
    }

    public override void AddLevel()
    {
        percentRegen = LevelBonus;
        isChangeCoolDown = true;
    }

    public override void AddLevelEvolveA()
    {
        cooldownEvolve -= EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);
        isChangeCoolDown = true;
    }

    public override void AddLevelEvolveB() => durationEvolve += EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);

    public override void SpawnPrefab()
    {
        var player = PlayerController;
        if (prefabSkill == null || player == null) return;
        var zone = Engine.Pools.Spawn(prefabSkill, player.Transform.Position).GetComponent<CastMonSoon>();
        zone?.InitStats(Duration, percentRegen, Data.radius);
        ShowCooldown(Cooldown, 0f);
        RestartIfCooldownChanged();
    }

    /// <summary>The cooldown and duration shown are the evolved ones.</summary>
    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(":cooldown:", Cooldown);
        FillPlaceholder(":percent_hp:", NextLevelBonus * 100f);
        FillPlaceholder(":duration:", Data.durationBase + durationEvolve);
        return base.GetDescription(player);
    }
}
