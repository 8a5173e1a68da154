using System.Net.NetworkInformation;

namespace Juicefall.Engine.Net;

/// <summary>
/// The desktop's reachability: not reachable when no network interface other than loopback is up, otherwise
/// reachable through the local network. Asked afresh on each read.
/// </summary>
public sealed class NetworkStatus : INetworkStatus
{
    readonly Func<IReadOnlyList<NetworkInterface>> interfaces;

    /// <summary>Reads the machine's network interfaces.</summary>
    public NetworkStatus() : this(NetworkInterface.GetAllNetworkInterfaces) { }

    internal NetworkStatus(Func<IReadOnlyList<NetworkInterface>> interfaces) => this.interfaces = interfaces;

    /// <summary>Reachable when any interface other than loopback is up; not reachable when none is or they cannot be read.</summary>
    public NetworkReachability Reachability
    {
        get
        {
            IReadOnlyList<NetworkInterface> found;
            try
            {
                found = interfaces();
            }
            catch (NetworkInformationException)
            {
                return NetworkReachability.NotReachable;
            }
            foreach (var item in found)
                if (item.OperationalStatus == OperationalStatus.Up && item.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                    return NetworkReachability.ReachableViaLocalAreaNetwork;
            return NetworkReachability.NotReachable;
        }
    }
}
