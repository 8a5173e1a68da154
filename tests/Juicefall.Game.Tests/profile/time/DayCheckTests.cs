using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Juicefall.Engine.Net;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Profile.Time;

/// <summary>The day check as the start sequence runs it: after the time has arrived, then by its timer at each midnight.</summary>
public class DayCheckTests
{
    static bool Exists(GoalsFixture game, string type) =>
        game.Engine.SceneManager.PersistentScene.FindRoot("(singleton) " + type) != null;

    // A profile that entered its day at the given time and has its quests, stored as a player would have left it.
    static GoalsFixture Stored(DateTime now, DateTime entered, bool withHttp = false)
    {
        var game = new GoalsFixture(now: now, http: withHttp ? queue => new HttpGetClient(queue) : null);
        game.StartDay();
        game.Profile.lastTimeLogin = new TimeInGame(entered);
        game.Game.SaveDataCreatePlayer();
        return game;
    }

    [Fact]
    public void TheStartSequenceMakesTheManagersAtTheirStepsAndChecksTheDayOnceTheTimeHasCome()
    {
        using var game = Stored(new DateTime(2023, 1, 15, 9, 30, 5, DateTimeKind.Utc), new DateTime(2023, 1, 14, 20, 0, 0));
        game.Restart(); // nothing made yet but the profile's managers of the fixture
        var madeAt = new (string Type, int Step)[] { ("ServerManager", 6), ("QuestManager", 8), ("AchievementManager", 9), ("GameCounterManager", 10) };
        game.Engine.SceneManager.LoadScene(SceneLoader.SCENE_MAIN_MENU);
        // After n frames the sequence has run its step n.
        for (var frame = 0; frame <= 11; frame++)
        {
            foreach (var (type, step) in madeAt)
                Assert.True(Exists(game, type) == (frame >= step), $"{type} after {frame} frames");
            Assert.Equal(frame >= 11, game.Profile.lastTimeLogin.Day == 15);
            game.Host.RunFrames(1);
        }
        // Step 11: the time came (no time host: the device's clock) and yesterday's day has ended.
        Assert.Equal((2023, 1, 15), (game.Profile.lastTimeLogin.Year, game.Profile.lastTimeLogin.Month, game.Profile.lastTimeLogin.Day));
        Assert.Equal(UtilityGame.MAX_STAMINA, game.Resources.GetResourceStamina());
    }

    [Fact]
    public void TheDayTurnsAtMidnightWhileTheGameStaysOpen()
    {
        using var game = Stored(new DateTime(2023, 1, 15, 23, 59, 40, DateTimeKind.Utc), new DateTime(2023, 1, 15, 8, 0, 0));
        var renewed = 0;
        game.Quests.QuestsRenewed += () => renewed++;

        var load = game.OpenMenu();
        Assert.Equal(0, renewed);
        Assert.InRange(load.NextDayCheckIn.TotalSeconds, 10, 20); // set at the time's arrival for the coming midnight

        Assert.True(game.Host.RunUntil(() => renewed > 0, 200), "midnight passed without a new day");
        Assert.Equal(1, renewed);
        Assert.Equal(new DateTime(2023, 1, 16), game.Profile.lastTimeLogin.DateTime.Date);
        Assert.InRange(load.NextDayCheckIn, TimeSpan.FromHours(24) - TimeSpan.FromSeconds(1), TimeSpan.FromHours(24));
        Assert.Equal(new DateTime(2023, 1, 16), game.Stored.lastTimeLogin.DateTime.Date);
        game.Host.RunSeconds(60);
        Assert.Equal(1, renewed);
    }

    [Fact]
    public void AfterAFailedFetchNoDayCheckRunsUntilTheNextFetchWorks()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        using var game = Stored(new DateTime(2023, 1, 15, 23, 59, 0, DateTimeKind.Utc), new DateTime(2023, 1, 14, 12, 0, 0), withHttp: true);
        game.Restart();
        Config.Instance.PvpHost = $"http://127.0.0.1:{port}";
        game.Engine.Log.Allow("Server time: no time from");
        var renewed = 0;
        game.Quests.QuestsRenewed += () => renewed++;

        var load = game.OpenMenu();
        var waited = Stopwatch.StartNew();
        while (!game.Engine.Log.Recent.Any(line => line.Contains("connection refused", StringComparison.Ordinal)) && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            game.Host.RunFrames(1);
            Thread.Sleep(10);
        }
        game.Host.RunSeconds(120); // past midnight, in the menu

        Assert.Equal((0, TimeSpan.Zero), (renewed, load.NextDayCheckIn));
        Assert.Equal(14, game.Profile.lastTimeLogin.Day);

        Config.Instance.PvpHost = ""; // the next start sequence takes the device's clock
        game.OpenMenu();
        Assert.Equal(1, renewed);
    }
}
