/*
 * Checks how the set of network interfaces is turned into a reachability value. NetworkStatus gets
 * its interfaces from a delegate, so the tests hand it fakes, or a query that throws, and the
 * result doesn't depend on the machine's own network.
 */
using System.Net.NetworkInformation;
using Juicefall.Engine.Net;

namespace Juicefall.Engine.Tests.Net;

public class NetworkStatusTests
{
    /// <summary>
    /// Only type and status are overridden, so these are the two properties the cases can turn on.
    /// </summary>
    sealed class FakeInterface(NetworkInterfaceType type, OperationalStatus status) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;
        public override OperationalStatus OperationalStatus => status;
    }

    static readonly FakeInterface LoopbackUp = new(NetworkInterfaceType.Loopback, OperationalStatus.Up);
    static readonly FakeInterface EthernetDown = new(NetworkInterfaceType.Ethernet, OperationalStatus.Down);
    static readonly FakeInterface WifiUp = new(NetworkInterfaceType.Wireless80211, OperationalStatus.Up);

    [Theory]
    [InlineData("", NetworkReachability.NotReachable)]
    [InlineData("lo", NetworkReachability.NotReachable)]
    [InlineData("lo eth-down", NetworkReachability.NotReachable)]
    [InlineData("lo eth-down wifi", NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData("wifi", NetworkReachability.ReachableViaLocalAreaNetwork)]
    public void OnlyAnInterfaceOtherThanLoopbackThatIsUpCounts(string present, NetworkReachability expected)
    {
        // Dropping empty entries turns "" into an empty list. Without it the split would give one
        // empty name, which falls through to the default arm and becomes a working Wi-Fi
        // interface.
        var all = present.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => name switch { "lo" => LoopbackUp, "eth-down" => EthernetDown, _ => WifiUp })
            .ToArray<NetworkInterface>();
        Assert.Equal(expected, new NetworkStatus(() => all).Reachability);
    }

    [Fact]
    public void AFailingQueryReadsAsNotReachable()
    {
        // The delegate throws instead of returning a list. The exception must not reach the
        // caller, and the answer must be the same as for no usable interface.
        var status = new NetworkStatus(() => throw new NetworkInformationException());
        Assert.Equal(NetworkReachability.NotReachable, status.Reachability);
    }
}
