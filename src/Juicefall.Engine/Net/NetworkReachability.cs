namespace Juicefall.Engine.Net;

/// <summary>How the device reaches the network; named after what a phone platform reports.</summary>
public enum NetworkReachability
{
    /// <summary>No network interface is up: outside services cannot be reached.</summary>
    NotReachable,

    /// <summary>Some network is up (on the desktop, any interface but loopback); a service may still fail to answer.</summary>
    ReachableViaLocalAreaNetwork,
}
