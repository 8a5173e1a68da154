using System.Runtime.ExceptionServices;
using Juicefall.Desktop.Pictures;
using Juicefall.Desktop.Rendering;
using Juicefall.Engine.Core;
using Juicefall.Game.Data;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Gets the pictures ready on other threads while the window opens and the loading screen shows: from the
/// cache in the data folder when it holds this painters' version, else painted on all cores (and cached for the
/// next start). Only raylib's built-in font must come from the window's thread; the loading screen hands it
/// over when <see cref="WantsBuiltInFont"/> says so.
/// </summary>
internal sealed class PictureLoading
{
    public const string FontImage = "font_glyphs";

    readonly object fontGate = new();
    readonly BackgroundJob<PreparedPictures?> job;
    LoadedFont? builtInFont;
    volatile bool wantsBuiltInFont;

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
        // The tables are checked beside the reading of the pictures (chosen from those tables): a table the check
        // refuses is reported by its problems, whatever the pictures' reading made of it.
        IReadOnlyList<string> problems = [];
        ExceptionDispatchInfo? readFailure = null;
        var fontFile = FontLoader.FindFile();
        PictureBook? book = null;
        byte[]? key = null;
        CachedAtlas? cached = null;
        var why = "";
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
                    book = StandardPictures.Create(resourceRoot);
                    timeline?.Mark("picture list");
                    key = PictureVersion.Key(book, FontLoader.Identity(fontFile));
                    cached = cache?.TryLoad(key, book, [FontImage], out why);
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
        if (cache != null)
        {
            timeline?.Mark(cached != null ? "pictures read from the cache" : "cache refused: " + why);
            if (cached != null)
            {
                BuildMips(cached.Atlas, timeline);
                Progress.Finish();
                return new PreparedPictures(book!, cached.Atlas, cached.Glyphs, cached.FontSource, FromCache: true);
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
        var atlas = PictureBaker.Bake(book!, new Dictionary<string, PixelCanvas> { [FontImage] = loaded.Image }, Progress);
        timeline?.Mark("pictures painted");
        if (cache != null) Save(cache, key!, new CachedAtlas(atlas, loaded.Glyphs, loaded.Source), timeline, log);
        BuildMips(atlas, timeline);
        return new PreparedPictures(book!, atlas, loaded.Glyphs, loaded.Source, FromCache: false);
    }

    static void BuildMips(BakedAtlas atlas, StartupTimeline? timeline)
    {
        foreach (var page in atlas.Pages) page.BuildMips();
        timeline?.Mark("mip levels");
    }

    // A cache that cannot be written costs the next start its time, nothing else.
    static void Save(AtlasCache cache, byte[] key, CachedAtlas atlas, StartupTimeline? timeline, ILogSink? log)
    {
        try
        {
            cache.Save(key, atlas);
            timeline?.Mark("pictures cached");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Write(LogLevel.Warning, $"The pictures could not be cached in {cache.FilePath}: {e.Message}");
        }
    }
}
