namespace Juicefall.Engine.Net;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaLocalAreaNetwork,
}

/// <summary>Whether the device has any network at all.</summary>
public interface INetworkStatus
{
    NetworkReachability Reachability { get; }
}
