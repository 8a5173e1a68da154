/*
 * Supplies the shared rewarded-video flow in BaseUIWatchAds with the gem offer's numbers: limit,
 * wait and reward come from the shop data, while the claim count and next-claim time come from the
 * profile. Shop values are looked up on each read, so nothing is cached here.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Services.Ads;

/// <summary>The store's gem offer: the gem advertisement pack's reward, its daily limit and its wait.</summary>
public sealed class UIElementWatchAdsGem : BaseUIWatchAds
{
    static DataPack? Pack => ObjectDataManager.Instance?.ShopData?.dataAdsPackGem;

    /// <summary>
    /// Without shop data the limit is 0, and since 0 claims is not below 0, the offer cannot be
    /// claimed.
    /// </summary>
    public override int NumberLimit => Pack?.numberLimit ?? 0;
    public override int NumberAdsClaimed => Profile?.dataUserDaily.numberAdsClaimGem ?? 0;
    public override float TimeDelay => Pack?.timeDelayAds ?? 0f;
    public override Item? Reward => Pack?.reward;
    public override string ButtonName => "WatchAdsGem";
    public override string Source => AdsSource.ClaimGem;
    public override string TextReward => UtilityGame.Format("{0}", Reward?.value ?? 0);
    public override TimeInGame? TimeCountSave => Profile?.timeRewardVideoClaimGem;

    public override void SetDataIncrease()
    {
        if (Profile is { } profile) profile.dataUserDaily.numberAdsClaimGem += 1;
    }
}
