/*
 * Runs the local time server on a loopback port and checks it from both ends. Plain HTTP requests
 * check its route, status codes and body, and a headless game whose time host is that server
 * checks that the served time becomes the game's time. A fixed clock makes the answers exact. The
 * class sits in the collection that runs without parallel tests, since the game's request has a
 * time limit.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Juicefall.Desktop.TimeService;
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Net;
using Juicefall.Engine.Timing;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Templates;
using Juicefall.Game.Profile.Time;

namespace Juicefall.Desktop.Tests.TimeService;

[Collection(nameof(NetworkAloneCollection))]
public class TimeServerTests
{
    /// <summary>
    /// Whole seconds, because the answer's text stops at seconds: this instant is sent as
    /// 20300506070809.
    /// </summary>
    static readonly DateTime ServerTime = new(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);

    /// <summary>
    /// Binding to port 0 makes the system pick a free port. The number is read while the listener
    /// still runs, then the listener is stopped so that the server can bind to it.
    /// </summary>
    static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    [Fact]
    public async Task ItAnswersTheTimeRouteAndNothingElse()
    {
        using var server = new TimeServer(FreePort(), new ManualClock(ServerTime));
        using var client = new HttpClient();

        var time = await client.GetAsync(server.Address + TimeServer.Route);
        var other = await client.GetAsync(server.Address + "/pvp");
        var posted = await client.PostAsync(server.Address + TimeServer.Route, new StringContent(""));

        Assert.Equal(HttpStatusCode.OK, time.StatusCode);
        Assert.Equal("{\"er\":200,\"ti\":\"20300506070809\"}", await time.Content.ReadAsStringAsync());
        Assert.Equal((HttpStatusCode.NotFound, HttpStatusCode.MethodNotAllowed), (other.StatusCode, posted.StatusCode));
    }

    [Fact]
    public void AGameWhoseTimeHostIsTheServerTakesItsTime()
    {
        using var server = new TimeServer(FreePort(), new ManualClock(ServerTime));
        // The client and the engine share this queue, and the loop below keeps running frames
        // while it waits for the callback.
        var mainThread = new MainThreadQueue();
        using var http = new HttpGetClient(mainThread);
        using var host = new HeadlessHost(new EngineOptions { StrictLog = true, MainThread = mainThread, Http = http });
        ProfileTemplates.Register(host.Engine);
        Config.Instance.PvpHost = server.Address;
        bool? ok = null;

        ServerManager.Instance!.GetTimeFromServer(answer => ok = answer);
        var waited = Stopwatch.StartNew();
        // The limit is real time, not game time. If no answer comes, ok stays null and Assert.True
        // fails instead of the test hanging.
        while (ok == null && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            host.RunFrames(1);
            Thread.Sleep(5);
        }

        Assert.True(ok);
        Assert.Equal(ServerTime, UtilityGame.CurrentTimeServerTimeZoneZero);
    }

    [Fact]
    public void APortInUseIsRefusedWithAMessage()
    {
        using var first = new TimeServer(FreePort(), SystemClock.Shared);
        // The address ends in its port, so the text after the last colon is the number the first
        // server holds.
        var port = int.Parse(first.Address[(first.Address.LastIndexOf(':') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Throws<HttpListenerException>(() => new TimeServer(port, SystemClock.Shared));
    }
}
