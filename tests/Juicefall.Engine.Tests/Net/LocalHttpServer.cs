/*
 * Serves canned HTTP answers over a raw TCP listener, so tests control the exact bytes sent. The
 * constructor starts the listener and the accept loop, which hands each connection to its own
 * Serve task without awaiting it. Serve reads up to the end of the request head, runs the
 * responder and closes the connection. One cancellation source links the accept loop, the head
 * reading and the responders, and disposal triggers it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Juicefall.Engine.Tests.Net;

/// <summary>
/// A one-purpose HTTP server on 127.0.0.1: every request gets the raw bytes the test's responder writes.
/// Stopped (and its connections dropped) on dispose.
/// </summary>
sealed class LocalHttpServer : IAsyncDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers in parallel tests don't collide. Url
    /// reads the chosen number back, which works only once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<Stream, CancellationToken, Task> respond;
    readonly Task loop;

    public LocalHttpServer(Func<Stream, CancellationToken, Task> respond)
    {
        this.respond = respond;
        // The listener must be started before Accept, which runs synchronously up to its first
        // wait and would fail on a listener that isn't listening.
        listener.Start();
        loop = Accept();
    }

    public string Url(string path = "/") => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>A server that answers every request with the status, headers and body.</summary>
    public static LocalHttpServer Answering(int status, string body, bool chunked = false) =>
        new(async (stream, token) =>
        {
            // The declared length has to count encoded bytes, not characters: a check mark is one
            // character but three bytes, and a shorter length would make the client cut the body.
            var bytes = Encoding.UTF8.GetBytes(body);
            var head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Not Found")}\r\nContent-Type: text/plain; charset=utf-8\r\n"
                       + (chunked ? "Transfer-Encoding: chunked\r\n" : $"Content-Length: {bytes.Length}\r\n")
                       + "Connection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
            if (!chunked)
            {
                await stream.WriteAsync(bytes, token);
                return;
            }
            // A chunk starts with its size in hexadecimal, so a body of 10 bytes is announced as
            // "a" and one of 11 as "b".
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"{bytes.Length:x}\r\n"), token);
            await stream.WriteAsync(bytes, token);
            // Ends the data chunk, then sends the zero-size chunk and the empty line that mark the
            // end of a chunked body.
            await stream.WriteAsync("\r\n0\r\n\r\n"u8.ToArray(), token);
        });

    async Task Accept()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var connection = await listener.AcceptTcpClientAsync(stop.Token);
                _ = Serve(connection);
            }
        }
        catch (OperationCanceledException) { }
        catch (SocketException) { }
    }

    async Task Serve(TcpClient connection)
    {
        // Closes the connection once the responder is done, as the "Connection: close" header
        // promises.
        using var _ = connection;
        try
        {
            var stream = connection.GetStream();
            await ReadRequestHead(stream);
            await respond(stream, stop.Token);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException) { }
    }

    async Task ReadRequestHead(Stream stream)
    {
        // Holds how many bytes of the terminator have matched: an even count expects \r, an odd
        // one \n. A mismatching \r counts as a new start, so "\r\r\n\r\n" goes 1, 1, 2, 3, 4. A
        // read of zero bytes, when the client has closed its side, ends the loop too.
        var seen = 0;
        var one = new byte[1];
        // The request ends at the empty line; match "\r\n\r\n" byte by byte.
        while (seen < 4 && await stream.ReadAsync(one, stop.Token) == 1)
            seen = one[0] == (seen % 2 == 0 ? '\r' : '\n') ? seen + 1 : one[0] == '\r' ? 1 : 0;
    }

    public async ValueTask DisposeAsync()
    {
        // Cancelling makes the pending accept throw, which Accept swallows, so awaiting the loop
        // below finishes without an error.
        stop.Cancel();
        listener.Stop();
        await loop;
    }
}
