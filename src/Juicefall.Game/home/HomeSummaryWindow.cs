using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home;

/// <summary>
/// The home screen until the world map arrives: the currencies, the progress stage and a Play button that pays
/// the stage's stamina and starts the battle. It fills in when the loading bar is full, follows the currency
/// events after that, and hands the progress stage to the battle.
/// </summary>
public sealed class HomeSummaryWindow : WindowController
{
    public const string ScreenPath = "Prefabs/Screens/HomeSummaryWindow";
    const float SceneChangeDelay = 0.5f;

    public Label textGold = null!;
    public Label textGem = null!;
    public Label textStamina = null!;
    public Label textStage = null!;
    public Label textCost = null!;
    public Label textMessage = null!;
    public Button buttonPlay = null!;

    bool loaded;
    bool leaving;

    protected override void Awake()
    {
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.UpdateSlideLoading, OnLoading);
        bus.Register(this, EventID.ChangeGold, OnResourceChanged);
        bus.Register(this, EventID.ChangeGem, OnResourceChanged);
        bus.Register(this, EventID.ChangeStamina, OnResourceChanged);
        buttonPlay.Clicked += PlayGame;
    }

    /// <summary>Whether the start sequence has finished, so the profile and the tables are there.</summary>
    public bool IsLoaded => loaded;

    void OnLoading(object? sender, object? param)
    {
        if (loaded || param is not float value || value < 1f) return;
        loaded = true;
        buttonPlay.Interactable = true;
        AudioManager.Instance?.StopSound(GameSounds.Bgm_battle_0);
        AudioManager.Instance?.StopSound(GameSounds.Bgm_battle_1);
        AudioManager.Instance?.StopSound(GameSounds.Bgm_battle_2);
        AudioManager.Instance?.PlaySound(GameSounds.MainMenu);
        // A stage named at start-up stays selected and is played as if Play had been pressed on it, stamina and all.
        var launch = DataSceneManager.Instance?.TakeLaunch() == true;
        Refresh(selectProgressStage: !launch);
        if (launch) PlayGame();
    }

    void OnResourceChanged(object? sender, object? param)
    {
        if (loaded) RefreshResources();
    }

    void Refresh(bool selectProgressStage)
    {
        RefreshResources();
        var game = GameManager.Instance;
        var selection = DataSceneManager.Instance;
        if (game == null || selection == null) return;
        var profile = game.dataCreatePlayer;
        if (selectProgressStage) selection.SaveStageSelected(profile.mapProgress, profile.stageProgress);
        textStage.Text = UtilityGame.Format("World {0} - Stage {1}", selection.MapId, selection.StageId);
        textCost.Text = UtilityGame.Format("<sprite=2> {0}", StaminaPlay());
        textMessage.Text = "";
    }

    void RefreshResources()
    {
        var resources = ResourcesUtil.Instance;
        if (resources == null) return;
        textGold.Text = UtilityGame.ConvertKMT(resources.GetResourceGold());
        textGem.Text = UtilityGame.ConvertKMT(resources.GetResourceGem());
        textStamina.Text = UtilityGame.Format("{0}/{1}", UtilityGame.ConvertKMT(resources.GetResourceStamina()),
            UtilityGame.MAX_STAMINA);
    }

    static float StaminaPlay() => ObjectDataManager.Instance?.GeneralConfig?.staminaPlay ?? 0f;

    /// <summary>Pays the stage's stamina and starts the battle; without enough stamina it says so and spends nothing.</summary>
    public void PlayGame()
    {
        var resources = ResourcesUtil.Instance;
        if (!loaded || leaving || resources == null) return;
        var cost = new Item(TypeResources.Resources, (int)TypeResourcesValue.Stamina, (int)StaminaPlay());
        if (!resources.CheckResource(cost))
        {
            textMessage.Text = "Not enough stamina!";
            return;
        }
        leaving = true;
        buttonPlay.Interactable = false;
        textMessage.Text = "";
        Engine.Scheduler.After(SceneChangeDelay, () => SceneLoader.LoadScene(TypeScene.Gameplay), SceneObject,
            Juicefall.Engine.Timing.TimeKind.Real);
        resources.SubResource(cost, "", "", true);
    }
}
