/*
 * Checks what a caller of the HTTP client receives for good answers, oversized bodies, timeouts,
 * refused ports, bad addresses and a closed client. Most tests start a local server, then go
 * through the Get helper, which sends one request and drains a queue until the callback has run.
 * Failures are expected as a result with an error text, not as an exception, so the tests compare
 * that text word for word.
 */
using System.Net;
using System.Net.Sockets;
using Juicefall.Engine.Net;
using Juicefall.Engine.Timing;
using Juicefall.Testing.Net;

namespace Juicefall.Engine.Tests.Net;

public class HttpGetClientTests
{
    /// <summary>
    /// Serves two purposes: the longest Get waits for a result, and the delay of the deliberately
    /// slow server. It must stay well above the 0.2 s client timeout used there, or the answer
    /// could arrive before the timeout.
    /// </summary>
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    /// <summary>Requests, then drains the queue as a frame loop would until the result arrives (bounded).</summary>
    static async Task<HttpResult> Get(string url, double timeoutSeconds = 5, int maxBodyBytes = 1000)
    {
        var queue = new MainThreadQueue();
        using var client = new HttpGetClient(queue);
        HttpResult? result = null;
        var mainThread = Environment.CurrentManagedThreadId;
        var deliveredOn = -1;
        client.Get(url, TimeSpan.FromSeconds(timeoutSeconds), maxBodyBytes, r =>
        {
            result = r;
            deliveredOn = Environment.CurrentManagedThreadId;
        });
        // The callback may only run from Drain, so the result must still be null here even for an
        // address that is rejected at once.
        Assert.Null(result); // never inside Get
        var deadline = DateTime.UtcNow + Bound;
        while (result == null && DateTime.UtcNow < deadline)
        {
            // The test may resume on a different thread after each delay, so the thread id is read
            // again just before draining. The loop ends after the drain that delivers, which
            // leaves mainThread holding the id of the thread that ran that drain.
            await Task.Delay(10).ConfigureAwait(true);
            mainThread = Environment.CurrentManagedThreadId;
            queue.Drain();
        }
        Assert.NotNull(result);
        // Fails if the callback ran on a network or pool thread instead of inside Drain.
        Assert.Equal(mainThread, deliveredOn);
        return result;
    }

    [Theory]
    [InlineData(200, "{\"er\":200,\"ti\":\"20260101120000\"} ✓", true)]
    [InlineData(404, "no such route", false)]
    public async Task AnswersCarryStatusAndBody(int status, string body, bool success)
    {
        await using var server = LocalHttpServer.Answering(status, body);
        var result = await Get(server.Url("/pvp/time"));
        // The check mark in the first body takes three bytes in UTF-8, so this also fails if the
        // body is decoded as a single-byte encoding or cut by counting characters as bytes.
        Assert.Equal((success, status, body), (result.Success, result.StatusCode, result.Body));
        Assert.Equal(success ? null : "the server answered 404 Not Found", result.Error);
    }

    [Theory]
    [InlineData(10, false, true)]   // exactly the cap fits
    [InlineData(11, false, false)]  // refused on its declared length
    [InlineData(10, true, true)]
    [InlineData(11, true, false)]   // no declared length: refused while reading
    public async Task BodiesOverTheCapFail(int length, bool chunked, bool fits)
    {
        // The letter x is one byte in UTF-8, so the length in characters is also the length in
        // bytes that the cap of 10 is measured against.
        await using var server = LocalHttpServer.Answering(200, new string('x', length), chunked);
        var result = await Get(server.Url(), maxBodyBytes: 10);
        Assert.Equal(fits, result.Success);
        Assert.Equal(fits ? null : "body larger than 10 bytes", result.Error);
    }

    [Fact]
    public async Task ASlowServerTimesOut()
    {
        // The responder writes nothing for 10 s, so the client's 0.2 s limit runs out first.
        // Passing the token on lets the delay end when the server is disposed, so no connection
        // lingers for the full time.
        await using var server = new LocalHttpServer((_, token) => Task.Delay(Bound, token));
        var result = await Get(server.Url(), timeoutSeconds: 0.2);
        Assert.False(result.Success);
        Assert.Equal("timed out after 0.2 s", result.Error);
    }

    [Fact]
    public async Task AClosedPortIsRefused()
    {
        // Port 0 makes the system pick a free port. Stopping the listener after reading the number
        // leaves a port on which nothing listens, so connecting to it is refused.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        var result = await Get($"http://127.0.0.1:{port}/");
        Assert.Equal((false, "connection refused"), (result.Success, result.Error));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/file", "only http and https addresses are accepted, not ftp:")]
    [InlineData("file:///etc/passwd", "only http and https addresses are accepted, not file:")]
    [InlineData("/pvp/time", "not an absolute address")]
    [InlineData("", "no address given")]
    public async Task OnlyHttpAddressesAreAccepted(string url, string error)
    {
        // No server is started: the address alone must cause the failure, and status 0 shows that
        // no answer was received.
        var result = await Get(url);
        Assert.Equal((false, 0, error), (result.Success, result.StatusCode, result.Error));
    }

    [Fact]
    public async Task AClosedClientFailsInsteadOfThrowing()
    {
        var queue = new MainThreadQueue();
        var client = new HttpGetClient(queue);
        client.Dispose();
        HttpResult? result = null;
        // The call must return normally on a disposed client and report through the queue like
        // other failures. A single drain after the yield has to deliver the error, as there is no
        // waiting loop here.
        client.Get("http://127.0.0.1:1/", TimeSpan.FromSeconds(1), 10, r => result = r);
        await Task.Yield();
        queue.Drain();
        Assert.Equal("the HTTP client is closed", result?.Error);
    }
}
