/*
 * Registers, under ObjectDataManager.TemplatePath, a factory that builds a scene object named
 * after ObjectDataManager and adds that component, for the engine passed to the factory.
 */
using Juicefall.Engine.Scenes;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Data.Templates;

/// <summary>Templates of the data managers.</summary>
public static class DataTemplates
{
    public static void Register(GameEngine engine) =>
        engine.Resources.RegisterTemplate(ObjectDataManager.TemplatePath, e =>
        {
            var obj = new SceneObject(e, nameof(ObjectDataManager));
            obj.AddComponent<ObjectDataManager>();
            return obj;
        });
}
