using System.Globalization;
using System.Numerics;
using Juicefall.Engine.Timing;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Home.TopBar;

/// <summary>
/// The bar along the top of the home: gold, gems and stamina in their short form, the stamina gauge with the wait
/// for the next point, the settings button, the shop buttons (the plus of gold and gems: the store) and the stamina
/// button (the stamina panel). It follows the currency events for as long as it exists.
/// </summary>
public sealed class TopHomePanelController : PanelController
{
    public const string TextFull = "Full";

    public Label textGold = null!;
    public Label textGem = null!;
    public Label textStamina = null!;
    public RectTransform slideStamina = null!;
    public Label textRefill = null!;
    public Button buttonSettings = null!;
    public List<Button> shopButtons = new();
    public Button buttonStamina = null!;

    // Waits up to an hour have their texts made ahead; longer ones are made as they come.
    const int MaxWait = 3600;

    // "+1 in mm:ss" by whole second of the wait.
    readonly Dictionary<int, string> refillTexts = new();
    ScheduleHandle refillClock;

    public TopHomePanelController() => OverWindows = true;

    protected override void Awake()
    {
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.ChangeGold, (_, _) => RefreshTexts());
        bus.Register(this, EventID.ChangeGem, (_, _) => RefreshTexts());
        bus.Register(this, EventID.ChangeStamina, (_, _) => RefreshStamina());
        buttonSettings.Clicked += OnSettings;
        foreach (var shop in shopButtons) shop.Clicked += OnShop;
        buttonStamina.Clicked += OnStamina;
    }

    protected override void OnPropertiesSet()
    {
        RefreshStamina();
        refillClock.Cancel();
        refillClock = Engine.Scheduler.Every(1f, RefreshRefill, SceneObject, TimeKind.Real);
    }

    protected override void OnHidden() => refillClock.Cancel();

    void RefreshStamina()
    {
        RefreshTexts();
        var stamina = ResourcesUtil.Instance?.GetResourceStamina() ?? 0;
        var parent = (RectTransform)slideStamina.SceneObject.Parent!.Transform;
        var width = Math.Clamp(stamina / (float)UtilityGame.MAX_STAMINA, 0f, 1f) * (parent.Size.X - 2f);
        slideStamina.SizeDelta = new Vector2(width, slideStamina.SizeDelta.Y);
        RefreshRefill();
    }

    void RefreshTexts()
    {
        var resources = ResourcesUtil.Instance;
        if (resources == null) return;
        textGold.Text = UtilityGame.ConvertKMT(resources.GetResourceGold());
        textGem.Text = UtilityGame.ConvertKMT(resources.GetResourceGem());
        textStamina.Text = UtilityGame.Format("{0}/{1}", UtilityGame.ConvertKMT(resources.GetResourceStamina()), UtilityGame.MAX_STAMINA);
    }

    // The wait for the next point of stamina, from the last regeneration step and the rate; nothing while full.
    void RefreshRefill()
    {
        var game = GameManager.Instance;
        var rate = ObjectDataManager.Instance?.GeneralConfig?.staminaRegenPerSecond ?? 0f;
        if (game == null || rate <= 0f || game.dataCreatePlayer.timeSaveStamina.Year == 0)
        {
            textRefill.Text = "";
            return;
        }
        if (game.IsFullStamina)
        {
            textRefill.Text = TextFull;
            return;
        }
        var since = UtilityGame.CurrentTimeServerNowTimeZoneZero - game.dataCreatePlayer.timeSaveStamina.DateTime;
        var left = (int)Math.Clamp(Math.Ceiling(1.0 / rate - since.TotalSeconds), 0.0, 359_999.0);
        textRefill.Text = RefillText(left, rate);
    }

    // Made for every second of the wait at once, so the countdown allocates nothing while it runs.
    string RefillText(int left, float rate)
    {
        if (refillTexts.Count == 0)
            for (var seconds = 0; seconds <= Math.Min(MaxWait, (int)Math.Ceiling(1.0 / rate)); seconds++) refillTexts[seconds] = Refill(seconds);
        if (!refillTexts.TryGetValue(left, out var text)) refillTexts[left] = text = Refill(left);
        return text;
    }

    static string Refill(int seconds) =>
        "+1 in " + TimeSpan.FromSeconds(seconds).ToString(seconds >= 3600 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);

    void OnSettings()
    {
        BaseTracking.Instance?.Analytics?.ButtonClick(NavigationPanelController.AnalyticsScreen, "Setting");
        UIHomeController.Instance.ShowSettings();
    }

    static void OnShop() => UIHomeController.Instance.NavigatePanel?.ClickNavigationButton(NavigationButton.Store);

    static void OnStamina() => UIHomeController.Instance.ShowStaminaPanel();
}
