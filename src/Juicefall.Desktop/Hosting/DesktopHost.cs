using Juicefall.Desktop.Audio;
using Juicefall.Desktop.CommandLine;
using Juicefall.Desktop.Demo;
using Juicefall.Desktop.Input;
using Juicefall.Desktop.Pictures;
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
using Juicefall.Game.Home;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;
using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Plays the game (or the demo scene) in a window. The pictures are got ready on other threads while the window
/// opens and shows the loading screen; then each frame reads the keyboard and mouse (or the input script), ticks
/// the engine, which draws into the canvas, and shows the canvas letter-boxed. With a frame count every frame is
/// 1/60 s and the random source starts from a fixed seed, so the run repeats. Otherwise the game hears when the
/// window goes to the background and comes back.
/// </summary>
internal static class DesktopHost
{
    const float FixedFrame = 1f / 60f;
    const int FixedFramesSeed = 1;

    // A stall (dragging the window, a breakpoint) must not turn into one giant step.
    const float LongestFrame = 0.1f;

    // A still screen is shown again now and then all the same, in case the window system lost what it showed.
    const double StillPresentSeconds = 0.5;

    // How long a quit waits for the picture cache still being written: the next start is spared the painting.
    static readonly TimeSpan CacheWriteWait = TimeSpan.FromSeconds(10);

    public static int Run(CommandLineOptions options, StartupTimeline timeline)
    {
        var script = options.Script != null
            ? InputScript.Parse(BoundedFile.ReadAllText(options.Script, CommandLineLimits.MaxScriptBytes))
            : null;
        var dataDir = DataDirectory.Resolve(options.DataDir);
        var log = new ConsoleLogSink(options.Verbose ? LogLevel.Debug : LogLevel.Info);
        // Taken before the profile is read: a second copy must not touch it, nor the settings with the window's place,
        // nor the picture cache.
        using var folderLock = FolderLock.TryAcquire(dataDir);
        var resourceRoot = EngineOptions.DefaultResourceRoot();
        // The tables are checked on the loading thread beside the reading of the pictures chosen from them.
        var loading = folderLock != null ? PictureLoading.Start(resourceRoot, new AtlasCache(dataDir), timeline, log) : null;
        var sounds = StandardSounds.Create();
        var settingsFile = folderLock != null ? new SettingsFile(dataDir, log) : null;
        using var window = new DesktopWindow(paced: options.Frames == null, settingsFile);
        timeline.Mark("window open");
        if (loading == null)
        {
            var busy = DataFolderLock.Busy(dataDir);
            Console.Error.WriteLine("juicefall: " + busy);
            ErrorScreen.Show(window, "Juicefall is already running", [busy], options.Frames, options.Screenshot);
            return 1;
        }
        StartupScreen.Draw(0f);
        timeline.Mark(StartupWatch.StartupScreenShown);
        var samples = RaylibAudioBackend.OpenDevice() ? new BackgroundJob<IReadOnlyDictionary<string, short[]>>("Sounds", sounds.RenderAll) : null;
        if (!WaitForPictures(loading, samples)) return 0;
        // Before the profile: nothing read, nothing charged.
        if (loading.DataProblems.Count > 0)
        {
            Console.Error.WriteLine("juicefall: the game data cannot be read:");
            foreach (var problem in loading.DataProblems) Console.Error.WriteLine("  " + problem);
            if (!ErrorScreen.Show(window, "Juicefall cannot read its game data", loading.DataProblems, options.Frames, options.Screenshot))
                Console.Error.WriteLine($"juicefall: could not write the screenshot '{options.Screenshot}'");
            return 1;
        }
        using var graphics = Upload(loading, out var fromCache);
        graphics.Backend.PaceParts = options.Frames == null;
        timeline.Mark("pictures on the GPU");
        log.Write(LogLevel.Debug, $"Text font: {graphics.FontSource}.");
        using var device = samples != null ? RaylibAudioBackend.Create(sounds, samples.Take()) : null;
        if (device == null) log.Write(LogLevel.Info, "No audio device: playing in silence.");
        IAudioBackend audio = device != null ? device : new SilentAudioBackend(sounds.Names);
        timeline.Mark("sounds");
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
        timeline.Mark("game set up, home scene built");
        var watch = new StartupWatch(timeline, engine, pressPlay: options.Timeline);

        var player = script != null ? new InputScriptPlayer(script) : null;
        var pacer = new FramePacer();
        var elapsed = 0.0;
        var frame = 0;
        var shownSize = (Width: -1, Height: -1);
        var sinceShown = 0.0;
        var startGarbage = true;
        var homeGarbage = false;
        while (!DesktopWindow.CloseRequested && !engine.QuitRequested)
        {
            // The pages' CPU copy and the painters' canvases are garbage once on the GPU and cached (mostly by the
            // first frame): hand their memory back at once, not whenever the collector gets round to it.
            if (startGarbage && !loading.Caching)
            {
                HandBackGarbage();
                startGarbage = false;
            }
            // Then once more when the home's start is over: a first run's new profile and settings leave about
            // 8 MB behind that would otherwise stay committed (about 10 ms, as the loading panel goes).
            if (!startGarbage && !homeGarbage && watch.HomeIsReady)
            {
                HandBackGarbage();
                homeGarbage = true;
            }
            var realDelta = pacer.NextDelta();
            // A fixed-frame run repeats exactly: which window has the focus is none of its business.
            if (options.Frames == null) focus?.Observe(DesktopWindow.InBackground);
            var box = Rendering.CanvasTarget.Fit(DesktopWindow.Width, DesktopWindow.Height);
            if (player != null) player.Apply(engine.Input, elapsed);
            else RaylibInputFeed.Feed(engine.Input, box);
            var delta = options.Frames != null ? FixedFrame : Math.Min(realDelta, LongestFrame);
            engine.Tick(delta);
            window.FollowFullScreenKey(engine.Input.GetKey(Key.F11));
            elapsed += delta;
            sinceShown += realDelta;
            var size = (DesktopWindow.Width, DesktopWindow.Height);
            if (graphics.Backend.LastFrameDrawn || size != shownSize || sinceShown >= StillPresentSeconds)
            {
                Raylib.BeginDrawing();
                graphics.Canvas.Present(size.Width, size.Height);
                Raylib.EndDrawing();
                shownSize = size;
                sinceShown = 0;
            }
            else
            {
                // Nothing new to show: read the input raylib would have read in EndDrawing, and wait out the frame.
                Raylib.PollInputEvents();
                if (options.Frames == null) pacer.SleepRestOfFrame();
            }
            watch.FrameShown(frame);
            if (++frame == options.Frames || watch.Finished) break;
        }
        loading.FinishCaching(CacheWriteWait);
        if (options.Timeline) Console.WriteLine(watch.Report(fromCache));
        if (options.Screenshot != null && !graphics.Canvas.SavePng(options.Screenshot))
        {
            Console.Error.WriteLine($"juicefall: could not write the screenshot '{options.Screenshot}'");
            return 1;
        }
        return 0;
    }

    // A method of its own, so that nothing of this long-lived frame holds the pages once they are on the GPU.
    static DesktopGraphics Upload(PictureLoading loading, out bool fromCache)
    {
        var pictures = loading.Take()!;
        fromCache = pictures.FromCache;
        return new DesktopGraphics(pictures);
    }

    /// <summary>Shows the loading screen until the pictures (and the sounds, if any) are ready; false when the window was closed first.</summary>
    static bool WaitForPictures(PictureLoading loading, BackgroundJob<IReadOnlyDictionary<string, short[]>>? sounds)
    {
        while (!loading.IsDone || sounds is { IsDone: false })
        {
            if (DesktopWindow.CloseRequested) return false;
            if (loading.WantsBuiltInFont) loading.ProvideBuiltInFont();
            StartupScreen.Draw(loading.Progress.Fraction);
        }
        return true;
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
        if (options.TimeHost != null) Config.Instance.PvpHost = options.TimeHost;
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
            if (!ModeManager.IsNull) ModeManager.Instance.OnApplicationPause(pause);
        });
    }

    static void HandBackGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
