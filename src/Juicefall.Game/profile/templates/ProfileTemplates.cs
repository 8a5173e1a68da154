using Juicefall.Engine.Scenes;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Quests;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Profile.Templates;

/// <summary>
/// Templates of the profile's process singletons: the game manager, the resources, the play counters, the quests
/// and the achievements.
/// </summary>
public static class ProfileTemplates
{
    public static void Register(GameEngine engine)
    {
        Manager<GameManager>(engine);
        Manager<ResourcesUtil>(engine);
        Manager<GameCounterManager>(engine);
        Manager<QuestManager>(engine);
        Manager<AchievementManager>(engine);
    }

    static void Manager<T>(GameEngine engine) where T : SingletonMonoDontDestroy<T>, new() =>
        engine.Resources.RegisterTemplate(SingletonMonoDontDestroy<T>.TemplatePath, e =>
        {
            var obj = new SceneObject(e, typeof(T).Name);
            obj.AddComponent<T>();
            return obj;
        });
}
