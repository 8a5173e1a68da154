using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Services.Ads;

/// <summary>
/// A store offer paid by watching a rewarded video: a daily number of claims, and after each claim a wait
/// counted down every real second. The next-claim time and the claims of the day live in the profile, so the
/// wait survives a restart. Each kind says what it gives and where its numbers are kept.
/// </summary>
public abstract class BaseUIWatchAds : Juicefall.Engine.Scenes.Behaviour
{
    public const string SourceReward = "ads_reward";
    public const string TextNoInternet = "<color=green>Please check your internet!</color>";
    const string Green = "<color=green>";
    const string Red = "<color=red>";

    public Label textReward = null!;
    public Label textRemain = null!;
    public Button buttonWatch = null!;

    /// <summary>Whole seconds left of the wait before the next claim.</summary>
    public int timeEndDelayClaim;

    ScheduleHandle countdown;
    readonly ClaimWait wait = new();

    public abstract int NumberLimit { get; }
    public abstract int NumberAdsClaimed { get; }
    /// <summary>Seconds to wait after a claim.</summary>
    public abstract float TimeDelay { get; }
    /// <summary>The item given, or null when the offer gives no item.</summary>
    public abstract Item? Reward { get; }
    public abstract string ButtonName { get; }
    public abstract string Source { get; }
    public abstract string TextReward { get; }
    /// <summary>The profile's next-claim time of this offer.</summary>
    public abstract TimeInGame? TimeCountSave { get; }

    /// <summary>Counts one claim today.</summary>
    public abstract void SetDataIncrease();

    protected override void Awake() => buttonWatch.Clicked += WatchAds;

    protected static DataCreatePlayer? Profile => GameManager.Instance?.dataCreatePlayer;

    public void WatchAds()
    {
        Engine.Tweens.Scale(buttonWatch.Transform, 0.8f, 0.3f).SetLoops(2, LoopType.Yoyo).SetTime(TimeKind.Real);
        BaseTracking.Instance?.Analytics?.ButtonClick("Store", ButtonName);
        if (UtilityGame.IsNoneConnectInternet)
        {
            SceneObject.GetComponentInParent<WindowLayer>()?.OpenWindow(PopupConfirmController.ScreenPath,
                new PopupConfirmProperties { message = TextNoInternet });
            return;
        }
        var ads = AdsManager.Instance;
        if (ads == null || !ads.HaveAds() || !IsClaimable) return;
        ads.ShowAds(AdsPlacement.ADS_MAIN, Source, OnWatched, () => { }, null);
    }

    // Asked again here, not left to the button: a claim past the day's limit or inside the wait would pay twice.
    bool IsClaimable => NumberAdsClaimed < NumberLimit && (TimeCountSave is not { } next || ClaimWait.SecondsLeft(next, TimeDelay) < 1);

    /// <summary>The texts: the reward, and the claims left today out of the limit, green while any are left.</summary>
    public void SetDataAdsClaim()
    {
        textReward.Text = TextReward;
        var left = NumberAdsClaimed < NumberLimit;
        textRemain.Text = (left ? Green : Red) + UtilityGame.Format("{0}/{1}", NumberLimit - NumberAdsClaimed, NumberLimit);
    }

    public void CheckRemainTimeDelayClaim()
    {
        if (TimeCountSave is not { } next) return;
        timeEndDelayClaim = ClaimWait.SecondsLeft(next, TimeDelay);
        if (timeEndDelayClaim >= 1)
        {
            SetStateDelayAds();
        }
        else if (NumberAdsClaimed < NumberLimit)
        {
            ButtonLook.SetEnabled(buttonWatch, true);
        }
        else
        {
            SetDataAdsClaim();
            DisableButtonAdsClaimGem();
        }
    }

    public void SetStateDelayAds()
    {
        DisableButtonAdsClaimGem();
        countdown.Cancel();
        countdown = Engine.Scheduler.Every(1f, DelayWatchAds, SceneObject, TimeKind.Real);
        SetTimeDelayWatchAds();
    }

    public void SetTimeDelayWatchAds() => textRemain.Text = wait.Text(timeEndDelayClaim);

    public void DelayWatchAds()
    {
        timeEndDelayClaim -= 1;
        SetTimeDelayWatchAds();
        if (timeEndDelayClaim >= 0) return;
        countdown.Cancel();
        SetDataAdsClaim();
        ButtonLook.SetEnabled(buttonWatch, true);
    }

    public void DisableButtonAdsClaimGem() => ButtonLook.SetEnabled(buttonWatch, false);

    /// <summary>Gives the reward: by default the item, saved and shown in the reward popup.</summary>
    protected virtual void TakeReward()
    {
        if (Reward is not { } reward) return;
        ResourcesUtil.Instance?.AddResource(reward, SourceReward, false, true);
        GameManager.Instance?.SaveDataCreatePlayer();
        SceneObject.GetComponentInParent<WindowLayer>()?.OpenWindow(PopupRewardController.ScreenPath,
            new PopupRewardProperties { items = [new Item(reward)] });
    }

    void OnWatched()
    {
        if (!IsClaimable) return;
        SetDataIncrease();
        TakeReward();
        if (NumberAdsClaimed < NumberLimit)
        {
            TimeCountSave?.SetTime(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(TimeDelay));
            GameManager.Instance?.SaveDataCreatePlayer();
            CheckRemainTimeDelayClaim();
        }
        else
        {
            SetDataAdsClaim();
            DisableButtonAdsClaimGem();
        }
    }
}
