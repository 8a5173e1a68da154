using System.Globalization;
using System.Text;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI.Text;

/// <summary>
/// Splits rich text into styled runs. Understood tags: <c>&lt;color=name&gt;</c> and <c>&lt;color=#RRGGBB[AA]&gt;</c>
/// with <c>&lt;/color&gt;</c>, <c>&lt;size=N%&gt;</c> with <c>&lt;/size&gt;</c> (N percent of the label's font size),
/// <c>&lt;uppercase&gt;</c> with <c>&lt;/uppercase&gt;</c>, <c>&lt;b&gt;</c> with <c>&lt;/b&gt;</c>, and
/// <c>&lt;sprite=N&gt;</c>. Tags nest; anything else that looks like a tag (unknown names, bad values, a close
/// with nothing open, a '&lt;' never closed) is kept as plain text. Labels parse once per text change; a text that is
/// one plain run (no tag, line break or case change) is that run as it is, so changing such a label's text (a clock's
/// digits) allocates nothing.
/// </summary>
public sealed class RichTextParser
{
    readonly StringBuilder pending = new();
    readonly List<Color> colors = new();
    readonly List<float> sizes = new();
    int upper;
    int bold;
    string source = "";

    /// <summary>Replaces the contents of <paramref name="into"/> with the runs of <paramref name="source"/>.</summary>
    public void Parse(string source, List<RichTextRun> into)
    {
        into.Clear();
        pending.Clear();
        colors.Clear();
        sizes.Clear();
        upper = 0;
        bold = 0;
        this.source = source;
        var i = 0;
        while (i < source.Length)
        {
            var c = source[i];
            if (c == '<' && TryTag(source, i, into, out var next))
            {
                i = next;
                continue;
            }
            if (c == '\n')
            {
                Flush(into);
                into.Add(new RichTextRun(RichTextRunKind.LineBreak, "", null, CurrentSize, false, -1));
            }
            else if (c != '\r')
            {
                pending.Append(upper > 0 ? char.ToUpperInvariant(c) : c);
            }
            i++;
        }
        Flush(into);
    }

    Color? CurrentColor => colors.Count > 0 ? colors[^1] : null;
    float CurrentSize => sizes.Count > 0 ? sizes[^1] : 1f;

    void Flush(List<RichTextRun> into)
    {
        if (pending.Length == 0) return;
        // Only a run made of the whole text, unchanged, can be as long as it.
        var text = pending.Length == source.Length && pending.Equals(source) ? source : pending.ToString();
        into.Add(new RichTextRun(RichTextRunKind.Text, text, CurrentColor, CurrentSize, bold > 0, -1));
        pending.Clear();
    }

    bool TryTag(string source, int start, List<RichTextRun> into, out int next)
    {
        next = start;
        var end = source.IndexOf('>', start + 1);
        if (end < 0) return false;
        var tag = source.AsSpan(start + 1, end - start - 1);
        // "a < b" is a comparison, not a tag: a tag name starts right after '<'.
        if (tag.Length == 0 || char.IsWhiteSpace(tag[0]) || tag.IndexOf('<') >= 0) return false;
        next = end + 1;
        var eq = tag.IndexOf('=');
        var name = eq >= 0 ? tag[..eq] : tag;
        var value = eq >= 0 ? Unquote(tag[(eq + 1)..].Trim()) : ReadOnlySpan<char>.Empty;

        if (eq >= 0)
        {
            if (name.Equals("color", StringComparison.OrdinalIgnoreCase) && NamedColors.TryParse(value, out var color))
            {
                Flush(into);
                colors.Add(color);
                return true;
            }
            if (name.Equals("size", StringComparison.OrdinalIgnoreCase) && value.Length > 1 && value[^1] == '%'
                && float.TryParse(value[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var percent)
                && percent > 0f && float.IsFinite(percent))
            {
                Flush(into);
                sizes.Add(percent / 100f);
                return true;
            }
            if (name.Equals("sprite", StringComparison.OrdinalIgnoreCase)
                && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            {
                Flush(into);
                into.Add(new RichTextRun(RichTextRunKind.Sprite, "", CurrentColor, CurrentSize, false, index));
                return true;
            }
            return false;
        }
        if (name.Equals("uppercase", StringComparison.OrdinalIgnoreCase)) { Flush(into); upper++; return true; }
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) { Flush(into); bold++; return true; }
        if (name.Equals("/color", StringComparison.OrdinalIgnoreCase)) return Close(colors, into);
        if (name.Equals("/size", StringComparison.OrdinalIgnoreCase)) return Close(sizes, into);
        if (name.Equals("/uppercase", StringComparison.OrdinalIgnoreCase) && upper > 0) { Flush(into); upper--; return true; }
        if (name.Equals("/b", StringComparison.OrdinalIgnoreCase) && bold > 0) { Flush(into); bold--; return true; }
        return false;
    }

    bool Close<T>(List<T> stack, List<RichTextRun> into)
    {
        if (stack.Count == 0) return false;
        Flush(into);
        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;
}
