using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>
/// The data of one skill, read from its table in column form. Scalar columns come from the first row;
/// level_bonus holds one value per level, evolve_a and evolve_b exactly four. Kinds read their own columns
/// after these by overriding <see cref="LoadTextAsset"/>.
/// </summary>
public class Skill : ITextTable
{
    const int EvolveSteps = 4;

    public string skillName = "";
    public int id;
    public string description = "";
    public CardTier tier;
    public List<float> levelBonus = new();
    public List<float> evolveABonus = new();
    public List<float> evolveBBonus = new();
    public float skillCooldownBase;
    public float mainFinalDamage;
    public string descriptionEvolveA = "";
    public string descriptionEvolveB = "";
    public Dictionary<string, CSVColumn> csv = new();

    string sourcePath = "";

    public string Name => skillName;
    public int Id => id;
    public string Description => description;
    public CardTier Tier => tier;

    public virtual void LoadTextAsset(TextAsset table)
    {
        sourcePath = table.Path;
        csv = CSVReader.ReadPro(table.Text, table.Path);
        skillName = Column(SkillColumns.SkillName)[0];
        id = Column(SkillColumns.Id).GetInt(0);
        description = Column(SkillColumns.Description)[0];
        tier = TableCells.GetEnumIgnoreCase<CardTier>(Column(SkillColumns.Tier), 0);
        levelBonus = ReadAll(Column(SkillColumns.LevelBonus));
        evolveABonus = ReadFirst(Column(SkillColumns.EvolveA), EvolveSteps);
        evolveBBonus = ReadFirst(Column(SkillColumns.EvolveB), EvolveSteps);
        skillCooldownBase = FirstFloat(SkillColumns.SkillCooldownBase);
        mainFinalDamage = FirstFloat(SkillColumns.MainFinalDamage);
        descriptionEvolveA = Column(SkillColumns.DescriptionEvolveA)[0];
        descriptionEvolveB = Column(SkillColumns.DescriptionEvolveB)[0];
    }

    /// <summary>A column of the table; a missing one is a data error on the header line.</summary>
    protected CSVColumn Column(string name) =>
        csv.TryGetValue(name, out var column)
            ? column
            : throw new CSVFormatException(sourcePath, 1, 0, name, "the table has no such column");

    protected float FirstFloat(string column) => Column(column).GetFloat(0);

    static List<float> ReadAll(CSVColumn column) => ReadFirst(column, column.Count);

    static List<float> ReadFirst(CSVColumn column, int count)
    {
        var values = new List<float>(count);
        for (var i = 0; i < count; i++) values.Add(column.GetFloat(i));
        return values;
    }
}
