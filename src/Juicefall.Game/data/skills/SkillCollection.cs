using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>Every skill's data record; quests draw a random skill from it.</summary>
public sealed class SkillCollection
{
    public List<Skill> listSkills = new();

    /// <summary>
    /// Fills the list from a table with one skill id per row (column "id"), in row order, asking
    /// <paramref name="loadSkill"/> for each skill's record; a skill without a table is a data error of its row.
    /// </summary>
    public void LoadTextAsset(TextAsset table, Func<int, Skill?> loadSkill)
    {
        listSkills = new List<Skill>();
        foreach (var row in CSVReader.Read(table.Text, table.Path))
        {
            var skillId = row.GetInt(SkillCollectionColumns.Id);
            listSkills.Add(loadSkill(skillId) ?? throw TableCells.Error(row, SkillCollectionColumns.Id, $"skill {skillId} has no data table"));
        }
    }
}
