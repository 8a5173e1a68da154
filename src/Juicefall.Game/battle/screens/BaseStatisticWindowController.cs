using Juicefall.Engine.Content;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Home;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// The end and pause windows: opening pauses the battle, hides the joystick and the HUD's clock and shows the
/// stage line, the time left and the skills gained with their levels. Replaying costs the stage's stamina price.
/// </summary>
public abstract class BaseStatisticWindowController : WindowController
{
    public const string NotEnoughStamina = "Not enough <sprite={0}>";
    public const string InterstitialSource = "end_game_interstitial";

    public RectTransform panelSkill = null!;
    public Template elementSkill = null!;
    public Label textTime = null!;
    public Label textTitle = null!;
    public Label textStage = null!;

    // The OK of a message that only informs: it just closes.
    static readonly Action closeOnly = static () => { };

    protected override void OnPropertiesSet()
    {
        var entries = panelSkill.SceneObject.Children;
        for (var i = 0; i < entries.Count; i++) entries[i].SetActive(false);
        UtilityGame.PauseGame();
        Engine.Input.Joystick.Visible = false;
        FillSkills();
        panelSkill.AnchoredPosition = System.Numerics.Vector2.Zero;
        var mode = ModeManager.Instance;
        textTime.Text = ClockTextCache.Format(mode.TimeLeftShown);
        ShowHudClock(false);
        textStage.Text = UtilityGame.Format("Stage {0}/{1} - World {2}", mode.stageId, mode.MapData.stageDatas.Count, mode.mapId);
        SetTextTitle();
    }

    public abstract void SetTextTitle();

    // The skills the player owns, in order of first pick, each with its icon and level.
    void FillSkills()
    {
        var skills = ModeManager.Instance.Player?.GetComponent<PlayerSkillCollection>()?.GetListSkill();
        if (skills == null) return;
        var container = panelSkill.SceneObject;
        var entries = container.Children;
        for (var i = 0; i < skills.Count; i++)
        {
            var entry = i < entries.Count ? entries[i] : elementSkill.Instantiate(Engine, System.Numerics.Vector3.Zero, 0f, container);
            var skill = skills[i];
            entry.GetComponent<UIElementSkill>()!.SetData(
                LoadResourcesController.Instance.GetSpriteIconCard("IconSkill" + skill.Id), skill.level);
            entry.SetActive(true);
        }
        container.GetComponent<GridLayout>()?.LayoutNow();
    }

    public virtual void Replay()
    {
        var mode = ModeManager.Instance;
        if (BattleExits.TryReplay(mode))
        {
            // The scene leaves 0.5 s later whatever the popup does, so its closing has nothing to run.
            if (AdsManager.Instance?.ShowInterstitialAds() == true) ShowInterstitialRewards(null);
            ShowTransition();
        }
        else ShowNotEnoughStamina();
        Report("Battle", "ReplayPause");
    }

    protected static void ShowHudClock(bool shown)
    {
        if (!UIManager.IsNull) UIManager.Instance.ShowClock(shown);
    }

    protected static void Report(string screen, string button) =>
        BaseTracking.Instance?.Analytics?.ButtonClick(screen, button);

    protected void ShowTransition() => Layer?.OpenWindow(SwitcherSceneWindowController.ScreenPath);

    protected void ShowNotEnoughStamina() =>
        Layer?.OpenWindow(PopupConfirmController.ScreenPath, new PopupConfirmProperties
        {
            message = UtilityGame.Format(NotEnoughStamina, (int)TypeResourcesValue.Stamina),
            actionConfirm = closeOnly,
        });

    /// <summary>Pays the interstitial's thank-you rewards and shows them; <paramref name="closed"/> runs when the popup closes.</summary>
    protected void ShowInterstitialRewards(Action? closed)
    {
        var items = ObjectDataManager.Instance?.GeneralConfig?.rewardInterstitial ?? new List<Item>();
        ResourcesUtil.Instance?.AddResource(items, InterstitialSource, false, true);
        Layer?.OpenWindow(PopupRewardController.ScreenPath, new PopupRewardProperties
        {
            items = items,
            callback = closed,
            isShowInterstitialAds = true,
        });
    }
}
