using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Juicefall.Testing.Net;

/// <summary>
/// A one-purpose HTTP server on 127.0.0.1: every request gets the raw bytes the test's responder writes, so it can
/// misbehave as a real server might (never answer, dribble, send without end, send garbage). Stopped (and its
/// connections dropped) on dispose.
/// </summary>
public sealed class LocalHttpServer : IAsyncDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<Stream, CancellationToken, Task> respond;
    readonly Task loop;

    public LocalHttpServer(Func<Stream, CancellationToken, Task> respond)
    {
        this.respond = respond;
        listener.Start();
        loop = Accept();
    }

    public string Url(string path = "/") => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>A server that answers every request with the status, headers and body.</summary>
    public static LocalHttpServer Answering(int status, string body, bool chunked = false) =>
        new(async (stream, token) =>
        {
            if (!chunked)
            {
                await stream.WriteAsync(Response(status, body), token);
                return;
            }
            var bytes = Encoding.UTF8.GetBytes(body);
            var head = $"HTTP/1.1 {status} {Reason(status)}\r\nContent-Type: text/plain; charset=utf-8\r\n"
                       + "Transfer-Encoding: chunked\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"{bytes.Length:x}\r\n"), token);
            await stream.WriteAsync(bytes, token);
            await stream.WriteAsync("\r\n0\r\n\r\n"u8.ToArray(), token);
        });

    /// <summary>Requests received so far.</summary>
    public int Requests => requests;

    int requests;

    /// <summary>A server that reads the request and then says nothing until it is stopped.</summary>
    public static LocalHttpServer Silent() => new((_, token) => Task.Delay(Timeout.Infinite, token));

    /// <summary>A server that sends a whole, valid answer one byte at a time, <paramref name="pause"/> apart.</summary>
    public static LocalHttpServer Dribbling(string body, TimeSpan pause) =>
        new(async (stream, token) =>
        {
            foreach (var b in Response(200, body))
            {
                await stream.WriteAsync(new[] { b }, token);
                await stream.FlushAsync(token);
                await Task.Delay(pause, token);
            }
        });

    /// <summary>A server that answers 200 with a body that never ends (no length given), until the client hangs up.</summary>
    public static LocalHttpServer Endless() =>
        new(async (stream, token) =>
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n"), token);
            var chunk = Encoding.ASCII.GetBytes("{\"er\":200,\"ti\":\"" + new string('9', 1000));
            while (!token.IsCancellationRequested) await stream.WriteAsync(chunk, token);
        });

    /// <summary>A server that answers with the bytes as they are, HTTP or not.</summary>
    public static LocalHttpServer Raw(byte[] bytes) => new((stream, token) => stream.WriteAsync(bytes, token).AsTask());

    static byte[] Response(int status, string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var head = $"HTTP/1.1 {status} {Reason(status)}\r\nContent-Type: text/plain; charset=utf-8\r\n"
                   + $"Content-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. bytes];
    }

    static string Reason(int status) => status == 200 ? "OK" : "Not Found";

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
        using var _ = connection;
        try
        {
            var stream = connection.GetStream();
            await ReadRequestHead(stream);
            Interlocked.Increment(ref requests);
            await respond(stream, stop.Token);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException) { }
    }

    async Task ReadRequestHead(Stream stream)
    {
        var seen = 0;
        var one = new byte[1];
        // The request ends at the empty line; match "\r\n\r\n" byte by byte.
        while (seen < 4 && await stream.ReadAsync(one, stop.Token) == 1)
            seen = one[0] == (seen % 2 == 0 ? '\r' : '\n') ? seen + 1 : one[0] == '\r' ? 1 : 0;
    }

    public async ValueTask DisposeAsync()
    {
        stop.Cancel();
        listener.Stop();
        await loop;
    }
}
