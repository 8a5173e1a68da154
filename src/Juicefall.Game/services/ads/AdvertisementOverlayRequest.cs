namespace Juicefall.Game.Services.Ads;

/// <summary>
/// What the stand-in's overlay shows: a placement name and a countdown of real seconds. A rewarded video hands
/// out its reward when the countdown ends; closing reports whether it did.
/// </summary>
public sealed class AdvertisementOverlayRequest
{
    public string placementName = "";
    public float seconds;
    /// <summary>Null for an interstitial, which has no reward.</summary>
    public Action? rewarded;
    public Action closed = () => { };
}
