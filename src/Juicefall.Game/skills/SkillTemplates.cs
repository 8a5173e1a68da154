using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle;
using Juicefall.Game.Data;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;

namespace Juicefall.Game.Skills;

/// <summary>
/// The skill objects "Prefabs/Skill/Skill-{id}": one scene object holding the skill's kind with its data record
/// and the effect template it casts, one for each line of the skill registry.
/// </summary>
public static class SkillTemplates
{
    /// <summary>Where every skill object's path starts (the folder also holds the effects skills cast).</summary>
    public const string PathPrefix = ResourcesFolderPath.FOLDER_PREFAB_SKILLS + "Skill-";

    public static string PathOf(int skillId) => PathPrefix + skillId;

    public static void Register(Juicefall.Engine.Engine engine)
    {
        AuraEffectTemplates.Register(engine);
        AreaEffectTemplates.Register(engine);
        foreach (var entry in SkillRegistry.Entries)
            Add(engine, entry.Id, () => entry.NewBehaviour(engine), entry.EffectPath);
    }

    /// <summary>
    /// Registers the template of <paramref name="skillId"/>: a new <typeparamref name="T"/> from
    /// <paramref name="kind"/>, given the id's data record (read when the copy is built) and the effect template
    /// at <paramref name="prefabPath"/>, if any.
    /// </summary>
    public static void Add<T>(Juicefall.Engine.Engine engine, int skillId, Func<T> kind, string? prefabPath = null)
        where T : SkillDataInGame =>
        engine.Resources.RegisterTemplate(PathOf(skillId), e =>
        {
            var obj = new SceneObject(e, "Skill-" + skillId);
            var skill = kind();
            skill.dataSkill = LoadResourcesController.Instance.LoadDataConfigSkillById(skillId)
                              ?? throw new BattleDataException($"Skill {skillId} has no data table.");
            skill.prefabSkill = prefabPath == null ? null : e.Resources.LoadTemplate(prefabPath);
            obj.AddComponent(skill);
            return obj;
        });
}
