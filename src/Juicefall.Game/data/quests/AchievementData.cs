using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Quests;

/// <summary>The achievements, one per row.</summary>
public sealed class AchievementData : ITextTable
{
    public List<Achievement> achievements = new();

    public void LoadTextAsset(TextAsset table) => achievements = RowTableLoader.LoadRecords<Achievement>(table);

    /// <summary>The first achievement with the id, or null.</summary>
    public Achievement? GetAchievementById(int id)
    {
        foreach (var achievement in achievements)
            if (achievement.id == id) return achievement;
        return null;
    }
}
