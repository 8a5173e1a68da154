/*
 * Resolves the value of a rich-text colour tag: text starting with '#' goes to the hex parser,
 * anything else to a fixed name table, and on false RichTextParser leaves the tag as plain text.
 */
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI.Text;

/// <summary>The colour names rich text understands (case does not matter).</summary>
public static class NamedColors
{
    /// <summary>
    /// The comparer must also support span keys, or GetAlternateLookup in TryParse throws.
    /// </summary>
    static readonly Dictionary<string, Color> Table = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new Color(1f, 0f, 0f),
        ["green"] = new Color(0f, 1f, 0f),
        ["blue"] = new Color(0f, 0f, 1f),
        ["yellow"] = new Color(1f, 0.92f, 0.016f),
        ["white"] = new Color(1f, 1f, 1f),
        ["black"] = new Color(0f, 0f, 0f),
        ["orange"] = new Color(1f, 0.5f, 0f),
        ["purple"] = new Color(0.63f, 0.13f, 0.94f),
        ["grey"] = new Color(0.5f, 0.5f, 0.5f),
        ["gray"] = new Color(0.5f, 0.5f, 0.5f),
        ["cyan"] = new Color(0f, 1f, 1f),
        ["magenta"] = new Color(1f, 0f, 1f),
        ["lightblue"] = new Color(0.68f, 0.85f, 0.9f),
        ["brown"] = new Color(0.65f, 0.16f, 0.16f),
    };

    /// <summary>The colour of a name, or of a "#RGB", "#RRGGBB" or "#RRGGBBAA" code.</summary>
    public static bool TryParse(ReadOnlySpan<char> value, out Color color)
    {
        // The length check guards the index; an empty value falls through to the table and fails
        // there.
        if (value.Length > 0 && value[0] == '#') return Color.TryParseHex(value, out color);
        // Looks the name up by span, so no string is allocated per tag.
        var lookup = Table.GetAlternateLookup<ReadOnlySpan<char>>();
        return lookup.TryGetValue(value, out color);
    }
}
