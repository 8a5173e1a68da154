using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// The cyclone (skill 10): every <see cref="Cooldown"/> seconds a whirlwind is left where the player stands; it
/// grows and keeps striking the fruit inside it for the player's damage × the level's factor. Option A shortens
/// the cooldown, option B makes it spin (and strike) faster.
/// </summary>
public sealed class SkillCycloneIngame : RepeatingCastSkill
{
    public float cooldownEvolve;
    public float damagePercent;
    public float speedBase;
    public float speedBonus;

    Skill10Cyclone Data => (Skill10Cyclone)dataSkill;

    public override float Cooldown => dataSkill.skillCooldownBase + cooldownEvolve;

    public float Speed => speedBase * (speedBonus + 1f);

    public override void OnStart()
    {
        base.OnStart();
        speedBase = Data.speed;
        damagePercent = LevelBonus;
        CastAndRepeat();
    }

    public override void AddLevel()
    {
        damagePercent = LevelBonus;
        isChangeCoolDown = true;
    }

    public override void AddLevelEvolveA()
    {
        cooldownEvolve -= EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);
        isChangeCoolDown = true;
    }

    public override void AddLevelEvolveB() => speedBonus += EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);

    public override void SpawnPrefab()
    {
        var player = PlayerController;
        if (prefabSkill == null || player == null) return;
        var data = Data;
        var cyclone = Engine.Pools.Spawn(prefabSkill, player.Transform.Position).GetComponent<CastCyclone>();
        if (cyclone != null)
        {
            cyclone.InitStats(data.duration, Speed, data.size, data.timeInterval, data.stepIntervalSpeed, data.stepIntervalSize);
            var damage = cyclone.damageController;
            if (damage != null)
            {
                damage.characterController = player;
                damage.SetDamage(player.GetDamge() * damagePercent, false, 1f, false, 1f, 0f);
            }
        }
        ShowCooldown(Cooldown, 0f);
        RestartIfCooldownChanged();
    }

    /// <summary>The cooldown shown is the evolved one.</summary>
    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(":cooldown:", Cooldown);
        FillPlaceholder(":damage:", NextLevelBonus);
        FillPlaceholder(":duration:", Data.duration);
        return base.GetDescription(player);
    }
}
