using Juicefall.Desktop.Audio;
using Juicefall.Desktop.CommandLine;
using Juicefall.Desktop.Demo;
using Juicefall.Desktop.Input;
using Juicefall.Engine;
using Juicefall.Engine.Audio;
using Juicefall.Engine.Core;
using Juicefall.Engine.Input;
using Juicefall.Engine.Storage;
using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Plays the game in a window: each frame reads the keyboard and mouse (or the input script), ticks the engine,
/// which draws into the canvas, and shows the canvas letter-boxed. With a frame count every frame is 1/60 s.
/// </summary>
internal static class DesktopHost
{
    const float FixedFrame = 1f / 60f;

    // A stall (dragging the window, a breakpoint) must not turn into one giant step.
    const float LongestFrame = 0.1f;

    public static int Run(CommandLineOptions options)
    {
        var script = options.Script != null ? InputScript.Parse(File.ReadAllText(options.Script)) : null;
        var dataDir = DataDirectory.Resolve(options.DataDir);
        var log = new ConsoleLogSink();
        using var window = new DesktopWindow(paced: options.Frames == null);
        using var graphics = new DesktopGraphics();
        log.Write(LogLevel.Info, $"Text font: {graphics.FontSource}.");
        var sounds = StandardSounds.Create();
        using var device = RaylibAudioBackend.TryCreate(sounds);
        if (device == null) log.Write(LogLevel.Info, "No audio device: playing in silence.");
        IAudioBackend audio = device != null ? device : new SilentAudioBackend(sounds.Names);
        using var engine = new Engine.Engine(new EngineOptions
        {
            Seed = Environment.TickCount,
            ResourceRoot = EngineOptions.DefaultResourceRoot(),
            LogSink = log,
            Clock = new SystemClock(),
            Renderer = graphics.Backend,
            Audio = audio,
            Preferences = new FilePreferences(dataDir, log),
        });
        graphics.RegisterSprites(engine.Resources);
        DemoScene.Register(engine);
        engine.SceneManager.LoadScene(DemoScene.Name);

        var player = script != null ? new InputScriptPlayer(script) : null;
        var elapsed = 0.0;
        var frame = 0;
        while (!window.CloseRequested)
        {
            window.HandleFullScreenKey();
            var box = graphics.Canvas.Fit(window.Width, window.Height);
            if (player != null) player.Apply(engine.Input, elapsed);
            else RaylibInputFeed.Feed(engine.Input, box);
            var delta = options.Frames != null ? FixedFrame : Math.Min(Raylib.GetFrameTime(), LongestFrame);
            engine.Tick(delta);
            elapsed += delta;
            Raylib.BeginDrawing();
            graphics.Canvas.Present(window.Width, window.Height);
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
}
