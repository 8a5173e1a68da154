using System.Runtime.ExceptionServices;
using Juicefall.Desktop.Pictures;
using Juicefall.Desktop.Rendering;
using Juicefall.Engine.Core;
using Juicefall.Game.Data;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Gets the pictures ready on other threads while the window opens and the loading screen shows: from the
/// cache in the data folder when it holds this painters' version, else painted on all cores (and cached for the
/// next start, on a thread of its own while the pictures go on to the GPU and the home is built). Only raylib's
/// built-in font must come from the window's thread; the loading screen hands it over when
/// <see cref="WantsBuiltInFont"/> says so.
/// </summary>
internal sealed class PictureLoading
{
    public const string FontImage = "font_glyphs";

    readonly object fontGate = new();
    readonly BackgroundJob<PreparedPictures?> job;
    LoadedFont? builtInFont;
    volatile bool wantsBuiltInFont;
    volatile Thread? caching;

    PictureLoading(string? resourceRoot, AtlasCache? cache, StartupTimeline? timeline, ILogSink? log) =>
        job = new BackgroundJob<PreparedPictures?>("Pictures", () => Prepare(resourceRoot, cache, timeline, log));

    /// <summary>Starts at once; <paramref name="cache"/> null bakes without reading or writing one.</summary>
    public static PictureLoading Start(string? resourceRoot, AtlasCache? cache, StartupTimeline? timeline = null, ILogSink? log = null) =>
        new(resourceRoot, cache, timeline, log);

    public BakeProgress Progress { get; } = new();

    public bool IsDone => job.IsDone;

    /// <summary>True when there is no font file and the bake waits for raylib's font from the window's thread.</summary>
    public bool WantsBuiltInFont => wantsBuiltInFont && Volatile.Read(ref builtInFont) == null;

    /// <summary>On the window's thread, once the window is open.</summary>
    public void ProvideBuiltInFont()
    {
        var font = FontLoader.LoadBuiltIn();
        lock (fontGate)
        {
            builtInFont = font;
            Monitor.PulseAll(fontGate);
        }
    }

    /// <summary>Once <see cref="IsDone"/>: what is wrong with the game's tables; nothing is painted then.</summary>
    public IReadOnlyList<string> DataProblems { get; private set; } = [];

    /// <summary>
    /// Once <see cref="IsDone"/>: the pictures, given away once so only the caller holds the pages (null when the
    /// tables have <see cref="DataProblems"/>); throws what the bake threw.
    /// </summary>
    public PreparedPictures? Take() => job.Take();

    /// <summary>True while freshly painted pictures are being written to the cache (it holds on to their pages till then).</summary>
    public bool Caching => caching is { IsAlive: true };

    /// <summary>Waits up to <paramref name="longest"/> for the cache to be written, so a quick quit still spares the next start the painting.</summary>
    public void FinishCaching(TimeSpan longest) => caching?.Join(longest);

    /// <summary>On the window's thread, for tools without a loading screen and without tables: waits, handing over the built-in font if asked.</summary>
    public PreparedPictures Finish()
    {
        while (!IsDone)
        {
            if (WantsBuiltInFont) ProvideBuiltInFont();
            Thread.Sleep(1);
        }
        return Take() ?? throw new InvalidOperationException(string.Join("; ", DataProblems));
    }

    PreparedPictures? Prepare(string? resourceRoot, AtlasCache? cache, StartupTimeline? timeline, ILogSink? log)
    {
        // The tables are checked beside the reading (or painting) of the pictures chosen from them: a table the
        // check refuses is reported by its problems, whatever the pictures made of it, and nothing is cached.
        IReadOnlyList<string> problems = [];
        ExceptionDispatchInfo? readFailure = null;
        PreparedPictures? pictures = null;
        byte[]? key = null;
        Parallel.Invoke(
            () =>
            {
                if (resourceRoot == null && cache == null) return;
                problems = GameDataCheck.Run(resourceRoot);
                timeline?.Mark("tables checked");
            },
            () =>
            {
                try
                {
                    pictures = ReadOrPaint(resourceRoot, cache, timeline, log, out key);
                }
                catch (Exception e)
                {
                    readFailure = ExceptionDispatchInfo.Capture(e);
                }
            });
        if (problems.Count > 0)
        {
            DataProblems = problems;
            return null;
        }
        readFailure?.Throw();
        // The writer reads only the pages' own level; the mip levels are worked out beside it in the rest of the buffer.
        if (cache != null && !pictures!.FromCache)
        {
            var painted = new CachedAtlas(pictures.Atlas, pictures.Glyphs, pictures.FontSource);
            var writer = new Thread(() => Save(cache, key!, painted, timeline, log)) { IsBackground = true, Name = "Picture cache" };
            writer.Start();
            caching = writer;
        }
        BuildMips(pictures!.Atlas, timeline);
        return pictures;
    }

    PreparedPictures ReadOrPaint(string? resourceRoot, AtlasCache? cache, StartupTimeline? timeline, ILogSink? log, out byte[] key)
    {
        var fontFile = FontLoader.FindFile();
        var book = StandardPictures.Create(resourceRoot);
        timeline?.Mark("picture list");
        key = PictureVersion.Key(book, FontLoader.Identity(fontFile));
        if (cache != null)
        {
            var cached = cache.TryLoad(key, book, [FontImage], out var why);
            timeline?.Mark(cached != null ? "pictures read from the cache" : "cache refused: " + why);
            if (cached != null)
            {
                Progress.Finish();
                return new PreparedPictures(book, cached.Atlas, cached.Glyphs, cached.FontSource, FromCache: true);
            }
            log?.Write(LogLevel.Info, $"Painting the pictures: {why} in {cache.FilePath}.");
        }
        var loaded = fontFile != null ? FontLoader.LoadFile(fontFile) : null;
        if (loaded == null)
        {
            wantsBuiltInFont = true;
            lock (fontGate)
            {
                while (builtInFont == null) Monitor.Wait(fontGate);
                loaded = builtInFont;
            }
        }
        var atlas = PictureBaker.Bake(book, new Dictionary<string, PixelCanvas> { [FontImage] = loaded.Image }, Progress);
        timeline?.Mark("pictures painted");
        return new PreparedPictures(book, atlas, loaded.Glyphs, loaded.Source, FromCache: false);
    }

    static void BuildMips(BakedAtlas atlas, StartupTimeline? timeline)
    {
        foreach (var page in atlas.Pages) page.BuildMips();
        timeline?.Mark("mip levels");
    }

    // A cache that cannot be written costs the next start its time, nothing else: whatever stops the writer, on its
    // own thread, is told in the log.
    static void Save(AtlasCache cache, byte[] key, CachedAtlas atlas, StartupTimeline? timeline, ILogSink? log)
    {
        try
        {
            cache.Save(key, atlas);
            timeline?.Mark("pictures cached");
        }
        catch (Exception e)
        {
            log?.Write(LogLevel.Warning, $"The pictures could not be cached in {cache.FilePath}: {e.Message}");
        }
    }
}
