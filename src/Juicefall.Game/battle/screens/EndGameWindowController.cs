/*
 * Runs the window shown once a battle has ended. OnPropertiesSet fills the result line, the reward
 * row and the multiplier label, hides the exits and schedules ShowButtons, which grows in those
 * that fit the result. The multiply path goes from WatchAdsMultiply through the advertisement's
 * success callback to MultiplyRewards, which works on the items held by the visible entries and
 * calls Animate for each. Home and NextStage pass their last step to ShowInterstitial, so leaving
 * waits for an interstitial when one is shown.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Home;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// Victory or defeat with the rewards already paid, an advertisement that multiplies them, and the ways out,
/// which appear 3 s of real time after opening. The battle is never resumed from here: every exit leaves.
/// </summary>
public sealed class EndGameWindowController : BaseStatisticWindowController
{
    public const float ButtonDelay = 3f;
    public const float ButtonGrowTime = 1f;
    public const int CoinsPerReward = 20;
    public const string MultiplySource = "ads_multiply_end_game";

    public Button buttonReplay = null!;
    public Button buttonNextStage = null!;
    public Button buttonHome = null!;
    public Button buttonMutiplyReward = null!;
    /// <summary>Opens the run's statistics over the window.</summary>
    public Button buttonStatistics = null!;
    public Label textMutiplyReward = null!;
    public Label textEndGame = null!;
    public RectTransform panelReward = null!;
    public Template prefabItemReward = null!;
    public Template animatedCoinPrefab = null!;
    public float minAnimDuration = 0.6f;
    public float maxAnimDuration = 1.1f;
    public Ease easeType = Ease.InOutCubic;
    public float spread = 60f;
    public List<Item> listReward = new();
    public ScheduleHandle IDelayShowButton;

    /// <summary>
    /// The properties object the window was last filled from, compared by reference: a new object
    /// counts as a new opening even when its contents are equal.
    /// </summary>
    object? shownWith;

    public float Multiply => ModeManager.Instance.DataRewardStage.multiplyReward;

    public bool CanNextStage => BattleExits.CanNextStage(ModeManager.Instance);

    protected override void Awake()
    {
        buttonReplay.Clicked += Replay;
        buttonNextStage.Clicked += NextStage;
        buttonHome.Clicked += Home;
        buttonMutiplyReward.Clicked += WatchAdsMultiply;
        buttonStatistics.Clicked += ShowStatistics;
    }

    public void ShowStatistics() =>
        Layer?.OpenWindow(BattleScreens.RunStatisticsWindow, new RunStatisticsProperties { rewards = listReward });

    protected override void OnPropertiesSet()
    {
        // Runs ahead of the check below, so the base class does its part on a return from the
        // history too.
        base.OnPropertiesSet();
        // Shown again from the history when a popup over it closes: the rewards, the multiplier and the exits stay as they are.
        if (ReferenceEquals(Properties, shownWith)) return;
        shownWith = Properties;
        var mode = ModeManager.Instance;
        listReward = (Properties as BaseStatisticProperties)?.itemRewards ?? new List<Item>();
        textEndGame.Text = mode.IsWin ? "sweet sweet little candy rules the world!" : "the fruit has taken over your kitchen";
        FillRewards();
        // ShowButtons grows the exits from zero scale, so the scale is reset here; otherwise a
        // second opening would show them at full size at once.
        foreach (var button in Exits())
        {
            button.SceneObject.SetActive(false);
            button.Transform.LocalScale = Vector3.Zero;
        }
        buttonMutiplyReward.SceneObject.SetActive(true);
        textMutiplyReward.Text = UtilityGame.Format("x{0} <size=130%>Reward</size>", Multiply);
        // A timer left from an earlier opening would show the exits before this opening's delay is
        // over.
        IDelayShowButton.Cancel();
        IDelayShowButton = Engine.Scheduler.After(ButtonDelay, ShowButtons, SceneObject, TimeKind.Real);
        AudioManager.Instance?.PlayBGM(mode.IsWin ? "BGM_endstage" : "BGM_endgame");
    }

    public override void SetTextTitle() => textTitle.Text = ModeManager.Instance.IsWin ? "Victory" : "Game Over";

    Button[] Exits() => [buttonHome, buttonReplay, buttonNextStage];

    void FillRewards()
    {
        var container = panelReward.SceneObject;
        var entries = container.Children;
        // Entries are hidden first and reused in order: after a row of five, a row of two
        // reactivates the first two and leaves three hidden.
        for (var i = 0; i < entries.Count; i++) entries[i].SetActive(false);
        for (var i = 0; i < listReward.Count; i++)
        {
            var entry = i < entries.Count ? entries[i] : prefabItemReward.Instantiate(Engine, Vector3.Zero, 0f, container);
            entry.GetComponent<UIItemView>()!.SetData(listReward[i]);
            entry.SetActive(true);
        }
        panelReward.AnchoredPosition = Vector2.Zero;
        container.GetComponent<GridLayout>()?.LayoutNow();
    }

    /// <summary>
    /// Home is offered on either result, replay only after a defeat, and next only after a victory
    /// with a stage to go on to. A victory without one leaves home alone.
    /// </summary>
    void ShowButtons()
    {
        var won = ModeManager.Instance.IsWin;
        buttonHome.SceneObject.SetActive(true);
        buttonReplay.SceneObject.SetActive(!won);
        buttonNextStage.SceneObject.SetActive(won && CanNextStage);
        // Growth starts when the delay ends, so the exits reach full size about 4 s after opening.
        // Exits left inactive are scaled as well but stay hidden.
        foreach (var button in Exits()) Engine.Tweens.Scale(button.Transform, 1f, ButtonGrowTime).SetTime(TimeKind.Real);
    }

    public void WatchAdsMultiply()
    {
        Report("Store", "WatchAdsMultiplyReward");
        var ads = AdsManager.Instance;
        if (ads == null) return;
        // With no advertisement ready, this press only requests one and the player has to press
        // again. Nothing is multiplied except through the success callback.
        if (!ads.HaveAds())
        {
            ads.RequestVideo(AdsSource.NoAds);
            return;
        }
        ads.ShowAds(AdsPlacement.ADS_MAIN, AdsSource.MultiplyReward, MultiplyRewards,
            () => ads.RequestVideo("show_ads_failed"), () => ads.RequestVideo("ads_skipped"));
    }

    /// <summary>The rewards were paid on opening; only the difference to the multiplied amounts is added now.</summary>
    public void MultiplyRewards()
    {
        // Read once, so one factor applies to the whole row.
        var multiply = Multiply;
        var entries = panelReward.SceneObject.Children;
        for (var i = 0; i < entries.Count; i++)
        {
            // Inactive entries are left over from a longer row and can still hold an old item,
            // which must not be paid again.
            if (!entries[i].ActiveSelf || entries[i].GetComponent<UIItemView>() is not { } view) continue;
            var shown = view.item;
            // The cast drops the fraction: 5 at a multiplier of 1.5 gives 7.5, shown as 7, and the
            // payment below adds 7 - 5 = 2.
            var multiplied = new Item(shown.type, shown.id, (int)(multiply * shown.value));
            view.SetData(multiplied);
            ResourcesUtil.Instance?.AddResource(new Item(shown.type, shown.id, multiplied.value - shown.value),
                MultiplySource, false, true);
            Animate(CoinsPerReward, (RectTransform)view.iconCurrency.Transform, shown.id);
        }
        // The views now hold the multiplied items, so another press would multiply those again: 5
        // at a factor of 2 would go to 10 and then 20.
        buttonMutiplyReward.SceneObject.SetActive(false);
    }

    /// <summary>Coins fly from around the multiply button to the target, in real time, back to their pool on arrival.</summary>
    public void Animate(int amount, RectTransform target, int itemId)
    {
        if (Transform is not RectTransform root) return;
        var sprite = LoadResourcesController.Instance.GetSpriteCurrency(itemId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The button and the target sit under different parents, so both points are converted to
        // the window's own space, where the coins are placed.
        var start = ToLocal(root, (RectTransform)buttonMutiplyReward.Transform);
        var end = ToLocal(root, target);
        for (var i = 0; i < amount; i++)
        {
            var coin = Engine.Pools.Spawn(animatedCoinPrefab, Vector3.Zero, 0f, SceneObject);
            var rect = (RectTransform)coin.Transform;
            // A coin from the pool may carry the sprite of an earlier flight, so it is set on each
            // spawn. When the item id has no sprite, the coin keeps the one it has.
            if (sprite != null && coin.GetComponent<Image>() is { } image) image.Sprite = sprite;
            // Each coin starts up to spread away from the button on either axis and gets its own
            // duration, so the coins don't move as one block.
            var from = start + new Vector2(Engine.Random.Range(-spread, spread), Engine.Random.Range(-spread, spread));
            rect.AnchoredPosition = from;
            var duration = Engine.Random.Range(minAnimDuration, maxAnimDuration);
            Engine.Tweens.Float(0f, 1f, duration, t => rect.AnchoredPosition = Vector2.Lerp(from, end, t), coin, easeType)
                .SetTime(TimeKind.Real)
                .OnComplete(() => Engine.Pools.Despawn(coin));
        }
    }

    /// <summary>
    /// Converts the target's origin through canvas space to the root's space; a failed conversion
    /// gives the root's origin.
    /// </summary>
    static Vector2 ToLocal(RectTransform root, RectTransform target)
    {
        var canvas = target.LocalToCanvas(Vector2.Zero);
        return root.CanvasToLocal(canvas, out var local) ? local : Vector2.Zero;
    }

    public void Home() => ShowInterstitial(() =>
    {
        ShowTransition();
        BattleExits.GoHome(ModeManager.Instance);
    });

    /// <summary>
    /// Stamina is checked before the interstitial, so a player who can't go on isn't shown one
    /// first. TryNextStage decides again afterwards, and its refusal leads to the same message.
    /// </summary>
    public void NextStage()
    {
        Report("Battle", "NextStage");
        var price = new Item(TypeResources.Resources, (int)TypeResourcesValue.Stamina,
            (int)(ObjectDataManager.Instance?.GeneralConfig?.staminaPlay ?? 0f));
        // Comparing with true makes a missing resource service count as too little stamina.
        if (ResourcesUtil.Instance?.CheckResource(price) != true)
        {
            ShowNotEnoughStamina();
            return;
        }
        ShowInterstitial(() =>
        {
            if (!BattleExits.TryNextStage(ModeManager.Instance)) ShowNotEnoughStamina();
            else ShowTransition();
        });
    }

    /// <summary>
    /// Runs next at once when no interstitial was shown or there is no ads manager; otherwise the
    /// inherited helper receives it.
    /// </summary>
    void ShowInterstitial(Action next)
    {
        if (AdsManager.Instance?.ShowInterstitialAds() == true) ShowInterstitialRewards(next);
        else next();
    }
}
