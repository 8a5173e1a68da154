using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Scenes;

namespace Juicefall.Game.Battle;

/// <summary>
/// The "Gameplay" scene: a camera that follows the player, the player's spawn point, the zone container, the
/// endless ground, the battle screen over a window layer, the pause, and the battle mode, which starts the stage
/// on the scene's first frame.
/// </summary>
public static class GameplayScene
{
    public static void Register(Juicefall.Engine.Engine engine) =>
        engine.SceneManager.Register(SceneLoader.SCENE_BATTLE, _ => Build(engine));

    public static ModeManager Build(Juicefall.Engine.Engine engine)
    {
        var layer = ScreenRoot.Create(engine, "GameplayCanvas");
        var hud = Hud.UIManagerScreen.Build(engine, layer);
        var pause = new SceneObject(engine, nameof(BattlePause)).AddComponent(new BattlePause { layer = layer });
        var spawnPoint = new SceneObject(engine, "SpawnPoint");
        var zoneParents = new SceneObject(engine, "ZoneParents");
        var ground = new SceneObject(engine, nameof(ProceduralWorld)).AddComponent<ProceduralWorld>();
        new SceneObject(engine, nameof(Stats.DamageNumbers)).AddComponent<Stats.DamageNumbers>();
        Hud.FirstStepsScreen.Build(engine, layer);
        LayGround(engine, ground);
        return new SceneObject(engine, nameof(ModeManager)).AddComponent(new ModeManager
        {
            spawnPoint = spawnPoint.Transform,
            zoneParents = zoneParents,
            zoneSpawnEnemy = engine.Resources.LoadTemplate(BattleTemplates.ZoneSpawnPath),
            proceduralWorld = ground,
            followCamera = engine.Camera.Follow,
            hud = hud,
            battlePause = pause,
        });
    }

    // Enough tiles to cover the view plus one tile all round, since the grid snaps up to half a tile behind.
    static void LayGround(Juicefall.Engine.Engine engine, ProceduralWorld ground)
    {
        var tile = engine.Resources.LoadSprite(Art.BattleSprites.Ground);
        if (tile == null || tile.WorldSize.X <= 0f) return;
        var camera = engine.Camera;
        ground.Lay(tile, Odd(camera.ViewWidth / tile.WorldSize.X + 2f), Odd(camera.ViewHeight / tile.WorldSize.X + 2f));
    }

    static int Odd(float tiles)
    {
        var n = (int)MathF.Ceiling(tiles);
        return n % 2 == 0 ? n + 1 : n;
    }
}
