using Juicefall.Engine.Scenes;
using Juicefall.Game.Home;

namespace Juicefall.Game.Core.Scenes;

/// <summary>
/// The "MainMenu" scene: the home controller on the window layer, the loading panel, then the start sequence. The
/// panel is made first so it sees the sequence's very first step; the home shows its bars and map when it starts.
/// </summary>
public static class MainMenuScene
{
    public static void Register(Juicefall.Engine.Engine engine) =>
        engine.SceneManager.Register(SceneLoader.SCENE_MAIN_MENU, _ => Build(engine));

    static void Build(Juicefall.Engine.Engine engine)
    {
        var layer = ScreenRoot.Create(engine, "MainMenuCanvas");
        new SceneObject(engine, nameof(UIHomeController)).AddComponent(new UIHomeController { layer = layer });
        layer.OpenPanel(LoadingPanelController.ScreenPath);
        new SceneObject(engine, nameof(SceneLoadData)).AddComponent<SceneLoadData>();
    }
}
