/*
 * Saves a small baked atlas in a temporary folder and loads it again, under the same conditions or
 * spoiled ones. Book paints two pictures, Bake adds a font image with one glyph, and
 * PictureVersion.Key turns a book and a font text into the key. TryLoad is given the key, the book
 * and the names of the extra images, and answers null with a reason when it refuses.
 */
using Juicefall.Desktop.Pictures;
using Juicefall.Desktop.Rendering;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>
/// The picture cache gives back exactly what was baked under the same painters' version, and refuses any file
/// it cannot vouch for: missing, of other painters, of other pictures, cut short, damaged, or not a cache at all.
/// </summary>
public sealed class AtlasCacheTests : IDisposable
{
    /// <summary>
    /// The font image is not in the book, so Bake and TryLoad must both be given this same name.
    /// </summary>
    const string Font = "font";
    readonly string folder = Directory.CreateTempSubdirectory("juicefall-cache-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Another width changes the red picture's size but no name, which makes a book that differs as
    /// little as possible.
    /// </summary>
    static PictureBook Book(int width = 24)
    {
        var book = new PictureBook();
        // The function gives the distance to the edge, negative inside. Here it is a square from 2
        // to 14 both ways: -6 at its middle (8, 8), 0 at x = 14.
        book.Add("red", width, 16, c => c.Fill((x, y) => MathF.Max(MathF.Abs(x - 8f), MathF.Abs(y - 8f)) - 6f, new Juicefall.Engine.Rendering.Color(1f, 0f, 0f)));
        // A disc of radius 4 round (5, 15), half transparent so that alpha has to survive the
        // cache as well.
        book.Add("blue", 10, 30, c => c.Fill((x, y) => MathF.Sqrt((x - 5f) * (x - 5f) + (y - 15f) * (y - 15f)) - 4f, new Juicefall.Engine.Rendering.Color(0f, 0f, 1f, 0.5f)));
        return book;
    }

    static CachedAtlas Bake(PictureBook book)
    {
        var image = new PixelCanvas(8, 8);
        // A distance of -1 everywhere paints the whole image.
        image.Fill((_, _) => -1f, Juicefall.Engine.Rendering.Color.White);
        var glyphs = new GlyphSet([new Glyph('A', 0, 0, 8, 8, 0, 0, 9)], 64f, 0f);
        return new CachedAtlas(PictureBaker.Bake(book, new Dictionary<string, PixelCanvas> { [Font] = image }), glyphs, "test font");
    }

    [Fact]
    public void WhatWasSavedComesBackUnderTheSameKey()
    {
        var book = Book();
        var key = PictureVersion.Key(book, "font A");
        var baked = Bake(book);
        var cache = new AtlasCache(folder);
        cache.Save(key, baked);

        var loaded = cache.TryLoad(key, book, [Font], out var why);

        // Written as a condition so that the reason for a refusal becomes the failure message.
        Assert.True(loaded != null, why);
        // The order of the placements is no part of the promise, so both sides are sorted by name.
        Assert.Equal(baked.Atlas.Placements.OrderBy(p => p.Key), loaded.Atlas.Placements.OrderBy(p => p.Key));
        Assert.Equal(baked.Atlas.Pixels("red"), loaded.Atlas.Pixels("red"));
        Assert.Equal(baked.Atlas.Pixels("blue"), loaded.Atlas.Pixels("blue"));
        Assert.Equal(baked.Glyphs.All.ToArray(), loaded.Glyphs.All.ToArray());
        Assert.Equal("test font", loaded.FontSource);
    }

    public static TheoryData<string> Spoilers => ["missing", "other painters", "other font", "other pictures", "cut short", "one byte flipped", "not a cache", "empty"];

    [Theory]
    [MemberData(nameof(Spoilers))]
    public void AFileItCannotVouchForIsRefused(string spoiler)
    {
        var book = Book();
        var key = PictureVersion.Key(book, "font A");
        var cache = new AtlasCache(folder);
        // Every case starts from a good file; the switch then spoils the file, the key or the
        // book.
        cache.Save(key, Bake(book));
        var file = cache.FilePath;
        var bytes = File.ReadAllBytes(file);
        switch (spoiler)
        {
            case "missing": File.Delete(file); break;
            // Only the key changes here; the book asked for is still the one that was saved.
            case "other painters": key = PictureVersion.Key(Book(width: 25), "font A"); break;
            case "other font": key = PictureVersion.Key(book, "font B"); break;
            // The other way round: the key still matches the file, but red is stored 24 wide and
            // now asked for at 25, so the pictures must be checked besides the key.
            case "other pictures": book = Book(width: 25); break;
            case "cut short": File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]); break;
            case "one byte flipped":
                // Flips one bit near the end. The length and the key stay right, so only a check
                // of the content can notice.
                bytes[bytes.Length - 100] ^= 1;
                File.WriteAllBytes(file, bytes);
                break;
            case "not a cache": File.WriteAllText(file, "prefs"); break;
            case "empty": File.WriteAllBytes(file, []); break;
        }

        Assert.Null(cache.TryLoad(key, book, [Font], out var why));
        Assert.False(string.IsNullOrEmpty(why));
    }

    [Fact]
    public void TheKeyFollowsThePicturesAndTheirTables()
    {
        var plain = PictureVersion.Key(Book(), "font");
        // Two books built separately give one key, so it follows from the content and not from the
        // object.
        Assert.Equal(plain, PictureVersion.Key(Book(), "font"));
        var withTable = Book();
        // The pictures stay the same; the text of a table they depend on is enough to change the
        // key.
        withTable.DependOn("id,tier\n1,2");
        Assert.NotEqual(plain, PictureVersion.Key(withTable, "font"));
    }
}
