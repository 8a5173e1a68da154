using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// Today's state of one daily quest. Its required count, reward and text are read from the quest table on every
/// use. A state is counted only while the table has its quest with a required count at the drawn index; one that is
/// not (the table changed within the day, or the quest was left without requirements) counts nothing, is never
/// complete and is not shown, until the next day draws the states afresh.
/// </summary>
public sealed class UserQuestState
{
    public int id;
    public int value;
    public bool wasClaim;
    public int target;
    public int currentIndexRandomRequire;
    public int skillIdRandom;

    /// <summary>The quest of this state, or null when the table has none with its id.</summary>
    public Quest? Quest => ObjectDataManager.Instance?.QuestData?.GetQuestById(id);

    /// <summary>Whether the rules count this state (see the summary).</summary>
    public bool IsCounted => CountedQuest is not null;

    /// <summary>
    /// Today's required count: for the complete-all quest the number of counted states less 2, else the drawn count;
    /// 0 for a state that is not counted.
    /// </summary>
    public int Required => CountedQuest is { } quest ? RequiredOf(quest) : 0;

    public bool IsComplete => CountedQuest is { } quest && value >= RequiredOf(quest);

    /// <summary>Claimed today; only a complete state can be.</summary>
    public bool IsClaimed => wasClaim && IsComplete;

    /// <summary>The reward paired with today's required count, or null for a state that is not counted.</summary>
    public Item? Reward => CountedQuest?.reward[currentIndexRandomRequire];

    /// <summary>The quest's text with {0} filled: the drawn skill's name for a skill-pick quest, else today's required count.</summary>
    public string Description
    {
        get
        {
            if (CountedQuest is not { } quest) return "";
            return quest.questType == QuestType.PickRandomSkill
                ? UtilityGame.Format(quest.description, SkillName(skillIdRandom))
                : UtilityGame.Format(quest.description, RequiredOf(quest));
        }
    }

    Quest? CountedQuest => Quest is { } quest && currentIndexRandomRequire >= 0
                                              && currentIndexRandomRequire < quest.numberRequire.Count
                                              && currentIndexRandomRequire < quest.reward.Count
        ? quest
        : null;

    int RequiredOf(Quest quest) => quest.questType == QuestType.CompleteAll
        ? CountedStates() - 2
        : quest.numberRequire[currentIndexRandomRequire];

    static int CountedStates()
    {
        var states = GameManager.Instance?.dataCreatePlayer.dataUserQuest.allQuestState;
        if (states == null) return 0;
        var counted = 0;
        foreach (var state in states)
            if (state.IsCounted) counted++;
        return counted;
    }

    static string SkillName(int skillId)
    {
        var skills = ObjectDataManager.Instance?.SkillCollection?.listSkills;
        if (skills != null)
            foreach (var skill in skills)
                if (skill.id == skillId) return skill.skillName;
        return "";
    }
}
