using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home;

/// <summary>What the reward popup shows, what runs once it has closed, and whether the rewards came with an interstitial.</summary>
public sealed class PopupRewardProperties
{
    public List<Item> items = new();
    public Action? callback;
    public bool isShowInterstitialAds;
}
