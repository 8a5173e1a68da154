using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// The state of one achievement: progress as a running total and the step being worked on. Its required count,
/// reward and text are read from the achievement table on every use. A state whose achievement is not in the table
/// (or was left without steps) is not counted: it counts nothing and is not shown. A step past the table's last one
/// (the table lost steps) reads as the last step, claimed.
/// </summary>
public sealed class UserAchievementState
{
    public int id;
    public int value;
    public bool wasClaim;
    public int currentStep;
    public int valueExtra;

    /// <summary>The achievement of this state, or null when the table has none with its id.</summary>
    public Achievement? AchievementData => ObjectDataManager.Instance?.AchievementData?.GetAchievementById(id);

    /// <summary>Whether the rules count this state (see the summary).</summary>
    public bool IsCounted => CountedAchievement is not null;

    /// <summary>The kind the state counts, or null when it is not counted.</summary>
    public QuestType? Kind => CountedAchievement?.achievementType;

    /// <summary>The current step's required count (a running total); 0 for a state that is not counted.</summary>
    public int Required => CountedAchievement is { } achievement ? achievement.numberRequires[StepOf(achievement)] : 0;

    public bool IsComplete => CountedAchievement is { } achievement && value >= achievement.numberRequires[StepOf(achievement)];

    /// <summary>The final step has been claimed (or the state is past the table's last step).</summary>
    public bool IsClaimed => CountedAchievement is { } achievement
                             && ((wasClaim && IsComplete) || currentStep >= achievement.numberRequires.Count);

    /// <summary>The current step can be claimed.</summary>
    public bool IsClaimable => IsComplete && !IsClaimed;

    /// <summary>The current step's reward; null, with a log line, for a step past the end of the reward list.</summary>
    public Item? Reward
    {
        get
        {
            if (CountedAchievement is not { } achievement) return null;
            if (currentStep < achievement.rewards.Count) return achievement.rewards[currentStep];
            Juicefall.Engine.Engine.CurrentOrNull?.Log.Error(UtilityGame.Format("Rewards: {0} - CurrentStep: {1}", achievement.rewards.Count, currentStep));
            return null;
        }
    }

    /// <summary>The reward a row shows: the current step's, the last step's for a state past the table's steps.</summary>
    public Item? ShownReward => CountedAchievement is { } achievement ? achievement.rewards[StepOf(achievement)] : null;

    /// <summary>
    /// The text with its placeholders filled: for the per-artifact kinds {0} is the artifact's name and {1} the
    /// step's count, for every other kind {0} is the step's count.
    /// </summary>
    public string Description
    {
        get
        {
            if (CountedAchievement is not { } achievement) return "";
            var required = achievement.numberRequires[StepOf(achievement)];
            return achievement.achievementType is QuestType.CollectArtifact or QuestType.UpgradeArtifact
                ? UtilityGame.Format(achievement.description, ArtifactName(achievement.extraValue), required)
                : UtilityGame.Format(achievement.description, required);
        }
    }

    Achievement? CountedAchievement => AchievementData is { numberRequires.Count: > 0 } achievement
                                       && achievement.rewards.Count == achievement.numberRequires.Count && currentStep >= 0
        ? achievement
        : null;

    int StepOf(Achievement achievement) => Math.Min(currentStep, achievement.numberRequires.Count - 1);

    static string ArtifactName(int artifactId) =>
        ObjectDataManager.Instance is { } tables && tables.ArtifactDataDict.TryGetValue(artifactId, out var artifact)
            ? artifact.name
            : UtilityGame.Format("Artifact {0}", artifactId);
}
