using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Engine.Content;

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
