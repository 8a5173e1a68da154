using System.Globalization;
using Juicefall.Game.Core;
using Juicefall.Game.Simulation;

namespace Juicefall.Desktop.CommandLine;

/// <summary>
/// The value of <c>simulate --artifacts</c>: artifact id and level pairs, "2:5,7:1", owned at that level and equipped
/// in that order; at most as many as there are equip slots. Whether the ids and levels exist is the game's to say.
/// </summary>
public static class ArtifactLevelsOption
{
    public const string Name = "--artifacts";

    public static ArtifactChoice[] Parse(string text)
    {
        var pieces = text.Split(',');
        if (pieces.Length > UtilityGame.MAX_SLOT_EQUIP)
            throw new CommandLineException($"{Name} takes at most {UtilityGame.MAX_SLOT_EQUIP} artifacts, not {pieces.Length}");
        var choices = new ArtifactChoice[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var pair = pieces[i].Trim().Split(':');
            if (pair.Length != 2 || !Whole(pair[0], out var id) || !Whole(pair[1], out var level))
                throw new CommandLineException($"{Name} takes id:level pairs of whole numbers above 0 separated by commas, not '{pieces[i].Trim()}'");
            choices[i] = new ArtifactChoice(id, level);
        }
        return choices;
    }

    static bool Whole(string text, out int n) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out n) && n > 0;
}
