using Juicefall.Engine.Scenes;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Profile.Time;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Profile.Templates;

/// <summary>
/// Templates of the profile's process singletons: the game manager, the resources, the quests, the achievements,
/// the play counters and the server time.
/// </summary>
public static class ProfileTemplates
{
    public static void Register(GameEngine engine)
    {
        Manager<GameManager>(engine);
        Manager<ResourcesUtil>(engine);
        Manager<QuestManager>(engine);
        Manager<AchievementManager>(engine);
        Manager<GameCounterManager>(engine);
        Manager<ServerManager>(engine);
    }

    static void Manager<T>(GameEngine engine) where T : SingletonMonoDontDestroy<T>, new() =>
        engine.Resources.RegisterTemplate(SingletonMonoDontDestroy<T>.TemplatePath, e =>
        {
            var obj = new SceneObject(e, typeof(T).Name);
            obj.AddComponent<T>();
            return obj;
        });
}
