/*
 * Registers the builders of the shared popups, the reward item view and the scene-change curtain
 * with the engine's resources, each under the path constant its controller or view declares, so
 * that a path leads to its Build method.
 */
namespace Juicefall.Game.Home.Templates;

/// <summary>The shared popups, the reward view they show, and the scene-change curtain.</summary>
public static class PopupTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
        var resources = engine.Resources;
        resources.RegisterTemplate(PopupConfirmController.ScreenPath, PopupConfirmScreen.Build);
        resources.RegisterTemplate(PopupRewardController.ScreenPath, PopupRewardScreen.Build);
        resources.RegisterTemplate(UIItemView.TemplatePath, UIItemViewTemplate.Build);
        resources.RegisterTemplate(SwitcherSceneWindowController.ScreenPath, SwitcherSceneScreen.Build);
    }
}
