using System.Globalization;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>
/// The columns of the artifact table, read by <see cref="ArtifactData"/> and written by the data generator. An
/// artifact's first row carries its own columns; every row carries one stat property.
/// </summary>
public static class ArtifactDataColumns
{
    /// <summary>Also the column the rows are grouped by: each artifact's run starts at a row with an id.</summary>
    public const string Id = "id";
    public const string Name = "name";
    public const string Description = "description";
    public const string Tier = "tier";
    public const string BonusLevelSkill = "bonus_level_skill";
    public const string StatType = "stat_type";
    public const string Value = "value";
    public const string ModType = "mod_type";
    public const string LevelUp = "level_up";

    /// <summary>Special-description columns are numbered from 0 to one below this; a table may skip numbers.</summary>
    public const int DescriptionSpecialCount = 50;

    /// <summary>The named columns, in file order; the numbered special-description columns follow them.</summary>
    public static readonly IReadOnlyList<string> All =
        [Id, Name, Description, Tier, BonusLevelSkill, StatType, Value, ModType, LevelUp];

    public static string DescriptionSpecial(int n) => "description_special_" + n.ToString(CultureInfo.InvariantCulture);
}
