/*
 * Fetches the server time over real loopback HTTP and checks which clock the game ends up with.
 * Each test starts a local server or picks a port, builds a game pointed at it through NewGame,
 * and calls Fetch, which runs frames until the callback reports success or failure. A readable
 * answer must set the shared clock in UtilityGame, while a failure must leave it as it was and log
 * the reason. Test mode and an empty host succeed without a request, on the device's own time.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Juicefall.Engine.Net;
using Juicefall.Game.Core;
using Juicefall.Testing.Net;

namespace Juicefall.Game.Tests.Profile.Time;

[Collection(nameof(NetworkAloneCollection))]
public class ServerManagerTests
{
    /// <summary>
    /// Good spells 2023-01-15 09:30:05, while the device stands in June 2025, so the resulting
    /// clock shows at once which source it came from.
    /// </summary>
    const string Good = "{\"er\":200,\"ti\":\"20230115093005\"}";
    static readonly DateTime Device = new(2025, 6, 1, 18, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The host is written to the shared Config.Instance, so it must be set before the fetch. The
    /// HttpGetClient is the real one, and requests go through actual sockets.
    /// </summary>
    static GoalsFixture NewGame(string host)
    {
        var game = new GoalsFixture(now: Device, http: queue => new HttpGetClient(queue));
        Config.Instance.PvpHost = host;
        game.Engine.Log.Allow("Server time: no time from");
        return game;
    }

    // Asks for the time and runs frames, as the game does, until the answer comes; bounded in wall time.
    static bool Fetch(GoalsFixture game)
    {
        // Null means that no answer has come yet, which keeps a fetch that is still running apart
        // from one that reported false.
        bool? ok = null;
        game.Server.GetTimeFromServer(answer => ok = answer);
        var waited = Stopwatch.StartNew();
        // The bound is well above the 5 s request timeout, so a silent server ends as a reported
        // failure and not as a fetch that never ended.
        while (ok == null && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            game.Host.RunFrames(1);
            // The sockets need wall time, which frames alone do not give; without the pause the
            // loop would spin through frames while waiting.
            Thread.Sleep(10);
        }
        Assert.True(ok.HasValue, "the time fetch never ended");
        return ok.Value;
    }

    /// <summary>
    /// Each row holds a function, so its server starts only when that row runs. The last column is
    /// text the log line must contain. The byte-by-byte answer has 232 bytes at 40 ms each, about
    /// 9.3 s in all, so it must fail on the total time although every gap is short. The 404 row
    /// carries a perfectly readable time, which shows that the status alone is enough to refuse it.
    /// </summary>
    public static TheoryData<string, Func<LocalHttpServer>, string> Misbehaving => new()
    {
        { "never answers", LocalHttpServer.Silent, "timed out after 5 s" },
        { "answers byte by byte", () => LocalHttpServer.Dribbling(Good + new string(' ', 200), TimeSpan.FromMilliseconds(40)), "timed out after 5 s" },
        { "sends an endless body", LocalHttpServer.Endless, "body larger than 65536 bytes" },
        { "sends garbage", () => LocalHttpServer.Raw(Encoding.ASCII.GetBytes("\u0001garbage\r\n\r\n")), "" },
        { "answers no JSON", () => LocalHttpServer.Answering(200, "<html>the time</html>"), "the answer is no time record: '<html>the time</html>'" },
        { "answers JSON of another shape", () => LocalHttpServer.Answering(200, "{\"er\":\"x\",\"ti\":5}"), "the answer is no time record" },
        { "answers without a time", () => LocalHttpServer.Answering(200, "{\"er\":200}"), "the answer holds no time" },
        { "answers a time one digit short", () => LocalHttpServer.Answering(200, "{\"er\":200,\"ti\":\"2023011509300\"}"), "the time '2023011509300' is not 14 digits" },
        { "answers a time one digit long", () => LocalHttpServer.Answering(200, "{\"er\":200,\"ti\":\"202301150930055\"}"), "is not 14 digits" },
        { "answers month 13", () => LocalHttpServer.Answering(200, "{\"er\":200,\"ti\":\"20231315093005\"}"), "is not a valid time" },
        { "answers 404", () => LocalHttpServer.Answering(404, Good), "the server answered 404 Not Found" },
    };

    [Theory]
    [MemberData(nameof(Misbehaving))]
    public async Task AServerThatMisbehavesLeavesTheDeviceClockAndReportsAFailure(string how, Func<LocalHttpServer> start, string reason)
    {
        await using var server = start();
        using var game = NewGame(server.Url(""));
        // Read before the fetch, so the check below compares the clock with its earlier value as
        // well as with the device time.
        var clock = UtilityGame.CurrentTimeServerTimeZoneZero;

        Assert.False(Fetch(game), how);

        Assert.Equal((clock, false), (UtilityGame.CurrentTimeServerTimeZoneZero, UtilityGame.haveTimeServer));
        Assert.Equal(Device, clock);
        Assert.Contains(game.Engine.Log.Recent, line => line.StartsWith("Server time: no time from " + server.Url("/pvp/time"), StringComparison.Ordinal)
                                                         && line.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void AClosedPortIsAFailureToo()
    {
        // Port 0 lets the system choose a free port. Stopping the listener releases it again, so
        // the connection is refused at once instead of timing out.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        using var game = NewGame($"http://127.0.0.1:{port}");

        Assert.False(Fetch(game));
        Assert.Contains(game.Engine.Log.Recent, line => line.Contains("connection refused", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(401)] // the result code is never examined
    public async Task AReadableTimeSetsTheClockWhateverTheCodeSays(int code)
    {
        await using var server = LocalHttpServer.Answering(200, $"{{\"er\":{code},\"ti\":\"20230115093005\"}}");
        using var game = NewGame(server.Url(""));

        Assert.True(Fetch(game));

        Assert.Equal(new DateTime(2023, 1, 15, 9, 30, 5, DateTimeKind.Utc), UtilityGame.CurrentTimeServerTimeZoneZero);
        // The clock is a server time paired with the engine time of its arrival. No frame runs
        // after the answer, so the mark must still equal the engine's real time, to three
        // decimals.
        Assert.Equal((float)game.Engine.Time.RealTime, UtilityGame.timeGetServerTimeSinceLevelLoad, 3);
        Assert.True(UtilityGame.haveTimeServer);
        Assert.Equal(1, server.Requests);
    }

    [Theory]
    [InlineData(true, "http://127.0.0.1:1")] // test mode asks no server, even one that is set
    [InlineData(false, "")] // no time host: the device's UTC clock is the server's
    public async Task TestModeAndAGameWithoutTimeHostTakeTheDeviceClock(bool testMode, string host)
    {
        await using var server = LocalHttpServer.Answering(200, Good);
        // The row's host only says whether one is set; a set host is replaced by the running
        // server's address. The test mode row therefore has a good answer within reach and must
        // still not ask for it.
        using var game = NewGame(host.Length > 0 ? server.Url("") : "");
        game.Game.isTest = testMode;
        // Moved on after the game was built, so the test passes only if the device clock is read
        // at the fetch and not remembered from the start.
        game.Clock.UtcNow = new DateTime(2025, 6, 2, 1, 2, 3, DateTimeKind.Utc);

        Assert.True(Fetch(game));

        Assert.Equal(game.Clock.UtcNow, UtilityGame.CurrentTimeServerTimeZoneZero);
        Assert.Equal(0, server.Requests);
    }
}
