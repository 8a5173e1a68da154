using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Skills;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// For trying skills out (<c>--skills</c>): in every battle, as soon as the hero stands, it picks the given
/// skills as if from cards, in order. Ids without a skill are refused before anything starts.
/// </summary>
internal sealed class SkillTrial : Behaviour
{
    IReadOnlyList<int> skills = [];

    public static void Install(Engine.Engine engine, IReadOnlyList<int> skills)
    {
        foreach (var id in skills)
            if (LoadResourcesController.Instance.LoadDataSkillInGameById(id) == null)
                throw new BattleDataException($"There is no skill {id}.");
        engine.SceneManager.SceneLoaded += scene =>
        {
            if (scene.Name == SceneLoader.SCENE_BATTLE)
                new SceneObject(engine, nameof(SkillTrial)).AddComponent(new SkillTrial { skills = skills });
        };
    }

    protected override void Update()
    {
        if (ModeManager.IsNull || ModeManager.Instance.Player?.GetComponent<PlayerSkillCollection>() is not { } owned) return;
        foreach (var id in skills) owned.AddOrCreateLevelSkill(id);
        SceneObject.Destroy();
    }
}
