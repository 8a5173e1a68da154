using Juicefall.Game.Data.Csv;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>
/// One artifact, read from its run of rows: the first row carries the artifact's own columns, and every row
/// carries one stat property.
/// </summary>
public sealed class ArtifactData
{
    const string NoBonusSkill = "-1";

    public int id;
    public string name = "";
    public string description = "";
    public ArtifactTier tier = ArtifactTier.None;
    public List<ArtifactBonusLevelSkill> listSkillIdBonusLevel = new();
    public List<ArtifactProperties> artifactProperties = new();
    public List<string> descriptionSpecial = new();

    /// <summary>The description with each "+n" shown as a line break.</summary>
    public string Description => description.Replace("+n", "\n");

    public void FillData(IReadOnlyList<CSVRow> rows)
    {
        var first = rows[0];
        id = first.GetInt(ArtifactDataColumns.Id);
        name = first[ArtifactDataColumns.Name];
        description = first[ArtifactDataColumns.Description];
        tier = TableCells.GetEnumIgnoreCase<ArtifactTier>(first, ArtifactDataColumns.Tier);

        artifactProperties = new List<ArtifactProperties>(rows.Count);
        foreach (var row in rows)
            artifactProperties.Add(new ArtifactProperties
            {
                statType = row.GetEnum<StatType>(ArtifactDataColumns.StatType),
                value = row.GetFloat(ArtifactDataColumns.Value),
                modifierType = row.GetEnum<ModdifierType>(ArtifactDataColumns.ModType),
                bonusLevelUp = TableCells.GetFloatOrZeroIfEmpty(row, ArtifactDataColumns.LevelUp),
            });

        // Kept also when empty: the position of a line is its column's number.
        descriptionSpecial = new List<string>();
        for (var i = 0; i < ArtifactDataColumns.DescriptionSpecialCount; i++)
            if (first.TryGetValue(ArtifactDataColumns.DescriptionSpecial(i), out var text)) descriptionSpecial.Add(text);

        listSkillIdBonusLevel = ReadBonusSkills(first);
    }

    // "-1" is none; otherwise "skill!levels" entries separated by "~".
    static List<ArtifactBonusLevelSkill> ReadBonusSkills(CSVRow row)
    {
        const string column = ArtifactDataColumns.BonusLevelSkill;
        var bonuses = new List<ArtifactBonusLevelSkill>();
        var cell = row[column];
        if (cell == NoBonusSkill) return bonuses;
        foreach (var entry in cell.Split(TableCells.ListSeparator))
        {
            var parts = entry.Split('!');
            if (parts.Length != 2) throw TableCells.Error(row, column, $"\"{entry}\" is not skill!levels");
            bonuses.Add(new ArtifactBonusLevelSkill
            {
                skillId = row.ParsePieceInt(column, parts[0]),
                bonusLevel = row.ParsePieceInt(column, parts[1]),
            });
        }
        return bonuses;
    }
}
