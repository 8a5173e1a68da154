namespace Juicefall.Game.Services.Ads;

/// <summary>Where in the game a rewarded video is watched; each place has its own name with the ad network.</summary>
public enum AdsPlacement
{
    ADS_MAIN = 0,
    ADS_ENDGAME = 1,
    ADS_POWERUP = 2,
    ADS_REVIVE = 3,
    ADS_ELITE = 4,
}
