using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Data.World;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Quests;

namespace Juicefall.Game.Home.Map;

/// <summary>
/// The battle window: the world map. Each time it is shown it selects the progress stage (the last stage that
/// exists, should progress point past the tables) and hands it to the next battle. The arrows step the shown
/// world; tapping an open node selects that stage; Play pays the stage's stamina and starts the battle, or
/// opens the stamina panel when there is too little. The quest button opens the quest window and wears a mark while
/// a daily quest or an achievement can be claimed. Esc on it asks before leaving the game.
/// </summary>
public sealed class HomeWindowController : WindowController
{
    public const string CostPattern = "<sprite=2> {0}";
    public const string SelectionPattern = "World {0} - Stage {1}";

    public SelectWorldMap selectWorldMap = null!;
    public NodeStageScroller nodeStageScroller = null!;
    public Label textStamina = null!;
    public Label textSelection = null!;
    public Image landscape = null!;
    public Button buttonPlay = null!;
    public Button buttonQuest = null!;
    /// <summary>On the quest button while something can be claimed.</summary>
    public SceneObject markQuest = null!;

    /// <summary>The selected world and stage: what Play starts.</summary>
    public int currentMapId = 1;
    public int currentStageId = 1;
    public MapCollection? mapCollection;

    Color landscapeFallback;
    QuestManager? quests;

    /// <summary>The world whose stages are shown (the selected one unless the arrows moved on).</summary>
    public int ShownMapId => nodeStageScroller.mapData?.mapId ?? currentMapId;

    public bool IsTestMode => GameManager.Instance?.isTest ?? false;

    protected override void Awake()
    {
        selectWorldMap.buttonNext.Clicked += NextMap;
        selectWorldMap.buttonPrevious.Clicked += PreviousMap;
        buttonPlay.Clicked += PlayGame;
        buttonQuest.Clicked += OpenQuest;
        DefaultFocus = buttonPlay;
        landscapeFallback = landscape.Color;
        // The map is shown before the start sequence has made the quest managers; it asks them once the bar is full.
        EventDispatcher.Instance.Register(this, EventID.UpdateSlideLoading, (_, param) =>
        {
            if (param is not >= 1f) return;
            if (quests == null && (quests = QuestManager.Existing) != null) quests.QuestsRenewed += RefreshQuestMark;
            RefreshQuestMark();
        });
    }

    protected override void OnDestroy()
    {
        if (quests != null) quests.QuestsRenewed -= RefreshQuestMark;
        base.OnDestroy();
    }

    protected override void OnPropertiesSet()
    {
        RefreshQuestMark();
        mapCollection = ObjectDataManager.Instance?.MapCollection;
        var profile = GameManager.Instance?.dataCreatePlayer;
        var start = mapCollection != null && profile != null
            ? ProgressStage.Resolve(mapCollection, profile.mapProgress, profile.stageProgress)
            : null;
        buttonPlay.Interactable = start != null;
        if (start is not var (world, stage)) return;
        currentMapId = world;
        currentStageId = stage;
        ShowWorld(world);
        SaveStageSelected(world, stage);
        textStamina.Text = UtilityGame.Format(CostPattern, StaminaPlay);
        if (!IsTestMode) nodeStageScroller.ScrollToStage(currentStageId);
    }

    /// <summary>Esc on the bare home: ask before leaving the game.</summary>
    protected override bool OnBack()
    {
        UIHomeController.Instance.AskQuit();
        return true;
    }

    public void SaveStageSelected(int world, int stage)
    {
        currentMapId = world;
        currentStageId = stage;
        DataSceneManager.Instance?.SaveStageSelected(world, stage);
        textSelection.Text = UtilityGame.Format(SelectionPattern, world, stage);
        nodeStageScroller.Redraw();
    }

    /// <summary>Opens the quest window in place of the map.</summary>
    public void OpenQuest() => UIHomeController.Instance.ShowQuest();

    public void RefreshQuestMark() =>
        markQuest.SetActive(QuestManager.Existing?.HasClaimable() == true || AchievementManager.Existing?.HasClaimable() == true);

    public void NextMap() => StepWorld(+1);

    public void PreviousMap() => StepWorld(-1);

    /// <summary>The state of a node: the selection is current; completed stages and the progress stage are complete; the rest locked.</summary>
    public StageActive GetStageActive(int world, int stage)
    {
        if (world == currentMapId && stage == currentStageId) return StageActive.Current;
        var game = GameManager.Instance;
        if (game == null) return StageActive.Lock;
        var profile = game.dataCreatePlayer;
        if (game.IsCompleteStage(world, stage) || (world == profile.mapProgress && stage == profile.stageProgress)) return StageActive.Complete;
        return StageActive.Lock;
    }

    /// <summary>A node was tapped: its stage of the shown world becomes the selection.</summary>
    public void OnStageTapped(int stage) => SaveStageSelected(ShownMapId, stage);

    /// <summary>Pays the selected stage's stamina and starts the battle; with too little, the stamina panel opens and nothing is spent.</summary>
    public void PlayGame()
    {
        var home = UIHomeController.Instance;
        var resources = ResourcesUtil.Instance;
        if (home.IsLeaving || resources == null) return;
        var cost = new Item(TypeResources.Resources, (int)TypeResourcesValue.Stamina, (int)StaminaPlay);
        if (!resources.CheckResource(cost))
        {
            home.ShowStaminaPanel();
            return;
        }
        SendSignal(HomeSignals.HomeWindowSignal);
        resources.SubResource(cost, "", "", true);
    }

    static float StaminaPlay => ObjectDataManager.Instance?.GeneralConfig?.staminaPlay ?? 0f;

    // The arrows go to the next world that exists that way; past the first or last the world stays.
    void StepWorld(int direction)
    {
        if (mapCollection == null) return;
        var target = ShownMapId + direction;
        while (target >= mapCollection.minMapId && target <= mapCollection.maxMapId && mapCollection.GetMapDataById(target) == null)
            target += direction;
        if (target >= mapCollection.minMapId && target <= mapCollection.maxMapId) ShowWorld(target);
        else nodeStageScroller.Redraw();
        if (ShownMapId == currentMapId && !IsTestMode) nodeStageScroller.ScrollToStage(currentStageId);
    }

    void ShowWorld(int worldId)
    {
        var world = mapCollection?.GetMapDataById(worldId);
        if (world == null) return;
        var pictures = Engine.Resources;
        selectWorldMap.Show(world.mapId, world.mapName, pictures.LoadSprite(HomeSprites.WorldBadge(world.mapId)),
            HasWorld(world.mapId, -1), HasWorld(world.mapId, +1));
        if (!BakedPicture.Show(landscape, pictures.LoadSprite(HomeSprites.Landscape(world.mapId))))
        {
            landscape.Sprite = null;
            landscape.Color = landscapeFallback;
        }
        nodeStageScroller.Show(world);
    }

    bool HasWorld(int from, int direction)
    {
        if (mapCollection == null) return false;
        for (var id = from + direction; id >= mapCollection.minMapId && id <= mapCollection.maxMapId; id += direction)
            if (mapCollection.GetMapDataById(id) != null) return true;
        return false;
    }
}
