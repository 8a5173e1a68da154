namespace Juicefall.Game.Services.Analytics;

/// <summary>Event and value names of the attribution service.</summary>
public static class AttributionNames
{
    public const string AD_COMPLETE = "af_ad_complete";
    public const string FIRST_OPEN = "af_firstopen";
    public const string AD_TYPE = "af_adrev_ad_type";
    public const string SOURCE = "af_source";
}
