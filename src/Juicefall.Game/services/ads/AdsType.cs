namespace Juicefall.Game.Services.Ads;

/// <summary>Ad kinds as reported; the member name is the reported text, spelling included.</summary>
public enum AdsType
{
    Rewarded = 0,
    Intersititial = 1,
}
