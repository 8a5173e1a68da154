using System.Buffers;
using System.Text.Json;
using Juicefall.Engine.Core;

namespace Juicefall.Game.Services.Analytics;

/// <summary>
/// A file in the data folder that grows by one JSON object per line. Each line is written whole or not at all:
/// a write that fails part way (a full disk) is cut back off, and a torn line left by a crash is cut off before
/// the next one, so no line is ever glued to another. The first failure to write is logged; later ones are
/// not, and reporting never stops play.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "The JSON writer writes into a memory buffer: there is nothing to release.")]
public sealed class JsonLinesFile
{
    readonly string folder;
    readonly Log log;
    readonly ArrayBufferWriter<byte> buffer = new();
    readonly Utf8JsonWriter writer;
    bool failureLogged;

    public JsonLinesFile(string folder, string fileName, Log log)
    {
        this.folder = folder;
        this.log = log;
        Path = System.IO.Path.Combine(folder, fileName);
        writer = new Utf8JsonWriter(buffer);
    }

    public string Path { get; }

    /// <summary>Whether the folder can be made and the file opened for appending; safe on any thread.</summary>
    public bool CanWrite()
    {
        try
        {
            using var _ = Open();
            return true;
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            return false;
        }
    }

    /// <summary>A writer for the next line, empty; finish the line with <see cref="EndLine"/>.</summary>
    public Utf8JsonWriter BeginLine()
    {
        buffer.Clear();
        writer.Reset(buffer);
        return writer;
    }

    public void EndLine()
    {
        writer.Flush();
        buffer.Write("\n"u8);
        try
        {
            using var stream = Open();
            var start = WholeLinesEnd(stream);
            stream.Position = start;
            try
            {
                stream.Write(buffer.WrittenSpan);
                stream.Flush();
            }
            catch (Exception e) when (IsFileFailure(e))
            {
                stream.SetLength(start);
                throw;
            }
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            if (failureLogged) return;
            failureLogged = true;
            log.Error($"[BaseTracking] Could not write {Path}: {e.Message} (further failures of this file are not logged)");
        }
    }

    FileStream Open()
    {
        Directory.CreateDirectory(folder);
        // Shared both ways: the dependency check may probe the file while the main thread appends.
        return new FileStream(Path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, 1);
    }

    /// <summary>Where the last whole line ends: the file's length, or less when it ends in a torn line.</summary>
    static long WholeLinesEnd(FileStream stream)
    {
        Span<byte> tail = stackalloc byte[256];
        var end = stream.Length;
        while (end > 0)
        {
            var count = (int)Math.Min(tail.Length, end);
            stream.Position = end - count;
            stream.ReadExactly(tail[..count]);
            var newline = tail[..count].LastIndexOf((byte)'\n');
            if (newline >= 0) return end - count + newline + 1;
            end -= count;
        }
        return 0;
    }

    static bool IsFileFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;
}
