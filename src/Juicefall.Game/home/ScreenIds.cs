using Juicefall.Game.Core;
using Juicefall.Game.Home.Quests;

namespace Juicefall.Game.Home;

/// <summary>
/// The home's screen ids, the resource paths of its windows and panels; the shared screens made before the home
/// keep their own constant, named here. The battle's windows are in <c>BattleScreens</c>.
/// </summary>
public static class ScreenIds
{
    public const string HomeWindow = "Prefabs/Screens/HomeWindow";
    public const string NavigationPanel = "Prefabs/Screens/NavigationPanel";
    public const string TopHomePanel = "Prefabs/Screens/TopHomePanel";
    public const string SwitcherScene = SwitcherSceneWindowController.ScreenPath;
    public const string ArtifactWindow = "Prefabs/Screens/ArtifactWindow";
    public const string StoreWindow = "Prefabs/Screens/StoreWindow";
    public const string PopupArtifact = "Prefabs/Screens/PopupArtifact";
    public const string PopupReward = PopupRewardController.ScreenPath;
    public const string PopupConfirm = PopupConfirmController.ScreenPath;
    public const string SettingWindow = "Prefabs/Screens/SettingWindow";
    public const string LoadingPanel = LoadingPanelController.ScreenPath;
    public const string StaminaPanel = "Prefabs/Screens/StaminaPanel";
    public const string QuestWindow = QuestWindowController.ScreenPath;

    /// <summary>The card library, shown by the navigation bar's Library button.</summary>
    public const string LibraryWindow = "Prefabs/Screens/LibraryWindow";
}
