using Juicefall.Desktop.Pictures;
using Juicefall.Engine;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>Every picture the desktop bakes for the shipped content, painted once for all the picture tests.</summary>
public sealed class BakedGameFixture
{
    public BakedGameFixture()
    {
        ResourceRoot = EngineOptions.DefaultResourceRoot()
                       ?? throw new InvalidOperationException("No content/Resources folder next to the test binaries.");
        Book = StandardPictures.Create(ResourceRoot);
        Atlas = PictureBaker.Bake(Book, new Dictionary<string, PixelCanvas>());
    }

    public string ResourceRoot { get; }
    public PictureBook Book { get; }
    public BakedAtlas Atlas { get; }

    /// <summary>The picture's premultiplied RGBA bytes, row after row.</summary>
    public byte[] Pixels(string name) => Atlas.Pixels(name);
}
