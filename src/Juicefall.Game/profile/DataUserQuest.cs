namespace Juicefall.Game.Profile;

/// <summary>The daily quest states, one per quest of the quest table, in table order.</summary>
public sealed class DataUserQuest
{
    public List<UserQuestState> allQuestState = new();
}
