using Juicefall.Game.Core;
using Juicefall.Game.Core.GameScenes;

namespace Juicefall.Game.Battle;

/// <summary>The "Gameplay" scene until the battle itself arrives: the stand-in window over a fresh canvas.</summary>
public static class GameplayStandInScene
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
        engine.Resources.RegisterTemplate(GameplayStandInWindow.ScreenPath, GameplayStandInScreen.Build);
        engine.SceneManager.Register(SceneLoader.SCENE_BATTLE, _ => ScreenRoot.Create(engine, "GameplayCanvas")
            .OpenWindow(GameplayStandInWindow.ScreenPath));
    }
}
