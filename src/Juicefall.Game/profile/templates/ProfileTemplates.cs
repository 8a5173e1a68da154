using Juicefall.Engine.Scenes;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Profile.Templates;

/// <summary>Templates of the profile's process singletons.</summary>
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
    }
}
