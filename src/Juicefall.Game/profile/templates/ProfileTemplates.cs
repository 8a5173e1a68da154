using Juicefall.Engine.Scenes;
using Juicefall.Game.Profile.Counters;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Profile.Templates;

/// <summary>Templates of the profile's process singletons: the game manager, the resources and the play counters.</summary>
public static class ProfileTemplates
{
    public static void Register(GameEngine engine)
    {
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
        engine.Resources.RegisterTemplate(GameCounterManager.TemplatePath, e =>
        {
            var obj = new SceneObject(e, nameof(GameCounterManager));
            obj.AddComponent<GameCounterManager>();
            return obj;
        });
    }
}
