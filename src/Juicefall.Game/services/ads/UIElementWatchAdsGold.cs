/*
 * Plugs the gold offer into the claim flow of BaseUIWatchAds, reading limit, wait and reward from
 * the shop data and the day's count and next-claim time from the profile.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Services.Ads;

/// <summary>The store's gold offer: the gold advertisement pack's reward, its daily limit and its wait.</summary>
public sealed class UIElementWatchAdsGold : BaseUIWatchAds
{
    static DataPack? Pack => ObjectDataManager.Instance?.ShopData?.dataAdsPackGold;

    /// <summary>
    /// A missing pack gives 0, which makes the base class's "claimed below limit" test fail and
    /// keeps the offer closed.
    /// </summary>
    public override int NumberLimit => Pack?.numberLimit ?? 0;
    public override int NumberAdsClaimed => Profile?.dataUserDaily.numberAdsClaimGold ?? 0;
    public override float TimeDelay => Pack?.timeDelayAds ?? 0f;
    public override Item? Reward => Pack?.reward;
    public override string ButtonName => "WatchAdsGold";
    public override string Source => AdsSource.ClaimGold;
    public override string TextReward => UtilityGame.Format("{0}", Reward?.value ?? 0);
    public override TimeInGame? TimeCountSave => Profile?.timeRewardVideoClaimGold;

    public override void SetDataIncrease()
    {
        // OnWatched calls this before it compares the count with the limit, so with a limit of 3
        // the third claim brings it to 3 and starts no new wait.
        if (Profile is { } profile) profile.dataUserDaily.numberAdsClaimGold += 1;
    }
}
