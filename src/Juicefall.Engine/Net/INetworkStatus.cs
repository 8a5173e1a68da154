namespace Juicefall.Engine.Net;

public interface INetworkStatus
{
}
