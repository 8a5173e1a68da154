namespace Juicefall.Engine.Net;

/// <summary>Reads a response body up to a byte cap, so a huge or endless answer cannot fill memory.</summary>
internal static class HttpBodyReader
{
    const int ChunkBytes = 16 * 1024;

    /// <summary>The whole body, or null as soon as it turns out longer than <paramref name="maxBytes"/>.</summary>
    public static async Task<byte[]?> ReadAsync(Stream stream, int maxBytes, long? declaredLength, CancellationToken token)
    {
        var capacity = (int)Math.Min(declaredLength ?? ChunkBytes, maxBytes);
        using var body = new MemoryStream(capacity);
        var chunk = new byte[ChunkBytes];
        while (true)
        {
            // Ask for one byte past the cap so an over-long body is told apart from one that fits exactly.
            var want = (int)Math.Min(chunk.Length, (long)maxBytes - body.Length + 1);
            var read = await stream.ReadAsync(chunk.AsMemory(0, want), token).ConfigureAwait(false);
            if (read == 0) return body.ToArray();
            if (body.Length + read > maxBytes) return null;
            body.Write(chunk, 0, read);
        }
    }
}
