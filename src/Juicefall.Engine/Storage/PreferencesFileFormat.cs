using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Juicefall.Engine.Storage;

/// <summary>The preferences file: one JSON object of key → text, UTF-8, keys in ordinal order.</summary>
internal static class PreferencesFileFormat
{
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static readonly JsonWriterOptions writerOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public static byte[] Write(IReadOnlyDictionary<string, string> values)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, writerOptions))
        {
            writer.WriteStartObject();
            foreach (var key in keys) writer.WriteString(key, values[key]);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Far above any real store (a profile is some kilobytes), low enough that a stray huge file cannot exhaust memory.</summary>
    public const int MaxFileBytes = 8 * 1024 * 1024;

    /// <summary>Reads the file; false with the reason when it cannot be read or is not a key → text object.</summary>
    public static bool TryRead(string path, out Dictionary<string, string> values, out string reason)
    {
        values = new Dictionary<string, string>(StringComparer.Ordinal);
        string text;
        try
        {
            text = strictUtf8.GetString(BoundedFile.ReadAllBytes(path, MaxFileBytes));
        }
        catch (DecoderFallbackException)
        {
            reason = "not UTF-8 text";
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return false;
        }
        if (TryParse(text.TrimStart('\uFEFF'), values, out reason)) return true;
        values.Clear();
        return false;
    }

    static bool TryParse(string text, Dictionary<string, string> values, out string reason)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                reason = "not a JSON object";
                return false;
            }
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind != JsonValueKind.String)
                {
                    reason = $"the value of '{member.Name}' is not text";
                    return false;
                }
                // Which of two copies of a key is meant cannot be known.
                if (!values.TryAdd(member.Name, member.Value.GetString()!))
                {
                    reason = $"the key '{member.Name}' appears twice";
                    return false;
                }
            }
            reason = "";
            return true;
        }
        catch (JsonException e)
        {
            reason = e.Message;
            return false;
        }
    }
}
