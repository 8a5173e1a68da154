using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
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
