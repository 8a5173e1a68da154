using Juicefall.Game.Core;

namespace Juicefall.Game.Services.Ads;

/// <summary>
/// The ad service below <see cref="AdsManager"/>. This plain form runs without any ad network: its flags are
/// plain values (false until set), <see cref="ShowVideo"/> reports the video finished at once, and the rest does
/// nothing. A subclass on the process's template talks to a network instead (<see cref="AdvertisementService"/>).
/// </summary>
public class AdvertisementManager : SingletonMonoDontDestroy<AdvertisementManager>
{
    public virtual bool TestMode { get; set; }

    /// <summary>A rewarded video is ready to be shown.</summary>
    public virtual bool IsReadyVideo { get; set; }

    /// <summary>An interstitial is loaded and can be shown.</summary>
    public virtual bool IsLoadedInterstitial { get; set; }

    public virtual void Init() { }

    /// <summary>Shows a rewarded video; exactly one of the three reports follows, now or on a later frame.</summary>
    public virtual void ShowVideo(AdsPlacement placement, Action finished, Action failed, Action skipped) => finished();

    public virtual void RequestInterstitial() { }

    public virtual void RequestVideo() { }

    public virtual void ShowInterstitial() { }

    /// <summary>Sets the network up; the start sequence calls it once.</summary>
    public virtual void LoadAds() { }

    public virtual void LoadBanner() { }

    public virtual void DestroyBanner() { }
}
