using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// The nuke (skill 11): every <see cref="Cooldown"/> seconds a bomb drops from the top of the view for the
/// player's damage × <see cref="Damage"/>. Each level has its own cooldown; option A adds damage, option B
/// shortens the cooldown. With artifact 12 a cast is a salvo instead: six mini bombs, one every half second,
/// around where the player stands as each drops; the cooldown then counts from the end of the salvo.
/// </summary>
public sealed class SkillNukeIngame : RepeatingCastSkill
{
    public const int ID_ARTIFACT_AFFECT = 12;

    public Template? nukeMini;
    public int numberNukeMini = 6;
    public float radius = 3f;
    public float time = 3f;
    public float cooldownLevel;
    public float cooldownEvolve;
    public float damageBase;
    public float damagePercent;

    ScheduleHandle salvo;
    int salvoDropped;
    Action? salvoStep;

    public override float Cooldown => cooldownLevel + cooldownEvolve;

    public float Damage => damageBase + damagePercent;

    public override void OnStart()
    {
        base.OnStart();
        damageBase = dataSkill.mainFinalDamage;
        cooldownLevel = LevelBonus;
        CastAndRepeat();
    }

    public override void AddLevel()
    {
        cooldownLevel = LevelBonus;
        isChangeCoolDown = true;
    }

    public override void AddLevelEvolveA() => damagePercent += EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);

    public override void AddLevelEvolveB()
    {
        cooldownEvolve -= EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);
        isChangeCoolDown = true;
    }

    public override void StopSkill()
    {
        base.StopSkill();
        salvo.Cancel();
    }

    public override void SpawnPrefab()
    {
        if (EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT))
        {
            StartSalvo();
            ShowCooldown(Cooldown, time);
        }
        else
        {
            DropBomb();
            ShowCooldown(Cooldown, 0f);
        }
        RestartIfCooldownChanged();
    }

    void DropBomb()
    {
        var player = PlayerController;
        if (prefabSkill == null || player == null) return;
        var top = Engine.Camera.ViewportToWorldPoint(new Vector2(0.5f, 1f));
        Launch(prefabSkill, new Vector3(top, 0f), player, Vector3.Zero);
    }

    void StartSalvo()
    {
        salvo.Cancel();
        salvoDropped = 0;
        DropMini();
        salvo = Engine.Scheduler.Every(time / numberNukeMini, salvoStep ??= SalvoStep, SceneObject);
    }

    // One wait of the salvo has passed: the next bomb, or after the last wait the cooldown starts.
    void SalvoStep()
    {
        if (salvoDropped < numberNukeMini)
        {
            DropMini();
            return;
        }
        salvo.Cancel();
        RestartCastTimer();
    }

    void DropMini()
    {
        var index = salvoDropped++;
        var player = PlayerController;
        if (nukeMini == null || player == null) return;
        var angle = index * 360f / numberNukeMini * (MathF.PI / 180f);
        var target = player.Transform.Position + new Vector3(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius, 0f);
        Launch(nukeMini, target + new Vector3(0f, CastNuke.MiniDropHeight, 0f), player, target);
    }

    void Launch(Template template, Vector3 at, BaseCharacter player, Vector3 landing)
    {
        var bomb = Engine.Pools.Spawn(template, at).GetComponent<CastNuke>();
        if (bomb == null) return;
        bomb.positionMoveNukeMini = landing;
        var damage = bomb.damageController;
        if (damage != null)
        {
            damage.characterController = player;
            damage.SetDamage(player.GetDamge() * Damage, false, 1f, false, 1f, 0f);
        }
        bomb.OnStart();
    }

    /// <summary>The cooldown shown is the next level's, and it and the damage include the evolutions taken.</summary>
    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(":cooldown:", NextLevelBonus + cooldownEvolve);
        FillPlaceholder(":damage:", dataSkill.mainFinalDamage + damagePercent);
        return base.GetDescription(player);
    }
}
