using System.Globalization;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// "current / maximum" texts of the health bar, all made when the maximum changes (a level-up, a bonus), so a hit
/// in the battle's frame loop allocates nothing. A maximum beyond <see cref="MostPrepared"/> writes its texts as they come.
/// </summary>
public sealed class HealthTextCache
{
    public const int MostPrepared = 20_000;

    string[] texts = [];
    int maximum = -1;

    public string Get(int current, int most)
    {
        current = Math.Clamp(current, 0, Math.Max(0, most));
        if (most > MostPrepared) return Format(current, most);
        if (most != maximum) Prepare(most);
        return texts[current];
    }

    void Prepare(int most)
    {
        maximum = most;
        texts = new string[most + 1];
        for (var i = 0; i <= most; i++) texts[i] = Format(i, most);
    }

    static string Format(int current, int most) =>
        current.ToString(CultureInfo.InvariantCulture) + " / " + most.ToString(CultureInfo.InvariantCulture);
}
