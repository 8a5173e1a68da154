using System.Globalization;
using System.Numerics;

namespace Juicefall.Engine.Input;

/// <summary>
/// Timed inputs read from text, one per line, "#" starting a comment:
/// <c>&lt;seconds&gt; keydown &lt;Key&gt;</c>, <c>&lt;seconds&gt; keyup &lt;Key&gt;</c>,
/// <c>&lt;seconds&gt; pointerdown &lt;x&gt; &lt;y&gt;</c>, <c>&lt;seconds&gt; pointermove &lt;x&gt; &lt;y&gt;</c>,
/// <c>&lt;seconds&gt; pointerup</c>, <c>&lt;seconds&gt; wheel &lt;notches&gt;</c> (positive turns away from the user),
/// and a gamepad's <c>&lt;seconds&gt; paddown &lt;Button&gt;</c>, <c>&lt;seconds&gt; padup &lt;Button&gt;</c>,
/// <c>&lt;seconds&gt; stick &lt;x&gt; &lt;y&gt;</c> (each −1 to 1, y up), <c>&lt;seconds&gt; padplug</c> and
/// <c>&lt;seconds&gt; padunplug</c>. Seconds are real time from the start and never go backwards; x and y of the
/// pointer are canvas pixels (y down). Keys are the names of <see cref="Key"/>, buttons of <see cref="PadButton"/>,
/// in any case.
/// </summary>
public sealed class InputScript
{
    /// <summary>The key names a script may use, as the error for an unknown one lists them.</summary>
    public static readonly string KeyNames = string.Join(", ", Enum.GetNames<Key>().Where(name => name is not (nameof(Key.None) or nameof(Key.Pause))));

    /// <summary>The pad button names a script may use.</summary>
    public static readonly string ButtonNames = string.Join(", ", Enum.GetNames<PadButton>());

    readonly InputEvent[] events;

    InputScript(InputEvent[] events) => this.events = events;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>Reads a script; throws <see cref="InputScriptException"/> at the first bad line.</summary>
    public static InputScript Parse(string text)
    {
        var events = new List<InputEvent>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            var e = ParseLine(words, i + 1);
            if (events.Count > 0 && e.Time < events[^1].Time)
                throw new InputScriptException(e.Line, $"time {words[0]} s comes before the previous event's {events[^1].Time.ToString(CultureInfo.InvariantCulture)} s");
            events.Add(e);
        }
        return new InputScript(events.ToArray());
    }

    static InputEvent ParseLine(string[] words, int line)
    {
        if (!double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var time)
            || !double.IsFinite(time) || time < 0)
            throw new InputScriptException(line, $"'{words[0]}' is not a time in seconds (a number of at least 0)");
        if (words.Length < 2) throw new InputScriptException(line, "a time with no event after it");
        var command = words[1].ToLowerInvariant();
        switch (command)
        {
            case "keydown":
            case "keyup":
                Expect(words, 3, line, "<seconds> " + command + " <Key>");
                var kind = command == "keydown" ? InputEventKind.KeyDown : InputEventKind.KeyUp;
                return new InputEvent(time, kind, ParseKey(words[2], line), Vector2.Zero, line);
            case "pointerdown":
            case "pointermove":
                Expect(words, 4, line, "<seconds> " + command + " <x> <y>");
                var position = new Vector2(ParseCoordinate(words[2], line), ParseCoordinate(words[3], line));
                var pointerKind = command == "pointerdown" ? InputEventKind.PointerDown : InputEventKind.PointerMove;
                return new InputEvent(time, pointerKind, Key.None, position, line);
            case "pointerup":
                Expect(words, 2, line, "<seconds> pointerup");
                return new InputEvent(time, InputEventKind.PointerUp, Key.None, Vector2.Zero, line);
            case "wheel":
                Expect(words, 3, line, "<seconds> wheel <notches>");
                return new InputEvent(time, InputEventKind.Wheel, Key.None, new Vector2(ParseNotches(words[2], line), 0f), line);
            case "paddown":
            case "padup":
                Expect(words, 3, line, "<seconds> " + command + " <Button>");
                var padKind = command == "paddown" ? InputEventKind.PadDown : InputEventKind.PadUp;
                return new InputEvent(time, padKind, Key.None, Vector2.Zero, line, ParseButton(words[2], line));
            case "stick":
                Expect(words, 4, line, "<seconds> stick <x> <y>");
                return new InputEvent(time, InputEventKind.Stick, Key.None,
                    new Vector2(ParseStick(words[2], line), ParseStick(words[3], line)), line);
            case "padplug":
            case "padunplug":
                Expect(words, 2, line, "<seconds> " + command);
                return new InputEvent(time, command == "padplug" ? InputEventKind.PadPlug : InputEventKind.PadUnplug, Key.None, Vector2.Zero, line);
            default:
                throw new InputScriptException(line,
                    $"unknown event '{words[1]}' (keydown, keyup, pointerdown, pointermove, pointerup, wheel, paddown, padup, stick, padplug or padunplug)");
        }
    }

    static float ParseNotches(string word, int line)
    {
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw new InputScriptException(line, $"'{word}' is not a number of wheel notches");
        return value;
    }

    static void Expect(string[] words, int count, int line, string form)
    {
        if (words.Length != count) throw new InputScriptException(line, $"expected \"{form}\", found {words.Length} words");
    }

    static Key ParseKey(string word, int line)
    {
        // Enum parsing also takes numbers and comma lists; a script names exactly one key.
        if (!Enum.TryParse<Key>(word, ignoreCase: true, out var key) || key is Key.None or Key.Pause
            || !string.Equals(Enum.GetName(key), word, StringComparison.OrdinalIgnoreCase))
            throw new InputScriptException(line, $"unknown key '{word}' (the keys are {KeyNames})");
        return key;
    }

    static PadButton ParseButton(string word, int line)
    {
        if (!Enum.TryParse<PadButton>(word, ignoreCase: true, out var button)
            || !string.Equals(Enum.GetName(button), word, StringComparison.OrdinalIgnoreCase))
            throw new InputScriptException(line, $"unknown pad button '{word}' (the buttons are {ButtonNames})");
        return button;
    }

    static float ParseStick(string word, int line)
    {
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value is >= -1f and <= 1f))
            throw new InputScriptException(line, $"'{word}' is not a stick position (a number from -1 to 1)");
        return value;
    }

    static float ParseCoordinate(string word, int line)
    {
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw new InputScriptException(line, $"'{word}' is not a coordinate in pixels");
        return value;
    }
}
