using System.Globalization;

namespace Juicefall.Game.Battle.Hud;

/// <summary>"mm:ss" texts by whole second, each made the first time it is shown, so the clock allocates once per value.</summary>
public sealed class ClockTextCache
{
    readonly Dictionary<int, string> texts = new();

    public string Get(float seconds)
    {
        var whole = (int)MathF.Max(0f, seconds);
        if (texts.TryGetValue(whole, out var text)) return text;
        text = TimeSpan.FromSeconds(whole).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        texts[whole] = text;
        return text;
    }
}
