/*
 * Turns the exception of a failed request into the short error text that HttpGetClient puts in its
 * failed HttpResult, testing the most specific cause first and ending with the exception's own
 * message.
 */
using System.Net.Sockets;
using System.Security.Authentication;

namespace Juicefall.Engine.Net;

/// <summary>Short, plain reasons for failed requests ("connection refused", "host not found", …).</summary>
internal static class HttpFailure
{
    public static string Describe(HttpRequestException error)
    {
        // Only the direct inner exception counts; a socket error nested deeper falls through to
        // the checks below.
        if (error.InnerException is SocketException socket)
        {
            return socket.SocketErrorCode switch
            {
                SocketError.ConnectionRefused => "connection refused",
                SocketError.HostNotFound or SocketError.TryAgain or SocketError.NoData => "host not found",
                SocketError.NetworkUnreachable or SocketError.HostUnreachable => "network unreachable",
                SocketError.ConnectionReset => "connection reset",
                _ => socket.Message,
            };
        }
        // Reached when name resolution failed without a SocketException directly inside, so both
        // routes give the same text.
        if (error.HttpRequestError == HttpRequestError.NameResolutionError) return "host not found";
        if (error.InnerException is AuthenticationException tls) return "secure connection failed: " + tls.Message;
        if (error.HttpRequestError == HttpRequestError.ResponseEnded) return "the server closed the connection early";
        return error.Message;
    }
}
