namespace Juicefall.Engine.Net;

public interface IHttpClient
{
}
