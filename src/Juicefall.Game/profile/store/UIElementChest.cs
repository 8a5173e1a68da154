using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Home;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Profile.Store;

/// <summary>
/// A chest on the store: its name, its price or, for a chest opened by watching an advertisement, the openings left
/// today and the wait before the next. Opening draws its rewards (each a group by weight, then a reward of it), pays,
/// gives them, counts them for the quests and achievements and shows them after the lid's burst. The day's openings
/// and the end of the wait are in the profile; the seconds left are worked out afresh each time the card is shown.
/// </summary>
public sealed class UIElementChest : Juicefall.Engine.Scenes.Behaviour
{
    public const string AnalyticsScreen = "Store";
    public const string SourceBuy = "store_chest_artifact";
    public const string SourceAds = "store_chest_ads_artifact";
    public const string NotEnoughPattern = "Not enough <sprite={0}> {1}";
    const string Green = "<color=green>";
    const string Red = "<color=red>";

    /// <summary>The chest shown, set with the store's layout.</summary>
    public int id;
    public Label nameChest = null!;
    public Label textResourcesOpen = null!;
    public Button buttonChest = null!;
    /// <summary>Shown on the button of a chest opened by watching an advertisement.</summary>
    public Juicefall.Engine.Scenes.SceneObject adBadge = null!;
    public ChestOpenBurst burst = null!;

    /// <summary>Seconds left of the wait after an advertisement opening.</summary>
    public float timeEndDelayClaimChest;

    ChestDetail? chestDetail;
    ScheduleHandle countdown;
    readonly ClaimWait wait = new();
    Action? tick;

    // The OK of a message that only informs: it just closes.
    static readonly Action closeOnly = static () => { };

    /// <summary>The chest's record, found by <see cref="id"/> once and kept.</summary>
    public ChestDetail? ChestDetail => chestDetail ??= Find(id);

    static ChestDetail? Find(int chestId)
    {
        var chests = ObjectDataManager.Instance?.ChestData?.chestDatas;
        if (chests == null) return null;
        foreach (var chest in chests)
            if (chest.id == chestId) return chest;
        return null;
    }

    static DataCreatePlayer? Profile => GameManager.Instance?.dataCreatePlayer;

    static int OpenedToday => Profile?.dataUserDaily.numberAdsClaimChest ?? 0;

    protected override void Awake() => buttonChest.Clicked += Click;

    /// <summary>Shows another chest: its record and pictures now, its texts whenever the card is shown.</summary>
    public void SetChest(int chestId)
    {
        id = chestId;
        chestDetail = null;
        var resources = Engine.Resources;
        burst.closed = resources.LoadSprite(ChestPictures.Closed(chestId));
        burst.open = resources.LoadSprite(ChestPictures.Open(chestId));
        BakedPicture.Show(burst.chest, burst.closed);
        adBadge.SetActive(ChestDetail?.isWatchAds == true);
        if (IsActiveAndEnabled) Refresh();
    }

    protected override void OnEnable() => Refresh();

    /// <summary>Shows the chest: its name, then its price, or its openings left and its wait.</summary>
    public void Refresh()
    {
        var chest = ChestDetail;
        if (chest == null) return;
        nameChest.Text = chest.name;
        if (!chest.isWatchAds)
        {
            var price = chest.price ?? new Item();
            textResourcesOpen.Text = UtilityGame.Format("<sprite={0}>{1}", price.id, price.value);
            ButtonLook.SetEnabled(buttonChest, true);
            return;
        }
        ShowClaims();
        CheckWaitingPeriod();
    }

    protected override void OnDisable() => countdown.Cancel();

    /// <summary>Green while openings are left today, red once none are: the openings left out of the day's limit.</summary>
    public void ShowClaims()
    {
        var limit = ChestDetail?.numberLimitAds ?? 0;
        textResourcesOpen.Text = (OpenedToday < limit ? Green : Red) + UtilityGame.Format("{0}/{1}", limit - OpenedToday, limit);
    }

    /// <summary>Starts the countdown while the wait runs; otherwise the button is enabled exactly while openings are left.</summary>
    public void CheckWaitingPeriod()
    {
        var chest = ChestDetail;
        var profile = Profile;
        if (chest == null || profile == null) return;
        timeEndDelayClaimChest = ClaimWait.SecondsLeft(profile.timeRewardVideoClaimChest, chest.timeDelay);
        if (timeEndDelayClaimChest >= 1f)
        {
            ButtonLook.SetEnabled(buttonChest, false);
            countdown.Cancel();
            countdown = Engine.Scheduler.Every(1f, tick ??= Tick, SceneObject, TimeKind.Real);
            textResourcesOpen.Text = wait.Text((int)timeEndDelayClaimChest);
            return;
        }
        var left = OpenedToday < chest.numberLimitAds;
        if (!left) ShowClaims();
        ButtonLook.SetEnabled(buttonChest, left);
    }

    void Tick()
    {
        timeEndDelayClaimChest -= 1f;
        textResourcesOpen.Text = wait.Text((int)timeEndDelayClaimChest);
        if (timeEndDelayClaimChest >= 0f) return;
        countdown.Cancel();
        ShowClaims();
        ButtonLook.SetEnabled(buttonChest, true);
    }

    /// <summary>n independent draws of the chest's rewards.</summary>
    public List<Item> GenerateRewards(int n) => ChestDetail?.RandomRewards(n) ?? new List<Item>();

    public void Click()
    {
        var chest = ChestDetail;
        if (chest == null || burst.IsPlaying) return;
        Engine.Tweens.Scale(Transform, 0.8f, 0.3f).SetLoops(2, LoopType.Yoyo).SetTime(TimeKind.Real);
        BaseTracking.Instance?.Analytics?.ButtonClick(AnalyticsScreen, chest.name);
        if (chest.isWatchAds) WatchAds();
        else Buy(chest);
    }

    void WatchAds()
    {
        var ads = AdsManager.Instance;
        if (ads == null || !ads.HaveAds())
        {
            ads?.RequestVideo("no_ads");
            return;
        }
        if (!IsOpenableByAds()) return;
        ads.ShowAds(AdsPlacement.ADS_MAIN, AdsSource.ClaimArtifact, OpenByAds,
            () => ads.RequestVideo("show_ads_failed"), () => ads.RequestVideo("ads_skipped"));
    }

    // Asked again, not left to the button: past the day's limit or inside the wait nothing may be opened.
    bool IsOpenableByAds()
    {
        var chest = ChestDetail;
        var profile = Profile;
        return chest != null && profile != null && OpenedToday < chest.numberLimitAds
               && ClaimWait.SecondsLeft(profile.timeRewardVideoClaimChest, chest.timeDelay) < 1;
    }

    void Buy(ChestDetail chest)
    {
        var resources = ResourcesUtil.Instance;
        var price = chest.price ?? new Item();
        if (resources == null) return;
        if (!resources.CheckResource(price))
        {
            UIHomeController.Instance.ShowPopupConfirm(new PopupConfirmProperties
            {
                message = UtilityGame.Format(NotEnoughPattern, price.id, ((TypeResourcesValue)price.id).ToString()),
                actionConfirm = closeOnly,
            });
            return;
        }
        var rewards = GenerateRewards(chest.numberItemEarn);
        ShowRewards(rewards);
        resources.SubResource(price, SourceBuy, chest.name, true);
        resources.AddResource(rewards, SourceBuy, false, true);
        QuestManager.Instance?.AddValueToQuest(QuestType.OpenChest, chest.numberItemEarn);
        GameCounterManager.Instance?.CountCollectArtifact(rewards);
    }

    void OpenByAds()
    {
        var chest = ChestDetail;
        var profile = Profile;
        if (chest == null || profile == null || !IsOpenableByAds()) return;
        profile.dataUserDaily.numberAdsClaimChest += 1;
        var rewards = GenerateRewards(chest.numberItemEarn);
        ResourcesUtil.Instance?.AddResource(rewards, SourceAds, false, true);
        ShowRewards(rewards);
        QuestManager.Instance?.AddValueToQuest(QuestType.OpenChest, 1);
        GameCounterManager.Instance?.CountCollectArtifact(rewards);
        if (OpenedToday < chest.numberLimitAds)
        {
            profile.timeRewardVideoClaimChest.SetTime(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(chest.timeDelay));
            CheckWaitingPeriod();
        }
        else
        {
            ShowClaims();
            ButtonLook.SetEnabled(buttonChest, false);
        }
        GameManager.Instance?.SaveDataCreatePlayer();
    }

    // The rewards are the player's at once; the popup waits for the lid's burst.
    void ShowRewards(List<Item> rewards) =>
        burst.Play(rewards, () => UIHomeController.Instance.ShowPopupReward(new PopupRewardProperties { items = rewards }));
}
