using Juicefall.Engine.Audio;
using Juicefall.Engine.Cameras;
using Juicefall.Engine.Content;
using Juicefall.Engine.Core;
using Juicefall.Engine.Input;
using Juicefall.Engine.Net;
using Juicefall.Engine.Physics;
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

    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Log = new Log(options.LogSink);
        SystemClock = options.Clock;
        Random = new RandomSource(options.Seed);
        Camera = new Camera(Random);
        Behaviours = new BehaviourRegistry();
        SceneManager = new SceneManager(this);
        Scheduler = new Scheduler(Time);
        Resources = new ResourceStore(Log, options.ResourceRoot);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenSystem(this);
        Pools = new PoolManager(this);
        Input = new InputSystem(this);
        Ui = new UiLayer(this);
        Renderer = options.Renderer;
        Audio = new AudioSystem(options.Audio, Log);
        MainThread = options.MainThread;
        Preferences = options.Preferences;
        Http = options.Http;
        Network = options.Network;
        Application = options.Application;
        render = options.Render;
        current.Value = this;
    }

    /// <summary>The engine of the current flow; throws when none was made.</summary>
    public static Engine Current => current.Value ?? throw new InvalidOperationException("No engine is running in this flow.");

    public static Engine? CurrentOrNull => current.Value;

    public Log Log { get; }
    public ISystemClock SystemClock { get; }
    public GameClock Time { get; } = new();

    /// <summary>Per-phase wall time of the frames, when switched on (benchmarks).</summary>
    public FrameTimings Timings { get; } = new();
    public RandomSource Random { get; }
    public SceneManager SceneManager { get; }
    public Scheduler Scheduler { get; }
    public ResourceStore Resources { get; }
    public PhysicsWorld Physics { get; }
    public TweenSystem Tweens { get; }
    public PoolManager Pools { get; }
    public InputSystem Input { get; }
    public UiLayer Ui { get; }
    public Camera Camera { get; set; }
    public WorldRenderPass World { get; } = new();
    public IRenderBackend Renderer { get; }
    public AudioSystem Audio { get; }

    /// <summary>Work posted from other threads, run at the start of each frame after input.</summary>
    public MainThreadQueue MainThread { get; }
    public IPreferences Preferences { get; }
    public IHttpClient? Http { get; }
    public INetworkStatus? Network { get; }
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

    public void Dispose()
    {
        if (IsShuttingDown) return;
        IsShuttingDown = true;
        SceneManager.DestroyEverything();
        Scheduler.CancelAll();
        if (current.Value == this) current.Value = null;
    }
}
