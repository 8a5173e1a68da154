using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Quests;

/// <summary>An achievement: the kind it counts and its steps, each a running total with its reward.</summary>
public sealed class Achievement : IRowRecord
{
    public int id;
    /// <summary>The enemy or artifact id a per-item kind counts.</summary>
    public int extraValue;
    /// <summary>Format text; placeholders are filled when shown.</summary>
    public string description = "";
    public QuestResetType achievementResetType;
    public QuestType achievementType;
    public List<int> numberRequires = new();
    public List<Item> rewards = new();

    public void FillData(CSVRow row)
    {
        id = row.GetInt(QuestDataColumns.Id);
        extraValue = row.GetInt(AchievementDataColumns.Extras);
        description = row[QuestDataColumns.Description];
        achievementType = row.GetEnum<QuestType>(QuestDataColumns.Type);
        achievementResetType = row.GetEnum<QuestResetType>(QuestDataColumns.ResetType);
        QuestRequirements.Read(row, out numberRequires, out rewards);
    }
}
