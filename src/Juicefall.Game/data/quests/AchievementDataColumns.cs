namespace Juicefall.Game.Data.Quests;

/// <summary>
/// The columns of the achievement table, read by <see cref="Achievement"/> and written by the data generator:
/// those of the quest table with <see cref="Extras"/> after the id.
/// </summary>
public static class AchievementDataColumns
{
    /// <summary>The enemy or artifact id that a per-item kind counts.</summary>
    public const string Extras = "extras";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        QuestDataColumns.Id, Extras, QuestDataColumns.Description, QuestDataColumns.Type, QuestDataColumns.ResetType,
        QuestDataColumns.RewardType, QuestDataColumns.Reward, QuestDataColumns.Number,
    ];
}
