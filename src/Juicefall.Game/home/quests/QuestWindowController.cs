using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Profile.Quests;

namespace Juicefall.Game.Home.Quests;

/// <summary>
/// The quest window: the daily quests, with the wait for the next daily reset, and the achievements, a tab each. It
/// remembers its tab while it exists (the daily one first). The countdown ticks in real time and only counts: at 0 it
/// starts again from a day without redrawing; the reset itself draws the new day's quests, and the daily page reads
/// them then. Closing it, or Esc, goes back to the world map.
/// </summary>
public sealed class QuestWindowController : WindowController
{
    public const string ScreenPath = "Prefabs/Screens/QuestWindow";
    public const string TitleDaily = "Daily Quest";
    public const string TitleAchievement = "Achievement";
    public const int SecondsPerDay = 86400;

    public UIResetCountdown textResetTime = null!;
    public Label textTitle = null!;
    public UIDailyWindow dailyWindow = null!;
    public UIAchievementWindow achievementWindow = null!;
    public SceneObject tabSelectQuest = null!;
    public SceneObject tabSelectAchievement = null!;
    public Button buttonDaily = null!;
    public Button buttonAchievement = null!;
    public Button buttonArrow = null!;
    public Button buttonClose = null!;

    public QuestTab currentTab = QuestTab.Daily;
    public ScheduleHandle countdown;
    /// <summary>Whole seconds left until the reset, as the countdown counts them.</summary>
    public int timeNewDay;

    Action? tick;
    QuestManager? quests;

    protected override void Awake()
    {
        buttonDaily.Clicked += () => SelectTab(QuestTab.Daily);
        buttonAchievement.Clicked += () => SelectTab(QuestTab.Achievement);
        buttonArrow.Clicked += () => SelectTab(currentTab == QuestTab.Daily ? QuestTab.Achievement : QuestTab.Daily);
        buttonClose.Clicked += GoBack;
        DefaultFocus = buttonClose;
        quests = QuestManager.Instance;
        if (quests != null) quests.QuestsRenewed += OnQuestsRenewed;
    }

    protected override void OnDestroy()
    {
        if (quests != null) quests.QuestsRenewed -= OnQuestsRenewed;
        base.OnDestroy();
    }

    protected override void OnPropertiesSet() => Refresh();

    // The reset text only on the daily tab; the current tab's page, reloaded, and its highlight.
    void Refresh()
    {
        var daily = currentTab == QuestTab.Daily;
        textResetTime.SceneObject.SetActive(daily);
        textTitle.Text = daily ? TitleDaily : TitleAchievement;
        dailyWindow.SceneObject.SetActive(daily);
        tabSelectQuest.SetActive(daily);
        achievementWindow.SceneObject.SetActive(!daily);
        tabSelectAchievement.SetActive(!daily);
        buttonDaily.Interactable = !daily;
        buttonAchievement.Interactable = daily;
        if (!daily)
        {
            countdown.Cancel();
            achievementWindow.ReloadData();
            return;
        }
        dailyWindow.ReloadData();
        StartCountdown();
    }

    protected override void OnHidden() => countdown.Cancel();

    protected override bool OnBack()
    {
        GoBack();
        return true;
    }

    public void SelectTab(QuestTab tab)
    {
        currentTab = tab;
        Refresh();
    }

    // The navigation bar's Battle tab closes this window and shows the map.
    void GoBack() => UIHomeController.Instance.NavigatePanel?.ClickNavigationButton(NavigationButton.Battle);

    void StartCountdown()
    {
        countdown.Cancel();
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        timeNewDay = (int)(now.Date.AddDays(1) - now).TotalSeconds;
        textResetTime.Show(timeNewDay);
        countdown = Engine.Scheduler.Every(1f, tick ??= Tick, SceneObject, TimeKind.Real);
    }

    void Tick()
    {
        timeNewDay--;
        if (timeNewDay > 0) textResetTime.Show(timeNewDay);
        else timeNewDay = SecondsPerDay;
    }

    // Rows drawn from yesterday's states would claim today's by their ids.
    void OnQuestsRenewed()
    {
        if (IsVisible && currentTab == QuestTab.Daily) dailyWindow.ReloadData();
    }
}
