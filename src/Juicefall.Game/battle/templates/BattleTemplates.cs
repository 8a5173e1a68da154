/*
 * Registers a builder for an object carrying a bare ZoneSpawn, whose schedules start only once
 * enemy or pickup rows are set on it.
 */
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Templates;

/// <summary>Templates of the battle's own objects.</summary>
public static class BattleTemplates
{
    public const string ZoneSpawnPath = "Prefabs/GamePlay/ZoneSpawn";

    public static void Register(Juicefall.Engine.Engine engine) =>
        engine.Resources.RegisterTemplate(ZoneSpawnPath, e =>
        {
            var obj = new SceneObject(e, nameof(ZoneSpawn));
            obj.AddComponent<ZoneSpawn>();
            return obj;
        });
}
