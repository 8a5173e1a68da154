using Juicefall.Engine.Timing;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Home;

/// <summary>
/// The home scene's owner of the window layer and the operations every home screen uses: the two bars, the
/// settings, the stamina panel, the shared popups and the change to the battle behind the curtain. At start it
/// shows the bars (which open the world map) and the loading panel over them. Once the loading bar is full it
/// starts the menu music, takes the banner away, and plays a stage or opens a window asked for at start-up.
/// </summary>
public sealed class UIHomeController : SingletonMono<UIHomeController>
{
    public const string MusicHome = "BGM_main";
    public const float SceneChangeDelay = 0.5f;
    public const float RewardPopupDelay = 0.1f;
    public const string QuitMessage = "Leave Juicefall?";

    /// <summary>The home's window layer, set with the scene.</summary>
    public WindowLayer layer = null!;

    NavigationPanelController? navigatePanel;
    EventCallback? onLoading;
    (int World, int Stage)? launch;

    /// <summary>True once the start sequence has filled the loading bar.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>True from Play until the scene goes: the curtain is closing and nothing else may start.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The navigation bar, found once and kept.</summary>
    public NavigationPanelController? NavigatePanel =>
        navigatePanel ??= layer.GetScreen(ScreenIds.NavigationPanel) as NavigationPanelController;

    protected override void OnSingletonAwake()
    {
        Engine.Ui.Signals.Subscribe(HomeSignals.NavigateToWindowSignal, OnNavigate, SceneObject);
        Engine.Ui.Signals.Subscribe(HomeSignals.HomeWindowSignal, _ => PlayGame(), SceneObject);
        onLoading = (_, param) => OnLoading(param is float value ? value : 0f);
        EventDispatcher.Instance.Register(this, EventID.UpdateSlideLoading, onLoading);
    }

    protected override void Start()
    {
        UtilityGame.UnPauseGame();
        // A stage asked for at start-up is in the hand-over until the map selects the progress stage over it.
        if (DataSceneManager.Instance is { } handOver && handOver.TakeLaunch()) launch = (handOver.MapId, handOver.StageId);
        ShowPanelHome();
        layer.OpenPanel(ScreenIds.LoadingPanel);
    }

    protected override void OnDestroy()
    {
        // The bus may already have ended with the scene; asking for it then would make a new one.
        if (onLoading != null && !EventDispatcher.IsNull) EventDispatcher.Instance.Remove(EventID.UpdateSlideLoading, onLoading);
        base.OnDestroy();
    }

    public void ShowPanelHome()
    {
        layer.OpenPanel(ScreenIds.TopHomePanel);
        layer.OpenPanel(ScreenIds.NavigationPanel);
    }

    public void ClosePanelHome()
    {
        layer.HidePanel(ScreenIds.TopHomePanel);
        layer.HidePanel(ScreenIds.NavigationPanel);
    }

    /// <summary>Starts the change to the battle: the curtain closes and the battle scene loads half a second later.</summary>
    public void PlayGame()
    {
        if (IsLeaving) return;
        IsLeaving = true;
        BaseTracking.Instance?.Analytics?.TabToPlay();
        layer.OpenWindow(ScreenIds.SwitcherScene);
        Engine.Scheduler.After(SceneChangeDelay, static () => SceneLoader.LoadScene(TypeScene.Gameplay), SceneObject, TimeKind.Real);
    }

    public void ShowSettings()
    {
        layer.CloseCurrentWindow();
        ClosePanelHome();
        layer.OpenWindow(ScreenIds.SettingWindow);
    }

    /// <summary>Closes the current window and opens the quest window.</summary>
    public void ShowQuest()
    {
        layer.CloseCurrentWindow();
        layer.OpenWindow(ScreenIds.QuestWindow);
    }

    public void ShowPopupReward(PopupRewardProperties properties) =>
        Engine.Scheduler.After(RewardPopupDelay, () => layer.OpenWindow(ScreenIds.PopupReward, properties), SceneObject, TimeKind.Real);

    public void ShowPopupConfirm(PopupConfirmProperties properties) => layer.OpenWindow(ScreenIds.PopupConfirm, properties);

    public void ShowPopupArtifact(Artifacts.PopupArtifactProperties properties) => layer.OpenWindow(ScreenIds.PopupArtifact, properties);

    public void ShowStaminaPanel() => layer.OpenPanel(ScreenIds.StaminaPanel);

    /// <summary>Asks before ending the game: Esc on the bare home.</summary>
    public void AskQuit() => ShowPopupConfirm(new PopupConfirmProperties
    {
        message = QuitMessage,
        actionConfirm = Engine.Quit,
        actionCancel = static () => { },
    });

    /// <summary>Opens one of the home's windows as its button would.</summary>
    public void Open(HomeView view)
    {
        switch (view)
        {
            case HomeView.Library: NavigatePanel?.ClickNavigationButton(NavigationButton.Library); break;
            case HomeView.Store: NavigatePanel?.ClickNavigationButton(NavigationButton.Store); break;
            case HomeView.Artifacts: NavigatePanel?.ClickNavigationButton(NavigationButton.Artifact); break;
            case HomeView.Settings: ShowSettings(); break;
            case HomeView.Stamina: ShowStaminaPanel(); break;
            case HomeView.Quests: ShowQuest(); break;
            default: NavigatePanel?.ClickNavigationButton(NavigationButton.Battle); break;
        }
    }

    void OnNavigate(object? screenId)
    {
        if (screenId is not string id || IsLeaving) return;
        layer.CloseCurrentWindow();
        layer.OpenWindow(id);
    }

    // The audio and the advertisements are made by the start sequence, each at its step; the home calls on them once
    // the sequence is through.
    void OnLoading(float value)
    {
        if (IsLoaded || value < 1f) return;
        IsLoaded = true;
        StartMusic();
        AdsManager.Instance?.DestroyBannerAds();
        if (launch is var (world, stage)) LaunchStage(world, stage);
        else if (HomeOpenRequest.Of(Engine).Take() is { } view) Open(view);
    }

    // The battle's music stops, the menu's starts.
    static void StartMusic()
    {
        var audio = AudioManager.Instance;
        if (audio == null) return;
        audio.StopSound(GameSounds.Bgm_battle_0);
        audio.StopSound(GameSounds.Bgm_battle_1);
        audio.StopSound(GameSounds.Bgm_battle_2);
        audio.PlaySound(GameSounds.MainMenu);
        audio.PlayBGM(MusicHome);
    }

    // A stage named at start-up is played as if its node had been tapped and Play pressed, stamina and all.
    void LaunchStage(int world, int stage)
    {
        if (layer.GetScreen(ScreenIds.HomeWindow) is not HomeWindowController map) return;
        map.SaveStageSelected(world, stage);
        map.PlayGame();
    }
}
