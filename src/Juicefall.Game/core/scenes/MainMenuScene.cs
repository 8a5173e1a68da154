using Juicefall.Engine.Scenes;
using Juicefall.Game.Home;

namespace Juicefall.Game.Core.Scenes;

/// <summary>
/// The "MainMenu" scene: the home screen with the loading panel over it, then the start sequence. The panel
/// is made first so it sees the sequence's very first step.
/// </summary>
public static class MainMenuScene
{
    public static void Register(Juicefall.Engine.Engine engine) =>
        engine.SceneManager.Register(SceneLoader.SCENE_MAIN_MENU, _ => Build(engine));

    static void Build(Juicefall.Engine.Engine engine)
    {
        var layer = ScreenRoot.Create(engine, "MainMenuCanvas");
        layer.OpenWindow(HomeSummaryWindow.ScreenPath);
        layer.OpenPanel(LoadingPanelController.ScreenPath);
        new SceneObject(engine, nameof(SceneLoadData)).AddComponent<SceneLoadData>();
    }
}
