namespace Juicefall.Engine.Net;

/// <summary>HTTP GET returning the body as text.</summary>
public interface IHttpClient
{
    /// <summary>
    /// Gets the address; completes with the body, or with an error text when the request failed, timed out or
    /// the body was longer than the cap. The completion is delivered on the main thread (during a frame).
    /// </summary>
    void Get(string url, TimeSpan timeout, int maxBodyBytes, Action<HttpResult> completed);
}
