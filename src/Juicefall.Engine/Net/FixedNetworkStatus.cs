namespace Juicefall.Engine.Net;

/// <summary>A reachability set by hand: headless runs and tests.</summary>
public sealed class FixedNetworkStatus : INetworkStatus
{
    /// <summary>A status that answers <paramref name="reachability"/> until changed; reachable by default.</summary>
    public FixedNetworkStatus(NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork) =>
        Reachability = reachability;

    /// <summary>What the game reads; may be changed at any time to simulate losing or finding the network.</summary>
    public NetworkReachability Reachability { get; set; }
}
