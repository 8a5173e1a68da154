using System.Globalization;

namespace Juicefall.Desktop.CommandLine;

/// <summary>
/// The value of <c>--skills</c>: skill ids separated by commas ("4,6,7,20"), in the order they are picked; an id
/// given twice is picked twice, so it levels up.
/// </summary>
public static class SkillIdsOption
{
    public const string Name = "--skills";

    public static int[] Parse(string text)
    {
        var pieces = text.Split(',');
        if (pieces.Length > CommandLineLimits.MaxSkillIds)
            throw new CommandLineException($"{Name} takes at most {CommandLineLimits.MaxSkillIds} skill ids, not {pieces.Length}");
        var ids = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i].Trim();
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out ids[i]) || ids[i] <= 0)
                throw new CommandLineException($"{Name} takes skill ids above 0 separated by commas, not '{piece}'");
        }
        return ids;
    }
}
