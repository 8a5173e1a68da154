using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Net;
using Juicefall.Engine.Storage;
using Juicefall.Engine.Timing;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Profile.Time;
using Juicefall.Game.Services.Analytics;
using Juicefall.Testing.Battle.StandIns;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// The whole game on a headless engine with a strict log and blank pictures over a copy of the shipped data, whose quest and achievement
/// tables a test may replace, with a hand-set device clock (15 January 2023, 09:30:05 UTC unless given), memory
/// preferences kept across <see cref="Restart"/>, and no stamina regeneration. Frames are 0.25 s of real time.
/// </summary>
public sealed class GoalsFixture : IDisposable
{
    public static readonly DateTime Start = new(2023, 1, 15, 9, 30, 5, DateTimeKind.Utc);
    public const string QuestHeader = "id,description,type,reset_type,reward_type,reward,number";
    public const string AchievementHeader = "id,extras,description,type,reset_type,reward_type,reward,number";

    readonly string root = Path.Combine(Path.GetTempPath(), "juicefall-goals-" + Guid.NewGuid().ToString("N"));
    readonly Func<MainThreadQueue, IHttpClient>? http;
    readonly List<IDisposable> clients = new();

    /// <param name="quests">Rows of the quest table (after its header); null keeps the shipped table.</param>
    /// <param name="achievements">Rows of the achievement table; null keeps the shipped one.</param>
    /// <param name="http">Makes the engine's HTTP client over its main-thread queue; null: none.</param>
    public GoalsFixture(string[]? quests = null, string[]? achievements = null, DateTime? now = null,
        Func<MainThreadQueue, IHttpClient>? http = null)
    {
        var shipped = EngineOptions.DefaultResourceRoot()
                      ?? throw new DirectoryNotFoundException("The shipped content folder is not beside the tests.");
        foreach (var source in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, Path.GetRelativePath(shipped, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }
        Write("Configuration/WorldMap/GeneralConfig",
            "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina", "5,0,,50,500,20");
        if (quests != null) Write("Configuration/Quest/QuestData", [QuestHeader, .. quests]);
        if (achievements != null) Write("Configuration/Quest/AchievementData", [AchievementHeader, .. achievements]);
        Clock = new ManualClock(now ?? Start);
        this.http = http;
        Host = NewHost();
        Game.LoadPlayerCreated();
    }

    public HeadlessHost Host { get; private set; }
    public Juicefall.Engine.Engine Engine => Host.Engine;
    public ManualClock Clock { get; }
    public IPreferences Preferences { get; } = new MemoryPreferences();
    public MemoryAttributionSink Attribution { get; } = new();
    public GameManager Game => GameManager.Instance!;
    public DataCreatePlayer Profile => Game.dataCreatePlayer;
    public QuestManager Quests => QuestManager.Instance!;
    public AchievementManager Achievements => AchievementManager.Instance!;
    public GameCounterManager Counter => GameCounterManager.Instance!;
    public ServerManager Server => ServerManager.Instance!;
    public ResourcesUtil Resources => ResourcesUtil.Instance!;

    /// <summary>What the start sequence does for the day before the time arrives: the quests, the first start, new achievements.</summary>
    public void StartDay()
    {
        Quests.Init();
        Game.RecordFirstStart();
        Achievements.CheckNewAchievement();
    }

    /// <summary>Opens the main menu and runs its start sequence to the end; answers the sequence's object.</summary>
    public SceneLoadData OpenMenu()
    {
        Engine.SceneManager.LoadScene(SceneLoader.SCENE_MAIN_MENU);
        var load = Engine.SceneManager.ActiveScene.FindComponent<SceneLoadData>()!;
        Assert.True(Host.RunUntil(() => load.process >= 1f, 100), "the start sequence never finished");
        return load;
    }

    /// <summary>The server clock's now.</summary>
    public DateTime ServerNow => UtilityGame.CurrentTimeServerNowTimeZoneZero;

    /// <summary>The profile as stored, read back.</summary>
    public DataCreatePlayer Stored => JsonRecords.Deserialize<DataCreatePlayer>(Preferences.GetString(UtilityGame.DataCreatePlayerObscured));

    /// <summary>
    /// A new run of the game on the same preferences: the profile is read from what was stored. Quitting saves; a
    /// killed game leaves what its last save wrote.
    /// </summary>
    public void Restart(bool killed = false)
    {
        var key = UtilityGame.DataCreatePlayerObscured;
        var lastSaved = Preferences.HasKey(key) ? Preferences.GetString(key) : null;
        Host.Dispose();
        if (killed && lastSaved != null) Preferences.SetString(key, lastSaved);
        Host = NewHost();
        Game.LoadPlayerCreated();
    }

    public void Write(string path, params string[] lines)
    {
        var file = Path.Combine(root, path + ".csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, string.Join("\n", lines));
    }

    HeadlessHost NewHost()
    {
        var mainThread = new MainThreadQueue();
        var host = new HeadlessHost(new EngineOptions
        {
            ResourceRoot = root,
            Clock = Clock,
            Preferences = Preferences,
            StrictLog = true,
            MainThread = mainThread,
            Http = MakeClient(mainThread),
        }, frameTime: 0.25f);
        BlankPictures.Register(host.Engine);
        GameSetup.Register(host.Engine, new MemoryAnalyticsSink(), Attribution,
            new TrackingSettings { AttributionDevKey = "abcdefghijk0123456789Z" });
        return host;
    }

    IHttpClient? MakeClient(MainThreadQueue mainThread)
    {
        var client = http?.Invoke(mainThread);
        if (client is IDisposable disposable) clients.Add(disposable);
        return client;
    }

    public void Dispose()
    {
        Host.Dispose();
        foreach (var client in clients) client.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
