using Juicefall.Engine.Scenes;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Quests;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Profile.Templates;

/// <summary>Templates of the profile's process singletons.</summary>
public static class ProfileTemplates
{
    public static void Register(GameEngine engine)
    {
        Manager<QuestManager>(engine);
        Manager<AchievementManager>(engine);
        engine.Resources.RegisterTemplate(GameManager.TemplatePath, e =>
        {
            var obj = new SceneObject(e, nameof(GameManager));
            obj.AddComponent<GameManager>();
            return obj;
        });
        engine.Resources.RegisterTemplate(ResourcesUtil.TemplatePath, e =>
        {
            var obj = new SceneObject(e, nameof(ResourcesUtil));
            obj.AddComponent<ResourcesUtil>();
            return obj;
        });
    }

    static void Manager<T>(GameEngine engine) where T : Juicefall.Game.Core.SingletonMonoDontDestroy<T>, new() =>
        engine.Resources.RegisterTemplate(Juicefall.Game.Core.SingletonMonoDontDestroy<T>.TemplatePath, e =>
        {
            var obj = new SceneObject(e, typeof(T).Name);
            obj.AddComponent<T>();
            return obj;
        });
}
