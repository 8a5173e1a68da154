using System.Globalization;
using System.Net;
using System.Text;
using Juicefall.Engine.Core;

namespace Juicefall.Desktop.TimeService;

/// <summary>
/// The game's time service on this machine: answers GET "/pvp/time" with <c>{"er":200,"ti":"yyyyMMddHHmmss"}</c>, the
/// clock's UTC time; any other route is 404, any other method 405. It listens on the loopback address only.
/// </summary>
public sealed class TimeServer : IDisposable
{
    public const string Route = "/pvp/time";
    const int Success = 200;

    readonly HttpListener listener = new();
    readonly ISystemClock clock;

    /// <summary>Starts listening on 127.0.0.1:<paramref name="port"/>; throws <see cref="HttpListenerException"/> when it cannot.</summary>
    public TimeServer(int port, ISystemClock clock)
    {
        this.clock = clock;
        Address = $"http://127.0.0.1:{port.ToString(CultureInfo.InvariantCulture)}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Serve();
    }

    /// <summary>The base address to give the game as its time host.</summary>
    public string Address { get; }

    /// <summary>The answer's text at a UTC time.</summary>
    public static string Answer(DateTime utc) =>
        $"{{\"er\":{Success.ToString(CultureInfo.InvariantCulture)},\"ti\":\"{utc.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}\"}}";

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return; // stopped
            }
            Respond(context);
        }
    }

    void Respond(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            var (status, body) = context.Request switch
            {
                { HttpMethod: not "GET" } => (405, "only GET is answered"),
                { Url.AbsolutePath: Route } => (200, Answer(clock.UtcNow)),
                _ => (404, "the time is at " + Route),
            };
            var bytes = Encoding.UTF8.GetBytes(body);
            response.StatusCode = status;
            response.ContentType = status == 200 ? "application/json; charset=utf-8" : "text/plain; charset=utf-8";
            response.ContentLength64 = bytes.Length;
            response.OutputStream.Write(bytes);
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The caller went away; the next request is served as usual.
        }
        finally
        {
            response.Close();
        }
    }

    /// <summary>Stops listening; the request being answered is finished first.</summary>
    public void Dispose() => listener.Close();
}
