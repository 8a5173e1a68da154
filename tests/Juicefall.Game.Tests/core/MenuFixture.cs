using Juicefall.Engine;
using Juicefall.Engine.Audio;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Net;
using Juicefall.Engine.Storage;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Core;

/// <summary>
/// The whole game set up on a headless engine over a temporary copy of the shipped data with its own settings table
/// (a stage costs <see cref="StaminaPlay"/>, nothing regenerates) and a stored profile whose stamina clock
/// is set, so no first regeneration step adds stamina during a test.
/// </summary>
public sealed class MenuFixture : IDisposable
{
    public const int StaminaPlay = 5;
    public const int NewbieStamina = 20;

    readonly string root = Path.Combine(Path.GetTempPath(), "juicefall-menu-" + Guid.NewGuid().ToString("N"));

    /// <param name="storedProfile">Changes to the stored profile, which is otherwise new.</param>
    /// <param name="ads">How advertisements are served; null: the plain service, which shows none.</param>
    /// <param name="regenPerSecond">Stamina regained per second (none unless a test asks).</param>
    /// <param name="seed">The seed of the game's random draws.</param>
    /// <param name="options">Where the player's options are kept; null: memory.</param>
    public MenuFixture(Action<DataCreatePlayer>? storedProfile = null, IAudioBackend? audio = null, AdsSettings? ads = null,
        float regenPerSecond = 0f, int seed = 1, Juicefall.Engine.Platform.IOptionsStore? options = null)
    {
        CopyShippedData(root);
        var file = Path.Combine(root, "Configuration", "WorldMap", "GeneralConfig.csv");
        File.WriteAllText(file, string.Join("\n",
            "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina",
            $"{StaminaPlay},{regenPerSecond.ToString(System.Globalization.CultureInfo.InvariantCulture)},,50,1200,{NewbieStamina}"));
        Host = new HeadlessHost(new EngineOptions
        {
            ResourceRoot = root,
            Seed = seed,
            Clock = Clock,
            Audio = audio ?? new SilentAudioBackend(),
            LogSink = Log,
            Network = Network,
            Options = options ?? new Juicefall.Engine.Platform.MemoryOptionsStore(),
        });
        GameSetup.Register(Engine, Analytics, Attribution, new TrackingSettings { AttributionDevKey = "abcdefghijk0123456789Z" }, ads);
        var profile = new DataCreatePlayer();
        profile.timeSaveStamina.SetTime(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        storedProfile?.Invoke(profile);
        Engine.Preferences.SetString(UtilityGame.DataCreatePlayerObscured, JsonRecords.Serialize(profile));
    }

    public HeadlessHost Host { get; }

    /// <summary>The device's clock, stopped at noon on 1 January 2026: the server time starts there and runs with the frames.</summary>
    public ManualClock Clock { get; } = new(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));

    /// <summary>Writes a table over the copy of the shipped data, lines joined with LF; before anything reads it.</summary>
    public void Write(string path, params string[] lines) => File.WriteAllText(Path.Combine(root, path + ".csv"), string.Join("\n", lines));

    /// <summary>The network the game sees: reachable unless a test says otherwise.</summary>
    public FixedNetworkStatus Network { get; } = new();

    public RecordedLog Log { get; } = new();

    public MemoryAnalyticsSink Analytics { get; } = new();

    public MemoryAttributionSink Attribution { get; } = new();

    public Juicefall.Engine.Engine Engine => Host.Engine;

    public WindowLayer Layer => Engine.SceneManager.ActiveScene.FindComponent<WindowLayer>()!;

    public UIHomeController Home => UIHomeController.Instance;

    /// <summary>The world map (made when the home starts).</summary>
    public HomeWindowController Map => (HomeWindowController)Layer.GetScreen(ScreenIds.HomeWindow)!;

    /// <summary>The screen of that id as its controller type; fails the test when it was not made.</summary>
    public T Screen<T>(string screenId) where T : ScreenController =>
        Layer.GetScreen(screenId) as T ?? throw new InvalidOperationException($"The screen {screenId} has not been made.");

    /// <summary>A press and release over the middle of a rectangle, as the mouse would.</summary>
    public void Tap(RectTransform rect)
    {
        var b = rect.CanvasBounds();
        var at = new System.Numerics.Vector2(b.X + b.Z * 0.5f, b.Y + b.W * 0.5f);
        Engine.Input.SetPointer(at, true);
        Host.RunFrames(1);
        Engine.Input.SetPointer(at, false);
        Host.RunFrames(1);
    }

    /// <summary>A key pressed and let go, a frame each.</summary>
    public void Press(Juicefall.Engine.Input.Key key)
    {
        Engine.Input.SetKey(key, true);
        Host.RunFrames(1);
        Engine.Input.SetKey(key, false);
        Host.RunFrames(1);
    }

    public void OpenMenu() => Engine.SceneManager.LoadScene(SceneLoader.SCENE_MAIN_MENU);

    /// <summary>Clicks Play, waits for the battle scene and its first frame, and returns the battle.</summary>
    public ModeManager Play()
    {
        Map.buttonPlay.Click();
        Assert.True(Host.RunUntil(() => Engine.SceneManager.ActiveScene.Name == SceneLoader.SCENE_BATTLE, 60));
        Host.RunFrames(1);
        return ModeManager.Instance;
    }

    /// <summary>Leaves the battle for the menu as its home button does.</summary>
    public void LeaveBattle()
    {
        BattleExits.GoHome(ModeManager.Instance);
        Assert.True(Host.RunUntil(() => Engine.SceneManager.ActiveScene.Name == SceneLoader.SCENE_MAIN_MENU, 120));
    }

    // The battle needs the real worlds and stages; the fixture then replaces the settings table.
    static void CopyShippedData(string root)
    {
        var shipped = EngineOptions.DefaultResourceRoot()
                      ?? throw new DirectoryNotFoundException("The shipped content folder is not beside the tests.");
        foreach (var source in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, Path.GetRelativePath(shipped, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }
    }

    /// <summary>Runs frames until the start sequence has filled the bar; fails the test if it never does.</summary>
    public void RunUntilLoaded() => Assert.True(Host.RunUntil(() => Home.IsLoaded, 100), "the start sequence never finished");

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
