using Juicefall.Engine.Audio;
using Juicefall.Engine.Cameras;
using Juicefall.Engine.Content;
using Juicefall.Engine.Core;
using Juicefall.Engine.Input;
using Juicefall.Engine.Net;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Platform;
using Juicefall.Engine.Pooling;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Storage;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI;

namespace Juicefall.Engine;

/// <summary>
/// All process-wide state of one running game: clock, scheduler, scenes, physics, pools, resources, input,
/// audio, UI layer, preferences, network and random source. Static accessors of the game read
/// <see cref="Current"/>, which follows the async flow, so tests can run engines side by side.
/// One <see cref="Tick"/> is one frame: input, pending Starts, fixed steps (physics, then FixedUpdate), Update, timers and
/// routines, tweens, LateUpdate and the camera, UI, render; a scene load asked for during the frame runs last.
/// </summary>
public sealed class Engine : IDisposable
{
    static readonly AsyncLocal<Engine?> current = new();

    readonly RenderQueue renderQueue = new();
    readonly bool render;
    readonly Dictionary<Type, object> services = new();

    /// <summary>
    /// Makes an engine from the host's services (headless defaults for those <paramref name="options"/> leaves out) and
    /// makes it the current one of the calling flow.
    /// </summary>
    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Log = new Log(options.LogSink, options.StrictLog);
        SystemClock = options.Clock;
        Random = new RandomSource(options.Seed);
        Camera = new Camera(Random);
        Behaviours = new BehaviourRegistry();
        SceneManager = new SceneManager(this);
        Scheduler = new Scheduler(Time);
        Resources = new ResourceStore(Log, options.ResourceRoot, options.Render);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenSystem(this);
        Pools = new PoolManager(this);
        Input = new InputSystem(this);
        Ui = new UiLayer(this);
        Renderer = options.Renderer;
        Audio = new AudioSystem(options.Audio, Log);
        MainThread = options.MainThread;
        Preferences = options.Preferences;
        Options = options.Options;
        Display = options.Display;
        Folders = options.Folders;
        Http = options.Http;
        Network = options.Network;
        Application = options.Application;
        render = options.Render;
        current.Value = this;
    }

    /// <summary>The engine of the current flow; throws when none was made.</summary>
    public static Engine Current => current.Value ?? throw new InvalidOperationException("No engine is running in this flow.");

    /// <summary>The engine of the current flow, or null when none was made (or it was disposed).</summary>
    public static Engine? CurrentOrNull => current.Value;

    /// <summary>Where the engine and the game write their messages (the host's log sink).</summary>
    public Log Log { get; }

    /// <summary>The calendar clock (UTC and local dates), for what depends on the day; never for frame timing.</summary>
    public ISystemClock SystemClock { get; }

    /// <summary>Game and real time of the frames, in seconds, and the time scale that pauses the game.</summary>
    public GameClock Time { get; } = new();

    /// <summary>Per-phase wall time of the frames, when switched on (benchmarks).</summary>
    public FrameTimings Timings { get; } = new();

    /// <summary>The seeded random source: one seed gives one run.</summary>
    public RandomSource Random { get; }

    /// <summary>The scenes: loading by name, the active and the persistent scene.</summary>
    public SceneManager SceneManager { get; }

    /// <summary>Timers, per-frame and per-step subscriptions and routines, each bound to an owner object.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>Templates, sprites and text assets by path.</summary>
    public ResourceStore Resources { get; }

    /// <summary>The 2D colliders, rigid bodies, their triggers and the overlap queries.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>The running tweens, advanced once a frame after timers and routines.</summary>
    public TweenSystem Tweens { get; }

    /// <summary>The object pools, one per template.</summary>
    public PoolManager Pools { get; }

    /// <summary>Keys, axes, the pointer and the floating joystick of the current frame.</summary>
    public InputSystem Input { get; }

    /// <summary>The UI canvases: their layout, pointer routing and drawing.</summary>
    public UiLayer Ui { get; }

    /// <summary>The camera the world is drawn through; a scene may put a fresh one in place when it is built.</summary>
    public Camera Camera { get; set; }

    /// <summary>The sprites of the world, sorted and drawn through <see cref="Camera"/> each frame.</summary>
    public WorldRenderPass World { get; } = new();

    /// <summary>Where each frame's draw list goes (the host's window, or nothing headless); also measures text.</summary>
    public IRenderBackend Renderer { get; }

    /// <summary>The named sounds: play, stop, volume and pitch.</summary>
    public AudioSystem Audio { get; }

    /// <summary>Work posted from other threads, run at the start of each frame after input.</summary>
    public MainThreadQueue MainThread { get; }

    /// <summary>Saved key → text values (the player's profile and options).</summary>
    public IPreferences Preferences { get; }

    /// <summary>Where the player's options are kept, and the folder of the player's files.</summary>
    public IOptionsStore Options { get; }

    /// <summary>The window's mode and monitor.</summary>
    public IDisplay Display { get; }

    /// <summary>Shows a folder in the system's file manager.</summary>
    public IFolderOpener Folders { get; }

    /// <summary>HTTP GET for the outside services; null when the host gives none (no request can be made).</summary>
    public IHttpClient? Http { get; }

    /// <summary>Whether there is a network; null when the host gives none, which callers take as not reachable.</summary>
    public INetworkStatus? Network { get; }
    /// <summary>The platform kind and the application's version, as the host gave them.</summary>
    public ApplicationInfo Application { get; }

    /// <summary>True once the game has asked to end the application; the host stops after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the application after the current frame (a headless host just notes it).</summary>
    public void Quit() => QuitRequested = true;

    internal BehaviourRegistry Behaviours { get; }

    /// <summary>True while a frame is being ticked.</summary>
    public bool InFrame { get; private set; }

    /// <summary>
    /// Scene objects destroyed so far, children counted one by one. A list of objects can skip looking for
    /// destroyed ones as long as this has not moved since it last looked.
    /// </summary>
    public long DestroyedObjects { get; internal set; }

    long wakes;

    /// <summary>The next behaviour's <see cref="Behaviour.WakeOrder"/>.</summary>
    internal long NextWakeOrder() => ++wakes;

    /// <summary>True once the engine has been disposed (the application is ending).</summary>
    public bool IsShuttingDown { get; private set; }

    /// <summary>The last frame's draw list (empty when rendering is off).</summary>
    public RenderQueue LastFrame => renderQueue;

    /// <summary>
    /// The engine's one object of type T, made by <paramref name="make"/> on first use. The game keeps its
    /// per-engine state here instead of in statics. Pass a static lambda so the call allocates nothing.
    /// </summary>
    public T GetOrAddService<T>(Func<T> make) where T : class
    {
        if (services.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = make();
        services[typeof(T)] = made;
        return made;
    }

    /// <summary>Makes this engine the current one of the calling flow.</summary>
    public void MakeCurrent() => current.Value = this;

    /// <summary>Runs one frame that took <paramref name="realDelta"/> seconds of real time.</summary>
    public void Tick(float realDelta)
    {
        current.Value = this;
        InFrame = true;
        try
        {
            Timings.BeginLap();
            Time.BeginFrame(realDelta);
            Input.BeginFrame();
            MainThread.Drain();
            Behaviours.RunStarts();
            Timings.Lap(FramePhase.Begin);
            while (Time.TakeFixedStep())
            {
                Time.InFixedStep = true;
                Physics.Step(GameClock.FixedDeltaTime);
                Behaviours.RunFixedUpdates();
                Timings.Lap(FramePhase.FixedUpdate);
                Scheduler.RunFixedStep(GameClock.FixedDeltaTime);
                Timings.Lap(FramePhase.FixedScheduler);
                Time.InFixedStep = false;
            }
            Behaviours.RunStarts();
            Behaviours.RunUpdates();
            Timings.Lap(FramePhase.Update);
            Scheduler.RunFrame();
            Timings.Lap(FramePhase.Scheduler);
            Tweens.Update(Time.DeltaTime, Time.RealDeltaTime);
            Timings.Lap(FramePhase.Tweens);
            Audio.Update();
            Behaviours.RunLateUpdates();
            Timings.Lap(FramePhase.LateUpdate);
            Camera.LateUpdate(Time.DeltaTime, Time.RealDeltaTime);
            Ui.Update();
            Timings.Lap(FramePhase.Presentation);
            if (render) Render();
            Timings.Lap(FramePhase.Render);
            Input.EndFrame();
        }
        finally
        {
            Time.InFixedStep = false;
            InFrame = false;
        }
        SceneManager.ApplyPendingLoad();
    }

    void Render()
    {
        renderQueue.Clear();
        World.Build(renderQueue, Camera);
        Ui.Render(renderQueue);
        Input.Joystick.Render(renderQueue);
        Renderer.Submit(renderQueue);
    }

    /// <summary>
    /// Ends the engine: destroys every object of the active and the persistent scene (OnDisable, OnDestroy), cancels
    /// every timer and stops being the current engine. A second call does nothing.
    /// </summary>
    public void Dispose()
    {
        if (IsShuttingDown) return;
        IsShuttingDown = true;
        SceneManager.DestroyEverything();
        Scheduler.CancelAll();
        if (current.Value == this) current.Value = null;
    }
}
