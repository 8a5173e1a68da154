namespace Juicefall.Engine.Net;

/// <summary>The outcome of an HTTP GET: the body text on success, an error text otherwise.</summary>
public sealed record HttpResult(bool Success, int StatusCode, string Body, string? Error)
{
    /// <summary>A failure with its reason; <paramref name="statusCode"/> is the server's answer code, 0 when none came.</summary>
    public static HttpResult Failed(string error, int statusCode = 0) => new(false, statusCode, "", error);
}
