namespace Juicefall.Engine.Net;

/// <summary>Whether the device has any network at all.</summary>
public interface INetworkStatus
{
    /// <summary>The reachability now; may change between reads.</summary>
    NetworkReachability Reachability { get; }
}
