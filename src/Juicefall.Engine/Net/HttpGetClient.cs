using System.Globalization;
using System.Text;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Net;

/// <summary>
/// HTTP GET on <see cref="HttpClient"/> for http and https addresses. Each request has its own timeout (covering
/// connection, headers and body) and body cap. Results, failures included, are posted to the main-thread queue,
/// never delivered inside <see cref="Get"/>, and nothing is thrown to the caller.
/// </summary>
public sealed class HttpGetClient : IHttpClient, IDisposable
{
    readonly MainThreadQueue mainThread;
    readonly CancellationTokenSource closing = new();
    HttpClient? client;
    volatile bool closed;

    /// <param name="mainThread">The queue the engine drains each frame (<see cref="EngineOptions.MainThread"/>).</param>
    public HttpGetClient(MainThreadQueue mainThread) => this.mainThread = mainThread;

    // Made at the first request: a game that asks nothing never loads the HTTP stack, a few MB of code.
    HttpClient Client => client ??= new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// Starts the GET; <paramref name="completed"/> runs later on the main thread with the body, or with a reason:
    /// "timed out after 5 s", "body larger than N bytes", "connection refused", "the server answered 404 Not Found"…
    /// </summary>
    /// <param name="url">An absolute http or https address; anything else fails without a request.</param>
    /// <param name="timeout">Longest time for the whole request, above 0.</param>
    /// <param name="maxBodyBytes">Longest accepted body, in bytes.</param>
    /// <param name="completed">Runs exactly once, during a later frame, whatever the outcome.</param>
    public void Get(string url, TimeSpan timeout, int maxBodyBytes, Action<HttpResult> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        var problem = Check(url, timeout, maxBodyBytes, out var address);
        if (problem != null) Deliver(completed, HttpResult.Failed(problem));
        else _ = Fetch(address!, timeout, maxBodyBytes, completed);
    }

    /// <summary>Cancels requests in flight (they complete as failed) and releases the connections.</summary>
    public void Dispose()
    {
        if (closed) return;
        closed = true;
        closing.Cancel();
        client?.Dispose();
    }

    string? Check(string? url, TimeSpan timeout, int maxBodyBytes, out Uri? address)
    {
        address = null;
        if (closed) return "the HTTP client is closed";
        if (string.IsNullOrWhiteSpace(url)) return "no address given";
        // On Unix a bare "/path" parses as a file address; it is a missing host, not a file request.
        if (!Uri.TryCreate(url, UriKind.Absolute, out address) || (address.IsFile && !url.StartsWith("file:", StringComparison.OrdinalIgnoreCase)))
            return "not an absolute address";
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            return $"only http and https addresses are accepted, not {address.Scheme}:";
        if (timeout <= TimeSpan.Zero) return "the timeout must be above 0 s";
        if (maxBodyBytes < 0) return "the body cap must be 0 bytes or more";
        return null;
    }

    async Task Fetch(Uri address, TimeSpan timeout, int maxBodyBytes, Action<HttpResult> completed)
    {
        HttpResult result;
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            limit.CancelAfter(timeout);
            try
            {
                result = await Request(address, maxBodyBytes, limit.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (limit.IsCancellationRequested && !closing.IsCancellationRequested)
            {
                result = HttpResult.Failed($"timed out after {timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s");
            }
        }
        catch (OperationCanceledException) when (closing.IsCancellationRequested)
        {
            result = HttpResult.Failed("the HTTP client was closed");
        }
        catch (ObjectDisposedException) when (closed)
        {
            result = HttpResult.Failed("the HTTP client was closed");
        }
        catch (HttpRequestException e)
        {
            result = HttpResult.Failed(HttpFailure.Describe(e));
        }
        catch (Exception e)
        {
            // Whatever else the stack throws still ends as a result: callers are promised no exceptions.
            result = HttpResult.Failed(e.Message);
        }
        Deliver(completed, result);
    }

    async Task<HttpResult> Request(Uri address, int maxBodyBytes, CancellationToken token)
    {
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        var status = (int)response.StatusCode;
        var headers = response.Content.Headers;
        var tooLong = $"body larger than {maxBodyBytes} bytes";
        if (headers.ContentLength > maxBodyBytes) return HttpResult.Failed(tooLong, status);
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var bytes = await HttpBodyReader.ReadAsync(stream, maxBodyBytes, headers.ContentLength, token).ConfigureAwait(false);
        if (bytes == null) return HttpResult.Failed(tooLong, status);
        var body = Decode(bytes, headers.ContentType?.CharSet);
        return response.IsSuccessStatusCode
            ? new HttpResult(true, status, body, null)
            : new HttpResult(false, status, body, $"the server answered {status} {response.ReasonPhrase}".TrimEnd());
    }

    static string Decode(byte[] bytes, string? charset)
    {
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(charset))
        {
            try
            {
                encoding = Encoding.GetEncoding(charset.Trim('"', ' '));
            }
            catch (ArgumentException)
            {
                // An unknown charset: UTF-8 is the best guess for the services we call.
            }
        }
        return encoding.GetString(bytes).TrimStart('\uFEFF');
    }

    void Deliver(Action<HttpResult> completed, HttpResult result) => mainThread.Post(() => completed(result));
}
