using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Quests;

/// <summary>The daily quests, one per row.</summary>
public sealed class QuestData : ITextTable
{
    public List<Quest> quests = new();

    public void LoadTextAsset(TextAsset table) => quests = RowTableLoader.LoadRecords<Quest>(table);

    /// <summary>The first quest with the id, or null.</summary>
    public Quest? GetQuestById(int id)
    {
        foreach (var quest in quests)
            if (quest.id == id) return quest;
        return null;
    }
}
