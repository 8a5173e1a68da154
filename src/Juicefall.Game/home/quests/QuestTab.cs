namespace Juicefall.Game.Home.Quests;

/// <summary>The quest window's tabs.</summary>
public enum QuestTab
{
    Daily = 0,
    Achievement = 1,
}
