namespace Juicefall.Game.Data.Quests;

/// <summary>Reset kind stored with each quest and achievement; no rule reads it.</summary>
public enum QuestResetType
{
    None = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
}
