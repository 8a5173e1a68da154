using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Juicefall.Engine.Storage;

/// <summary>
/// JSON text of plain records, the way the saved profile is written: public fields only, named exactly as
/// declared and written in declaration order; properties are not written (they are accessors over fields).
/// Enumerations are integers. Reading matches names exactly: a member missing from the text keeps the value the
/// type's constructor gave, an unknown member is ignored, a member marked <see cref="JsonRequiredAttribute"/> must be
/// there. A text that could mean two things is refused: a member given twice, or null where the field's type is not
/// nullable. NaN and infinite floats are written as the texts "NaN", "Infinity", "-Infinity" so a bad value cannot
/// make a save fail.
/// </summary>
public static class JsonRecords
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    /// <summary>The value as one line of JSON text; a null value is "null".</summary>
    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <summary>Reads a record of type T; throws a <see cref="FormatException"/> saying why when the text does not read.</summary>
    public static T Deserialize<T>(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (TryDeserialize<T>(text, out var value, out var error)) return value;
        throw new FormatException($"Cannot read a {typeof(T).Name} record: {error}");
    }

    /// <summary>Reads a record of type T; false with the reason when the text is empty, "null" or not a valid T.</summary>
    public static bool TryDeserialize<T>(string? text, [MaybeNullWhen(false)] out T value, out string error)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "the text is empty";
            return false;
        }
        try
        {
            var read = JsonSerializer.Deserialize<T>(text, options);
            if (read is null)
            {
                error = "the text holds null";
                return false;
            }
            value = read;
            error = "";
            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
        catch (NotSupportedException e)
        {
            error = e.Message;
            return false;
        }
    }

    static void KeepFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
            if (info.Properties[i].AttributeProvider is PropertyInfo) info.Properties.RemoveAt(i);
    }
}
