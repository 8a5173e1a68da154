using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Engine.Scenes;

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
