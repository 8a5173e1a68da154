using System.Globalization;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// "current / maximum" texts of the health bar, so a hit in the battle's frame loop allocates nothing: up to
/// <see cref="MostPrepared"/> all of them are made when the maximum changes (a level-up, a bonus); above it the
/// numbers are written short (K, M, B) and the text is made again only when the current health has moved by a
/// thousandth of the maximum.
/// </summary>
public sealed class HealthTextCache
{
    public const int MostPrepared = 20_000;

    string[] texts = [];
    int maximum = -1;
    string shortText = "";
    long shortCurrent = -1;
    long shortMost = -1;

    public string Get(long current, long most)
    {
        most = Math.Max(0, most);
        current = Math.Clamp(current, 0, most);
        if (most > MostPrepared) return Short(current, most);
        if (most != maximum) Prepare((int)most);
        return texts[current];
    }

    void Prepare(int most)
    {
        maximum = most;
        texts = new string[most + 1];
        for (var i = 0; i <= most; i++)
            texts[i] = i.ToString(CultureInfo.InvariantCulture) + " / " + most.ToString(CultureInfo.InvariantCulture);
    }

    string Short(long current, long most)
    {
        if (most == shortMost && Math.Abs(current - shortCurrent) < most / 1000) return shortText;
        shortMost = most;
        shortCurrent = current;
        shortText = UtilityGame.ConvertKMT(current) + " / " + UtilityGame.ConvertKMT(most);
        return shortText;
    }
}
