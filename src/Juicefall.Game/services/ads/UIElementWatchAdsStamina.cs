/*
 * Runs the stamina offer through the claim flow of BaseUIWatchAds, but replaces the reward step: a
 * watched video refills stamina directly instead of adding an item. The limit, wait, count and
 * next-claim time still drive the base class as for an item offer.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Services.Ads;

/// <summary>The store's stamina offer: a full stamina refill, no item and no popup; limit and wait from the stamina advertisement pack.</summary>
public sealed class UIElementWatchAdsStamina : BaseUIWatchAds
{
    static DataPack? Pack => ObjectDataManager.Instance?.ShopData?.dataAdsPackStamina;

    public override int NumberLimit => Pack?.numberLimit ?? 0;
    public override int NumberAdsClaimed => Profile?.dataUserDaily.numberAdsClaimStamina ?? 0;
    public override float TimeDelay => Pack?.timeDelayAds ?? 0f;
    /// <summary>
    /// With null here the base TakeReward would return at once and give nothing, which is why it is
    /// overridden below.
    /// </summary>
    public override Item? Reward => null;
    public override string ButtonName => "WatchAdsStamina";
    public override string Source => AdsSource.ClaimStamina;
    public override string TextReward => "100% Stamina Refill";
    public override TimeInGame? TimeCountSave => Profile?.timeRewardVideoClaimStamina;

    public override void SetDataIncrease()
    {
        if (Profile is { } profile) profile.dataUserDaily.numberAdsClaimStamina += 1;
    }

    protected override void TakeReward() => GameManager.Instance?.SetFullStamina();
}
