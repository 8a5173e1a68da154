using Juicefall.Desktop.Audio;
using Juicefall.Desktop.CommandLine;
using Juicefall.Desktop.Demo;
using Juicefall.Desktop.Input;
using Juicefall.Engine;
using Juicefall.Engine.Audio;
using Juicefall.Engine.Core;
using Juicefall.Engine.Input;
using Juicefall.Engine.Net;
using Juicefall.Engine.Storage;
using Juicefall.Engine.Timing;
using Juicefall.Game;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Home;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;
using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Plays the game (or the demo scene) in a window: each frame reads the keyboard and mouse (or the input
/// script), ticks the engine, which draws into the canvas, and shows the canvas letter-boxed. With a frame
/// count every frame is 1/60 s and the random source starts from a fixed seed, so the run repeats. Otherwise the
/// game hears when the window goes to the background and comes back.
/// </summary>
internal static class DesktopHost
{
    const float FixedFrame = 1f / 60f;
    const int FixedFramesSeed = 1;

    // A stall (dragging the window, a breakpoint) must not turn into one giant step.
    const float LongestFrame = 0.1f;

    public static int Run(CommandLineOptions options)
    {
        var script = options.Script != null
            ? InputScript.Parse(BoundedFile.ReadAllText(options.Script, CommandLineLimits.MaxScriptBytes))
            : null;
        var dataDir = DataDirectory.Resolve(options.DataDir);
        var log = new ConsoleLogSink(options.Verbose ? LogLevel.Debug : LogLevel.Info);
        // Taken before the profile is read: a second copy must not touch it, nor the settings with the window's place.
        using var folderLock = FolderLock.TryAcquire(dataDir);
        var settingsFile = folderLock != null ? new SettingsFile(dataDir, log) : null;
        using var window = new DesktopWindow(paced: options.Frames == null, settingsFile);
        if (folderLock == null)
        {
            var busy = DataFolderLock.Busy(dataDir);
            Console.Error.WriteLine("juicefall: " + busy);
            ErrorScreen.Show(window, "Juicefall is already running", [busy], options.Frames, options.Screenshot);
            return 1;
        }
        var resourceRoot = EngineOptions.DefaultResourceRoot();
        // Before the pictures, which are chosen from the tables, and before the profile: nothing read, nothing charged.
        var dataProblems = GameDataCheck.Run(resourceRoot);
        if (dataProblems.Count > 0)
        {
            Console.Error.WriteLine("juicefall: the game data cannot be read:");
            foreach (var problem in dataProblems) Console.Error.WriteLine("  " + problem);
            if (!ErrorScreen.Show(window, "Juicefall cannot read its game data", dataProblems, options.Frames, options.Screenshot))
                Console.Error.WriteLine($"juicefall: could not write the screenshot '{options.Screenshot}'");
            return 1;
        }
        using var graphics = new DesktopGraphics(resourceRoot);
        log.Write(LogLevel.Debug, $"Text font: {graphics.FontSource}.");
        var sounds = StandardSounds.Create();
        using var device = RaylibAudioBackend.TryCreate(sounds);
        if (device == null) log.Write(LogLevel.Info, "No audio device: playing in silence.");
        IAudioBackend audio = device != null ? device : new SilentAudioBackend(sounds.Names);
        var mainThread = new MainThreadQueue();
        using var http = new HttpGetClient(mainThread);
        using var engine = new Engine.Engine(new EngineOptions
        {
            Seed = options.Seed ?? (options.Frames != null ? FixedFramesSeed : Environment.TickCount),
            ResourceRoot = resourceRoot,
            LogSink = log,
            Clock = new SystemClock(),
            Renderer = graphics.Backend,
            Audio = audio,
            Preferences = new FilePreferences(dataDir, log),
            Options = new DesktopOptionsStore(settingsFile!, dataDir),
            Display = window,
            Folders = new SystemFolderOpener(),
            MainThread = mainThread,
            Http = http,
            Network = new NetworkStatus(),
            Application = ApplicationFacts.Read(),
        });
        graphics.RegisterSprites(engine.Resources);
        var focus = Open(engine, options, dataDir, log);

        var player = script != null ? new InputScriptPlayer(script) : null;
        var elapsed = 0.0;
        var frame = 0;
        while (!DesktopWindow.CloseRequested && !engine.QuitRequested)
        {
            // A fixed-frame run repeats exactly: which window has the focus is none of its business.
            if (options.Frames == null) focus?.Observe(DesktopWindow.InBackground);
            var box = Rendering.CanvasTarget.Fit(DesktopWindow.Width, DesktopWindow.Height);
            if (player != null) player.Apply(engine.Input, elapsed);
            else RaylibInputFeed.Feed(engine.Input, box);
            var delta = options.Frames != null ? FixedFrame : Math.Min(Raylib.GetFrameTime(), LongestFrame);
            engine.Tick(delta);
            window.FollowFullScreenKey(engine.Input.GetKey(Key.F11));
            elapsed += delta;
            Raylib.BeginDrawing();
            graphics.Canvas.Present(DesktopWindow.Width, DesktopWindow.Height);
            Raylib.EndDrawing();
            if (++frame == options.Frames) break;
        }
        if (options.Screenshot != null && !graphics.Canvas.SavePng(options.Screenshot))
        {
            Console.Error.WriteLine($"juicefall: could not write the screenshot '{options.Screenshot}'");
            return 1;
        }
        return 0;
    }

    /// <summary>Opens the first scene; for the game, also the watch that tells it about going to the background.</summary>
    static FocusWatch? Open(Engine.Engine engine, CommandLineOptions options, string dataDir, ILogSink log)
    {
        if (options.Demo)
        {
            DemoScene.Register(engine);
            engine.SceneManager.LoadScene(DemoScene.Name);
            return null;
        }
        var tracking = AttributionKeyFile.Resolve(dataDir, Environment.GetEnvironmentVariable, log);
        GameSetup.Register(engine,
            new JsonLinesAnalyticsSink(dataDir, engine.Log, engine.SystemClock),
            new JsonLinesAttributionSink(dataDir, engine.Log, engine.SystemClock),
            tracking,
            // No ad network on the desktop: the local stand-in shows a short overlay and grants the reward.
            new AdsSettings { UseStandIn = true });
        if (options.World is { } world && options.Stage is { } stage)
        {
            StageLookup.RequireExists(world, stage);
            DataSceneManager.Instance!.RequestLaunch(world, stage);
        }
        if (options.Open is { } view) HomeOpenRequest.Of(engine).Request(view);
        if (options.Skills != null) SkillTrial.Install(engine, options.Skills);
        if (options.BenchEnemies is { } crowd) CrowdTrial.Install(engine, crowd);
        engine.SceneManager.LoadScene(GameManager.SCENE_MAIN_MENU);
        return new FocusWatch(pause =>
        {
            GameManager.Instance?.OnApplicationPause(pause);
            // The profile is saved either way; the battle stops only when the player wants it to.
            var stops = Game.Options.OptionsManager.Existing?.Current.pauseOnFocusLoss ?? true;
            if (stops && !ModeManager.IsNull) ModeManager.Instance.OnApplicationPause(pause);
        });
    }
}
