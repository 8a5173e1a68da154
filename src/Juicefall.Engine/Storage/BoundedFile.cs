using System.Text;

namespace Juicefall.Engine.Storage;

/// <summary>
/// Reads a whole file that came from outside the program with a ceiling on its size, so a huge file or an
/// endless one (a device such as /dev/zero, whose length reads as 0) is refused instead of filling memory.
/// </summary>
public static class BoundedFile
{
    const int ChunkBytes = 64 * 1024;

    /// <summary>The file's bytes; an <see cref="IOException"/> saying so when it holds more than <paramref name="maxBytes"/>.</summary>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        using var content = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, (long)maxBytes + 1 - content.Length))) > 0)
        {
            content.Write(chunk, 0, read);
            if (content.Length > maxBytes) throw new IOException($"{path} is larger than {Describe(maxBytes)}, the most that is read");
        }
        return content.ToArray();
    }

    /// <summary>The file as text (UTF-8 unless a byte-order mark says otherwise), within the same ceiling.</summary>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>A size in the largest whole unit: "1 MiB", "64 KiB", "100 bytes".</summary>
    public static string Describe(int bytes) => bytes switch
    {
        >= 1024 * 1024 when bytes % (1024 * 1024) == 0 => $"{bytes / (1024 * 1024)} MiB",
        >= 1024 when bytes % 1024 == 0 => $"{bytes / 1024} KiB",
        _ => $"{bytes} bytes",
    };
}
