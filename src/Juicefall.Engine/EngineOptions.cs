using Juicefall.Engine.Audio;
using Juicefall.Engine.Core;
using Juicefall.Engine.Net;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Storage;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine;

/// <summary>What a host plugs into a new engine. Every member has a headless default.</summary>
public sealed class EngineOptions
{
    /// <summary>Seed of the engine's random source.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Folder of text assets (…/content/Resources); null: none.</summary>
    public string? ResourceRoot { get; init; }

    public ILogSink LogSink { get; init; } = NullLogSink.Instance;
    public ISystemClock Clock { get; init; } = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
    public IRenderBackend Renderer { get; init; } = new NullRenderBackend();
    public IAudioBackend Audio { get; init; } = new SilentAudioBackend();
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public IHttpClient? Http { get; init; }
    public INetworkStatus? Network { get; init; }

    /// <summary>The queue the engine drains each frame; give the same one to services that complete on other threads.</summary>
    public MainThreadQueue MainThread { get; init; } = new();

    /// <summary>The platform kind and the application's version, as shown to the player.</summary>
    public ApplicationInfo Application { get; init; } = new("Headless", "0.0.0");

    /// <summary>Whether each frame builds a render queue (off for simulations that never draw).</summary>
    public bool Render { get; init; } = true;

    /// <summary>The resource folder next to the running program, if there is one.</summary>
    public static string? DefaultResourceRoot()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "Resources");
        return Directory.Exists(path) ? path : null;
    }
}
