namespace Juicefall.Game.Data.Quests;

/// <summary>
/// The columns of the quest table, read by <see cref="Quest"/> and written by the data generator. The
/// achievement table has the same columns and one more (<see cref="AchievementDataColumns"/>).
/// </summary>
public static class QuestDataColumns
{
    public const string Id = "id";
    public const string Description = "description";
    public const string Type = "type";
    public const string ResetType = "reset_type";
    public const string RewardType = "reward_type";
    /// <summary>Amounts of the reward currency, "~"-separated, paired by position with <see cref="Number"/>.</summary>
    public const string Reward = "reward";
    public const string Number = "number";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [Id, Description, Type, ResetType, RewardType, Reward, Number];
}
