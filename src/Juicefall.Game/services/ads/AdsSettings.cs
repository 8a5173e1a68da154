namespace Juicefall.Game.Services.Ads;

/// <summary>How the host wants advertisements served.</summary>
public sealed class AdsSettings
{
    /// <summary>False: the plain service, which shows nothing. True: the desktop stand-in's overlay.</summary>
    public bool UseStandIn { get; init; }

    /// <summary>Handed to the ad service when the facade starts.</summary>
    public bool TestMode { get; init; }

    /// <summary>The ad network's application key.</summary>
    public string AppKey { get; init; } = "";

    /// <summary>Real seconds a stand-in video runs before its reward.</summary>
    public float VideoSeconds { get; init; } = 5f;

    /// <summary>Real seconds a stand-in interstitial counts down.</summary>
    public float InterstitialSeconds { get; init; } = 3f;
}
