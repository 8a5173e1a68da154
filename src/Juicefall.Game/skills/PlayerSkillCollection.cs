/*
 * Keeps the battle's picked skills in two stores: the live skill components in a list, and the
 * SkillInfo counters by id. A pick enters through AddOrCreateLevelSkill, which spawns and starts a
 * component or raises its level, then lets artifact bonuses follow. A level or option change is
 * made in SkillInfo first, copied to the component and followed by the component's hook. Card
 * texts for skills not yet owned come from a separate cache of sleeping copies, which the list and
 * its lookups don't see.
 */
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills.Projectile;

namespace Juicefall.Game.Skills;

/// <summary>
/// The skills the hero owns in this battle, in order of first pick, with their levels and evolutions. A pick
/// creates the skill at level 0 or raises it by one; every third level posts <see cref="EventID.Evolve"/>;
/// level 11 posts <see cref="EventID.MaxLevelSkill"/>. Equipped artifacts add their bonus levels once, at the
/// first pick. The gun reads the owned projectile skills' current numbers from here at every volley and bullet.
/// </summary>
public sealed class PlayerSkillCollection : Behaviour, IProjectileSkills
{
    public readonly List<SkillDataInGame> skillDataInGames = new();
    /// <summary>
    /// Holds the counters that count; the level fields on the component are copies, so a change
    /// made only there is overwritten at the next level.
    /// </summary>
    public readonly Dictionary<int, SkillInfo> skillInfoDict = new();
    /// <summary>
    /// False from the first pick until the artifact bonuses have been added, then true for good.
    /// </summary>
    readonly Dictionary<int, bool> _skillBonusLevelByArtifact = new();
    /// <summary>
    /// A null value is a remembered miss: the id was looked up and gave no skill to show.
    /// </summary>
    readonly Dictionary<int, SkillDataInGame?> textSamples = new();

    /// <summary>
    /// On a repeat pick the level rises, with any Evolve or MaxLevelSkill event, before PickSkill
    /// is posted. On a first pick PickSkill goes out at level 0 and the artifact levels come after
    /// it.
    /// </summary>
    public void AddOrCreateLevelSkill(int skillId)
    {
        if (!CheckSkillExist(skillId))
        {
            CreateSkill(skillId);
            skillInfoDict[skillId] = new SkillInfo();
            _skillBonusLevelByArtifact[skillId] = false;
        }
        else AddLevelSkill(GetSkillById(skillId)!, 1);
        EventDispatcher.Instance.Post(this, EventID.PickSkill, skillId);
        var skill = GetSkillById(skillId);
        if (skill != null) AddLevelByArtifact(skill);
    }

    /// <summary>
    /// Needs the skill's SkillInfo to exist, or the dictionary lookup throws. Only the level
    /// reached is tested for events, so a jump of several levels passes over the evolutions in
    /// between.
    /// </summary>
    public void AddLevelSkill(SkillDataInGame skill, int levels)
    {
        var id = skill.Id;
        var info = skillInfoDict[id];
        info.level += levels;
        skill.level = info.level;
        // Levels count from 0, hence the + 1: with a step of 3, levels 2, 5 and 8 post Evolve. The
        // events go out before AddLevel has run on the skill.
        if ((info.level + 1) % UtilityGame.STEP_LEVEL_EVOLVE == 0f) EventDispatcher.Instance.Post(this, EventID.Evolve, id);
        if (IsLevelSkillMax(id)) EventDispatcher.Instance.Post(this, EventID.MaxLevelSkill, id);
        skill.AddLevel();
    }

    public void AddLevelEvolve(int skillId, Evolve evolve)
    {
        var skill = GetSkillById(skillId);
        if (skill == null || !skillInfoDict.TryGetValue(skillId, out var info)) return;
        switch (evolve)
        {
            case Evolve.OptionA:
                // The counter starts at -1, so the first choice makes it 0 and the second 1, which
                // fits an index into the option's bonus table. It is copied before the hook so
                // that the hook reads the new value.
                skill.levelEvolveOptionA = ++info.levelEvolveOptionA;
                skill.AddLevelEvolveA();
                break;
            case Evolve.OptionB:
                skill.levelEvolveOptionB = ++info.levelEvolveOptionB;
                skill.AddLevelEvolveB();
                break;
        }
    }

    /// <summary>The bonus levels of every equipped artifact for this skill, in equip order; once per skill.</summary>
    public void AddLevelByArtifact(SkillDataInGame skill)
    {
        var id = skill.Id;
        if (!IsSkillNotBonusLevel(skill)) return;
        foreach (var (artifact, _) in EquippedArtifacts.InSlotOrder())
        {
            foreach (var bonus in artifact.listSkillIdBonusLevel)
            {
                if (bonus.skillId != id) continue;
                // One level at a time, so each evolution step on the way posts its event: a bonus
                // of 2 on a new skill goes 0, 1, 2 and posts Evolve at 2 when the step is 3.
                for (var i = 0; i < bonus.bonusLevel; i++) AddLevelSkill(skill, 1);
            }
        }
        // Set even when no artifact matched, so one equipped later adds nothing to this skill.
        _skillBonusLevelByArtifact[id] = true;
    }

    public bool IsSkillNotBonusLevel(SkillDataInGame skill) =>
        !_skillBonusLevelByArtifact.TryGetValue(skill.Id, out var applied) || !applied;

    /// <summary>Spawns "Skill-{id}" from the pool, keeps it and starts it.</summary>
    public SkillDataInGame CreateSkill(int skillId)
    {
        var template = LoadResourcesController.Instance.LoadDataSkillInGameById(skillId)
                       ?? throw new BattleDataException($"Skill {skillId} has no skill template.");
        var skill = Engine.Pools.Spawn(template, Transform.Position).GetComponent<SkillDataInGame>()
                    ?? throw new BattleDataException($"The skill template {template.Path} has no skill.");
        // Listed before OnStart, so the hook can already find the skill by id; on a first pick its
        // SkillInfo is added only after this method returns.
        skillDataInGames.Add(skill);
        skill.OnStart();
        return skill;
    }

    public SkillDataInGame? GetSkillById(int skillId)
    {
        foreach (var skill in skillDataInGames)
            if (skill.Id == skillId) return skill;
        return null;
    }

    public bool CheckSkillExist(int skillId) => GetSkillById(skillId) != null;

    public bool IsHaveCardTier(CardTier tier)
    {
        foreach (var skill in skillDataInGames)
            if (skill.dataSkill.tier == tier) return true;
        return false;
    }

    public bool IsLevelSkillMax(int id) =>
        skillInfoDict.TryGetValue(id, out var info) && UtilityGame.MAX_LEVEL_SKILL <= info.level;

    /// <summary>
    /// Hands out the live list, not a copy; adding a skill while a caller enumerates it makes that
    /// enumeration throw.
    /// </summary>
    public List<SkillDataInGame> GetListSkill() => skillDataInGames;

    /// <summary>
    /// Without the skill the result is false and the outs are 0; the other TryGet methods follow
    /// the same pattern.
    /// </summary>
    public bool TryGetMultishot(out int additionalProjectiles, out float consecutiveDamageReduction, out float bonusAttackDamage)
    {
        var multishot = GetSkillById(SkillRegistry.Multishot) as SkillMultishotIngame;
        additionalProjectiles = multishot?.level_AdditionalProjectiles ?? 0;
        consecutiveDamageReduction = multishot?.evolve_ConsecutiveDamageReduction ?? 0f;
        bonusAttackDamage = multishot?.evolve_BonusAttackDamage ?? 0f;
        return multishot != null;
    }

    public bool TryGetSplitShot(out int totalProjectiles, out float limitMaxAngle)
    {
        var splitShot = GetSkillById(SkillRegistry.SplitShot) as SkillSplitshotIngame;
        totalProjectiles = splitShot?.level_TotalProjectiles ?? 0;
        limitMaxAngle = splitShot?.limitMaxAngle ?? 0f;
        return splitShot != null;
    }

    public bool TryGetRicochet(out int additionalRebounce, out float consecutiveDamageReduction, out float rebounceRange,
        out float bonusAttackDamage)
    {
        var ricochet = GetSkillById(SkillRegistry.Ricochet) as SkillRicochetIngame;
        additionalRebounce = ricochet?.level_AdditionalRebounce ?? 0;
        consecutiveDamageReduction = ricochet?.evolve_ConsecutiveDamageReduction ?? 0f;
        rebounceRange = ricochet?.rebounceRange ?? 0f;
        bonusAttackDamage = ricochet?.evolve_BonusAttackDamage ?? 0f;
        return ricochet != null;
    }

    public bool TryGetFreezeShot(out float freezeChance, out float percentDamage, out float durationFreeze)
    {
        var freezeShot = GetSkillById(SkillRegistry.FreezeShot) as SkillFreezeShotInGame;
        freezeChance = freezeShot?.FreezeChance ?? 0f;
        percentDamage = freezeShot?.PercentDamage ?? 0f;
        durationFreeze = freezeShot?.durationFreeze ?? 0f;
        return freezeShot != null;
    }

    /// <summary>
    /// The card text of a skill: the owned skill's, else that of a copy of its template that is never started
    /// (asleep under this object), which shows the level-0 values; empty when the skill has no template.
    /// </summary>
    public string GetCardDescription(int skillId)
    {
        var owned = GetSkillById(skillId);
        // An owned skill is started, so its next-level value at level 0 is entry 1 of the bonus
        // table; an unstarted sample reads entry 0.
        if (owned != null) return owned.GetDescription(ModeManager.Instance?.Player);
        return TextSample(skillId)?.GetDescription(ModeManager.Instance?.Player) ?? "";
    }

    SkillDataInGame? TextSample(int skillId)
    {
        if (textSamples.TryGetValue(skillId, out var sample)) return sample;
        var template = LoadResourcesController.Instance.LoadDataSkillInGameById(skillId);
        // The copy is switched off and OnStart is not called, which leaves isInit false.
        sample = template?.Instantiate(Engine, Transform.Position, 0f, SceneObject, static copy => copy.SetActive(false))
            .GetComponent<SkillDataInGame>();
        textSamples[skillId] = sample;
        return sample;
    }
}
