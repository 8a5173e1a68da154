/*
 * Ties each home screen's id to the method that builds it, in the engine's resources. The Build
 * methods are passed uncalled, so Register itself creates no screen, and a builder gets its engine
 * only when it is invoked.
 */
using Juicefall.Game.Home.Artifacts;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.Quests;
using Juicefall.Game.Home.Settings;
using Juicefall.Game.Home.Stamina;
using Juicefall.Game.Home.Store;
using Juicefall.Game.Home.TopBar;
using Juicefall.Game.Skills.Library;

namespace Juicefall.Game.Home.Templates;

/// <summary>The home screens' templates: the bars, the world map, the stamina panel, the settings, the library, the quests, the store, the artifacts and the artifact popup.</summary>
public static class HomeTemplates
{
    /// <summary>
    /// A new home screen needs its own line here, with an id from ScreenIds and a builder that
    /// takes the engine and returns the root object, as StoreWindowScreen.Build does.
    /// </summary>
    public static void Register(Juicefall.Engine.Engine engine)
    {
        var resources = engine.Resources;
        resources.RegisterTemplate(ScreenIds.NavigationPanel, NavigationPanelScreen.Build);
        resources.RegisterTemplate(ScreenIds.TopHomePanel, TopHomePanelScreen.Build);
        resources.RegisterTemplate(ScreenIds.HomeWindow, HomeWindowScreen.Build);
        resources.RegisterTemplate(ScreenIds.StaminaPanel, StaminaPanelScreen.Build);
        resources.RegisterTemplate(ScreenIds.SettingWindow, SettingWindowScreen.Build);
        resources.RegisterTemplate(ScreenIds.LibraryWindow, LibraryWindowScreen.Build);
        resources.RegisterTemplate(ScreenIds.QuestWindow, QuestWindowScreen.Build);
        resources.RegisterTemplate(ScreenIds.StoreWindow, StoreWindowScreen.Build);
        resources.RegisterTemplate(ScreenIds.ArtifactWindow, ArtifactWindowScreen.Build);
        resources.RegisterTemplate(ScreenIds.PopupArtifact, PopupArtifactScreen.Build);
    }
}
