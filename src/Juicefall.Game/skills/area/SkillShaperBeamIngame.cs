using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// The shaper beam (skill 19): laser beams from the player that turn with its movement. It fires at its first
/// pick and again <see cref="coolDownBase"/> seconds after each firing ends. Levels lengthen the beams; option A
/// adds beams (one more per firing until the total is reached), option B adds damage. Artifact 24 makes each
/// firing last longer.
/// </summary>
public sealed class SkillShaperBeamIngame : SkillDataInGame
{
    public const float _timeStartCast = CastShaperBeam.GrowSeconds;
    public const int ID_ARTIFACT_AFFECT_DURATION = 24;

    public float radius;
    public int baseNumberBeam = 1;
    public int numberBeamEvolve;
    public float percentDamage;
    public float coolDownBase;
    public float durationBase;
    public float durationBonus;

    Action? cast;

    SkillShaperBeam Data => (SkillShaperBeam)dataSkill;

    public int TotalNumberBeam => baseNumberBeam + numberBeamEvolve;

    public float Duration => durationBase + durationBonus;

    // Asked afresh, never added up: a card text may be drawn any number of times.
    float ArtifactDurationBonus => EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_DURATION) ? Data.durationBonusArtifact : 0f;

    protected override void Awake() =>
        EventDispatcher.Instance.Register(this, EventID.FinishShaperBeam, (_, _) =>
        {
            // A copy kept only for its card text never fires.
            if (!isInit) return;
            ICastSkill.Cancel();
            ICastSkill = Engine.Scheduler.After(coolDownBase, cast ??= SpawnPrefab, SceneObject);
        });

    public override void OnStart()
    {
        base.OnStart();
        coolDownBase = dataSkill.skillCooldownBase;
        durationBase = Data.duration;
        radius = LevelBonus;
        baseNumberBeam = 1;
        durationBonus = ArtifactDurationBonus;
        SpawnPrefab();
    }

    public override void AddLevel() => radius = LevelBonus;

    public override void AddLevelEvolveA() => numberBeamEvolve += (int)EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);

    public override void AddLevelEvolveB() => percentDamage += EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);

    /// <summary>The beams last the whole <see cref="Duration"/>, artifact bonus included, as the cooldown icon shows.</summary>
    public override void SpawnPrefab()
    {
        var player = PlayerController;
        if (prefabSkill == null || player == null) return;
        var emitter = Engine.Pools.Spawn(prefabSkill, player.Transform.Position, player.isFlipCharacter ? 180f : 0f)
            .GetComponent<CastShaperBeam>();
        emitter?.InitStats(Duration, radius, TotalNumberBeam, percentDamage + 1f, Data.angleBetweenBeam);
        ModeManager.Instance?.hud?.AddOrUpdateSkillCoolDown(Id, coolDownBase, Duration + _timeStartCast);
    }

    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(":cooldown:", dataSkill.skillCooldownBase);
        FillPlaceholder(":damage:", NextLevelBonus);
        FillPlaceholder(":duration:", Data.duration + ArtifactDurationBonus);
        return base.GetDescription(player);
    }
}
