using Juicefall.Desktop.Hosting;
using Juicefall.Desktop.Pictures;
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Testing.Logging;

namespace Juicefall.Desktop.Tests.Hosting;

/// <summary>
/// Freshly painted pictures are handed over at once and written to the cache on a thread of their own: the next
/// start reads them back; a cache that cannot be written costs a warning, never the pictures.
/// </summary>
public sealed class PictureLoadingTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    readonly string folder = Directory.CreateTempSubdirectory("juicefall-loading-").FullName;
    readonly string resources = EngineOptions.DefaultResourceRoot() ?? throw new InvalidOperationException("No content/Resources next to the tests.");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PaintedPicturesAreCachedBesideTheStartAndReadBackByTheNext()
    {
        // What a writer killed halfway leaves: never read, and written over by the next one.
        File.WriteAllBytes(Path.Combine(folder, AtlasCache.FileName + ".tmp"), new byte[1000]);
        var first = PictureLoading.Start(resources, new AtlasCache(folder));
        var painted = first.Finish();
        first.FinishCaching(Patience);

        Assert.False(first.Caching);
        Assert.False(painted.FromCache);
        Assert.Equal([AtlasCache.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        var read = PictureLoading.Start(resources, new AtlasCache(folder)).Finish();
        Assert.True(read.FromCache);
        foreach (var name in (string[])[UiPictures.White, PictureLoading.FontImage, painted.Book.Recipes.First().Name])
            Assert.Equal(painted.Atlas.Pixels(name), read.Atlas.Pixels(name));
    }

    [Fact]
    public void ACacheThatCannotBeWrittenOnlyWarnsAndThePicturesAreThere()
    {
        // Something in the way of the temporary file: even the superuser cannot write a file there.
        Directory.CreateDirectory(Path.Combine(folder, AtlasCache.FileName + ".tmp"));
        var log = new RecordingLogSink();
        var loading = PictureLoading.Start(resources, new AtlasCache(folder), log: log);

        var pictures = loading.Finish();
        loading.FinishCaching(Patience);

        Assert.False(loading.Caching);
        Assert.False(pictures.FromCache);
        Assert.NotEmpty(pictures.Atlas.Pixels(UiPictures.White));
        Assert.False(File.Exists(Path.Combine(folder, AtlasCache.FileName)));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("could not be cached", StringComparison.Ordinal));
    }
}
