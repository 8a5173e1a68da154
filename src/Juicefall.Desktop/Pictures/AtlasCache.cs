/*
 * Stores a baked atlas with its glyphs and reads it back, refusing with a reason whatever fails a
 * check. The layout is the magic, the header's length, the header (key, font, page sizes,
 * placements), each page's base level and the hash. Save and the Read helpers must agree on every
 * field's order and type, since nothing in the file names its fields. TryLoad goes from cheap
 * checks to costly ones: magic, header, wanted pictures, file length, and only then pixels and
 * hash. One running hash passes through the hashed helpers, so the order of their calls matters
 * too.
 */
using System.IO.Hashing;
using System.Text;
using Juicefall.Desktop.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// The baked atlas and the font's glyphs kept in one file of the data folder, so the next start need not paint.
/// The file names the painters' version it was baked by and ends in a hash of everything before it; a file of
/// another version, cut short, damaged or not matching the pictures asked for is refused (and baked anew),
/// never used. Writing goes to a temporary file renamed over the old one, so a crash leaves the old file or none.
/// </summary>
internal sealed class AtlasCache
{
    public const string FileName = "pictures.cache";

    /// <summary>
    /// Sixteen ASCII bytes, so with the four-byte header length the fixed start of the file is 20
    /// bytes.
    /// </summary>
    static readonly byte[] Magic = Encoding.ASCII.GetBytes("JUICEFALL-ATLAS\n");
    /// <summary>
    /// XxHash128 yields 128 bits, which is 16 bytes.
    /// </summary>
    const int HashSize = 16;
    /// <summary>
    /// Bounds the header's allocation at 1 MiB, because its length is read before the hash can be
    /// checked.
    /// </summary>
    const int MaxHeader = 1 << 20;
    /// <summary>
    /// Keeps the byte counts within an int: 16384 × 16384 × 4 is 1,073,741,824, and the mip levels
    /// add only about a third to that.
    /// </summary>
    const int MaxPageSide = 16384;
    const int MaxPages = 16;

    readonly string path;

    public AtlasCache(string dataDir) => path = Path.Combine(dataDir, FileName);

    public string FilePath => path;

    /// <summary>The pictures baked by this painters' version, or null (with the reason) when the file cannot be used.</summary>
    public CachedAtlas? TryLoad(byte[] key, PictureBook book, IReadOnlyCollection<string> imageNames, out string why)
    {
        try
        {
            if (!File.Exists(path))
            {
                why = "no cached pictures yet";
                return null;
            }
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            var hash = new XxHash128();
            // Goes through the hash like all that follows, because Save hashed the magic and the
            // length as well.
            var start = ReadHashed(file, hash, Magic.Length + sizeof(int));
            if (!start.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return Refuse("not a picture cache", out why);
            var headerLength = BitConverter.ToInt32(start, Magic.Length);
            // Must come before the read below, which allocates as many bytes as this number says.
            if (headerLength <= 0 || headerLength > MaxHeader) return Refuse("a damaged header", out why);
            var header = ReadHashed(file, hash, headerLength);
            using var reader = new BinaryReader(new MemoryStream(header), Encoding.UTF8);
            // The key is stored without a length, so the caller's key decides how many bytes are
            // compared. A header that ends early gives a shorter array, which counts as unequal.
            if (!reader.ReadBytes(key.Length).AsSpan().SequenceEqual(key)) return Refuse("baked by other painters", out why);
            var (glyphs, fontSource) = ReadFont(reader);
            // A null from one section leaves the reader in the middle of the header, so what the
            // later sections return is meaningless then; the null check after them discards it
            // all.
            var sizes = ReadPageSizes(reader);
            var placements = ReadPlacements(reader, sizes);
            if (placements == null || sizes == null || glyphs == null) return Refuse("a damaged header", out why);
            if (!Covers(placements, book, imageNames)) return Refuse("other pictures than the ones asked for", out why);
            // The exact size is known before any page is allocated: 20 bytes of start, the header,
            // 16 of hash and four per pixel. One 1024 × 512 page adds 2,097,152. Bytes left over
            // at the end are refused just like missing ones.
            long expected = start.Length + header.Length + HashSize;
            foreach (var (w, h) in sizes) expected += (long)w * h * 4;
            if (file.Length != expected) return Refuse("a file of the wrong length", out why);

            var pages = new AtlasPage[sizes.Length];
            for (var i = 0; i < pages.Length; i++)
            {
                // The constructor makes room for the mip levels too, but only the base level is in
                // the file. The smaller levels stay zero until BuildMips is run on the page.
                pages[i] = new AtlasPage(sizes[i].Width, sizes[i].Height);
                ReadHashed(file, hash, pages[i].BaseLevel);
            }
            // Read straight from the file, as the hash covers only the bytes before it.
            var stored = new byte[HashSize];
            file.ReadExactly(stored);
            if (!hash.GetHashAndReset().AsSpan().SequenceEqual(stored)) return Refuse("a damaged file (its hash does not match)", out why);
            why = "cached pictures";
            return new CachedAtlas(new BakedAtlas(pages, placements), glyphs, fontSource);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException or ArgumentException or FormatException)
        {
            // A file that ends too soon lands here as well, since ReadExactly throws
            // EndOfStreamException; the caller gets null and a reason rather than an exception.
            return Refuse("an unreadable file (" + e.Message + ")", out why);
        }
    }

    /// <summary>Writes the pictures under the key, replacing any older file.</summary>
    public void Save(byte[] key, CachedAtlas cached)
    {
        // Built in memory first, because its length has to be written ahead of it.
        var header = new MemoryStream();
        // Disposing the writer flushes it, while leaveOpen keeps the stream usable for the length
        // and bytes taken below.
        using (var writer = new BinaryWriter(header, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(key);
            writer.Write(cached.FontSource);
            writer.Write(cached.Glyphs.BaseSize);
            writer.Write(cached.Glyphs.Spacing);
            var glyphs = cached.Glyphs.All;
            writer.Write(glyphs.Length);
            foreach (var g in glyphs)
            {
                writer.Write(g.Codepoint);
                // This order is the one in which ReadFont passes its arguments; a glyph takes 32
                // bytes, one int and seven floats.
                foreach (var f in (ReadOnlySpan<float>)[g.X, g.Y, g.Width, g.Height, g.OffsetX, g.OffsetY, g.Advance]) writer.Write(f);
            }
            writer.Write(cached.Atlas.Pages.Count);
            foreach (var page in cached.Atlas.Pages)
            {
                writer.Write(page.Width);
                writer.Write(page.Height);
            }
            writer.Write(cached.Atlas.Placements.Count);
            foreach (var (name, p) in cached.Atlas.Placements)
            {
                writer.Write(name);
                foreach (var n in (ReadOnlySpan<int>)[p.Page, p.X, p.Y, p.Width, p.Height]) writer.Write(n);
                foreach (var box in (ReadOnlySpan<System.Numerics.Vector4>)[p.Visible, p.OpaqueCore])
                    foreach (var f in (ReadOnlySpan<float>)[box.X, box.Y, box.Z, box.W]) writer.Write(f);
            }
        }
        var temporary = path + ".tmp";
        // Create empties a temporary file left by an interrupted save.
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
        {
            var hash = new XxHash128();
            WriteHashed(file, hash, Magic);
            WriteHashed(file, hash, BitConverter.GetBytes((int)header.Length));
            // GetBuffer returns the whole backing array, which can be longer than what was
            // written, hence the cut to Length.
            WriteHashed(file, hash, header.GetBuffer().AsSpan(0, (int)header.Length));
            foreach (var page in cached.Atlas.Pages) WriteHashed(file, hash, page.BaseLevel);
            file.Write(hash.GetHashAndReset());
            // The bytes must be on the disk before the rename, or a power cut could leave the
            // final name on an incomplete file.
            file.Flush(flushToDisk: true);
        }
        // Runs after the using block has closed the file. If anything above throws, the exception
        // goes to the caller and the older cache is untouched.
        File.Move(temporary, path, overwrite: true);
    }

    static CachedAtlas? Refuse(string reason, out string why)
    {
        why = reason;
        return null;
    }

    static (GlyphSet?, string) ReadFont(BinaryReader reader)
    {
        var source = reader.ReadString();
        var baseSize = reader.ReadSingle();
        var spacing = reader.ReadSingle();
        var count = reader.ReadInt32();
        // Written as a negation so that NaN is refused too: every comparison with NaN is false.
        if (count <= 0 || count > 65536 || !(baseSize > 0f)) return (null, source);
        var glyphs = new Glyph[count];
        for (var i = 0; i < count; i++)
            glyphs[i] = new Glyph(reader.ReadInt32(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(),
                reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        return (new GlyphSet(glyphs, baseSize, spacing), source);
    }

    static (int Width, int Height)[]? ReadPageSizes(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        if (count <= 0 || count > MaxPages) return null;
        var sizes = new (int, int)[count];
        for (var i = 0; i < count; i++)
        {
            // C# evaluates the tuple from left to right, so the width is read first, as Save wrote
            // it.
            var (w, h) = (reader.ReadInt32(), reader.ReadInt32());
            if (w <= 0 || h <= 0 || w > MaxPageSide || h > MaxPageSide) return null;
            sizes[i] = (w, h);
        }
        return sizes;
    }

    static Dictionary<string, AtlasPlacement>? ReadPlacements(BinaryReader reader, (int Width, int Height)[]? pages)
    {
        var count = reader.ReadInt32();
        if (pages == null || count <= 0 || count > 100_000) return null;
        var placements = new Dictionary<string, AtlasPlacement>(count, StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var name = reader.ReadString();
            // The five constructor arguments are read before the two boxes of the initializer,
            // matching the order in Save.
            var p = new AtlasPlacement(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32())
            {
                Visible = ReadBox(reader),
                OpaqueCore = ReadBox(reader),
            };
            // The cast folds two checks into one: a page of -1 becomes 4294967295 and fails like
            // one past the end. It also guards the index into pages below.
            if ((uint)p.Page >= (uint)pages.Length || p.Width <= 0 || p.Height <= 0) return null;
            if (!InPicture(p.Visible) || !InPicture(p.OpaqueCore)) return null;
            var (w, h) = pages[p.Page];
            // The repeated edge around each picture must lie on the page as well.
            if (p.X < PictureBaker.Extrude || p.Y < PictureBaker.Extrude
                || p.X + p.Width + PictureBaker.Extrude > w || p.Y + p.Height + PictureBaker.Extrude > h) return null;
            // A name occurring twice is refused, so the count that Covers compares is one of
            // distinct names.
            if (!placements.TryAdd(name, p)) return null;
        }
        return placements;
    }

    static System.Numerics.Vector4 ReadBox(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// An all-zero box passes, as it stands for no opaque part; a box with NaN in any corner fails.
    /// </summary>
    static bool InPicture(System.Numerics.Vector4 box) =>
        box.X >= 0f && box.Y >= 0f && box.Z <= 1f && box.W <= 1f && box.X <= box.Z && box.Y <= box.W;

    // Exactly the pictures of the book, each at its size, and the ready-made images.
    static bool Covers(Dictionary<string, AtlasPlacement> placements, PictureBook book, IReadOnlyCollection<string> imageNames)
    {
        // With the counts equal, finding every wanted name also rules out extra ones, provided no
        // name is both a recipe and an image: 3 recipes and 2 images need 5 placements. Images are
        // checked by name alone, for no sizes are given for them.
        if (placements.Count != book.Recipes.Count + imageNames.Count) return false;
        foreach (var r in book.Recipes)
            if (!placements.TryGetValue(r.Name, out var p) || p.Width != r.Width || p.Height != r.Height) return false;
        foreach (var name in imageNames)
            if (!placements.ContainsKey(name)) return false;
        return true;
    }

    static byte[] ReadHashed(Stream stream, XxHash128 hash, int length)
    {
        var bytes = new byte[length];
        ReadHashed(stream, hash, bytes);
        return bytes;
    }

    /// <summary>
    /// Hashes only after the whole span is filled, so a short read throws before the hash changes.
    /// </summary>
    static void ReadHashed(Stream stream, XxHash128 hash, Span<byte> into)
    {
        stream.ReadExactly(into);
        hash.Append(into);
    }

    static void WriteHashed(Stream stream, XxHash128 hash, ReadOnlySpan<byte> bytes)
    {
        stream.Write(bytes);
        hash.Append(bytes);
    }
}
