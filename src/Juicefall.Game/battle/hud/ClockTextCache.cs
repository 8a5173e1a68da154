using System.Globalization;

namespace Juicefall.Game.Battle.Hud;

/// <summary>"mm:ss" texts by whole second, each made the first time it is shown, so the clock allocates once per value.</summary>
public sealed class ClockTextCache
{
    readonly Dictionary<int, string> texts = new();

    public string Get(float seconds)
    {
        var whole = WholeSeconds(seconds);
        if (texts.TryGetValue(whole, out var text)) return text;
        text = Format(seconds);
        texts[whole] = text;
        return text;
    }

    /// <summary>The one way the game writes a time left: whole seconds (cut, never below 0) as "mm:ss".</summary>
    public static string Format(float seconds) =>
        TimeSpan.FromSeconds(WholeSeconds(seconds)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    static int WholeSeconds(float seconds) => (int)MathF.Max(0f, seconds);
}
