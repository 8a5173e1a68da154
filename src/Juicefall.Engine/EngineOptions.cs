using Juicefall.Engine.Audio;
using Juicefall.Engine.Core;
using Juicefall.Engine.Net;
using Juicefall.Engine.Platform;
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

    /// <summary>Where log messages go; headless: nowhere.</summary>
    public ILogSink LogSink { get; init; } = NullLogSink.Instance;

    /// <summary>Tests switch this on: every warning or error logged throws (see <see cref="Log.Strict"/>).</summary>
    public bool StrictLog { get; init; }

    /// <summary>The calendar clock; headless: a hand-set clock at noon UTC on 1 January 2026, so runs repeat.</summary>
    public ISystemClock Clock { get; init; } = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));

    /// <summary>Where frames are drawn; headless: a backend that only counts them.</summary>
    public IRenderBackend Renderer { get; init; } = new NullRenderBackend();

    /// <summary>Where sounds play; headless: silence that still tracks what is playing.</summary>
    public IAudioBackend Audio { get; init; } = new SilentAudioBackend();

    /// <summary>Where saved values live; headless: memory only.</summary>
    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    /// <summary>Where the player's options are kept; headless: memory only.</summary>
    public IOptionsStore Options { get; init; } = new MemoryOptionsStore();

    /// <summary>The window's mode and monitor; headless: one pretend monitor.</summary>
    public IDisplay Display { get; init; } = new HeadlessDisplay();

    /// <summary>Shows a folder in the file manager; headless: there is none.</summary>
    public IFolderOpener Folders { get; init; } = new NoFolderOpener();

    /// <summary>HTTP GET for the outside services; null: none (headless runs make no requests).</summary>
    public IHttpClient? Http { get; init; }

    /// <summary>Network reachability; null: none, taken as not reachable.</summary>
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
