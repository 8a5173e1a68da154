namespace Juicefall.Game.Services.Ads;

/// <summary>The ad network's placement name of each placement.</summary>
public static class AdsPlacementNames
{
    public const string RewardedVideo = "rewardedVideo";
    public const string Endgame = "ads_endgame";
    public const string PowerUp = "ads_power_up";
    public const string Revive = "ads_revive";

    /// <summary>The network's name for the placement; null where the network's default placement is used.</summary>
    public static string? Of(AdsPlacement placement) => placement switch
    {
        AdsPlacement.ADS_MAIN => RewardedVideo,
        AdsPlacement.ADS_ENDGAME => Endgame,
        AdsPlacement.ADS_POWERUP => PowerUp,
        AdsPlacement.ADS_REVIVE => Revive,
        _ => null,
    };
}
