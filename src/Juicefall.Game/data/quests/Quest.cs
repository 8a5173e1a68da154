using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Quests;

/// <summary>A daily quest: the kind it counts and its required counts, one drawn per day, each with its reward.</summary>
public sealed class Quest : IRowRecord
{
    public int id;
    /// <summary>Format text; {0} is filled when shown.</summary>
    public string description = "";
    public QuestType questType;
    public QuestResetType resetType;
    public List<int> numberRequire = new();
    public List<Item> reward = new();

    public void FillData(CSVRow row)
    {
        id = row.GetInt(QuestDataColumns.Id);
        description = row[QuestDataColumns.Description];
        questType = row.GetEnum<QuestType>(QuestDataColumns.Type);
        resetType = row.GetEnum<QuestResetType>(QuestDataColumns.ResetType);
        QuestRequirements.Read(row, out numberRequire, out reward);
    }
}
