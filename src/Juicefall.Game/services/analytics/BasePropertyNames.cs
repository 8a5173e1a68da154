namespace Juicefall.Game.Services.Analytics;

/// <summary>Names of the analytics user properties.</summary>
public static class BasePropertyNames
{
    public const string CREATED_TIMESTAMP = "created_timestamp";
    public const string NUMBER_ADS = "number_ads";
    public const string INTERSTITIAL_ADS = "interstitial_ads";
}
