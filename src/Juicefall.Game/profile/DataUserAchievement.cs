/*
 * Part of the saved profile, held by DataCreatePlayer; each member starts as an empty object, so
 * one missing from a stored text is still usable.
 */
using Juicefall.Game.Profile.Counters;

namespace Juicefall.Game.Profile;

/// <summary>Achievement states and the lifetime counters they follow.</summary>
public sealed class DataUserAchievement
{
    public List<UserAchievementState> allAchievementState = new();
    public TotalKillFruitCounter totalKillFruits = new();
    /// <summary>
    /// Same entry type as the list in DataUserDaily, but ResetNewDay clears only that one, so these
    /// counts carry over from day to day.
    /// </summary>
    public List<KillFruitCounter> killFruits = new();
    public List<SkillPickCounter> skillPickCounters = new();
    public SurviveTimeCounter surviveTimeCounters = new();
    public TotalUpgradeArtifactCounter totalUpgradeArtifactCounter = new();
    public List<UpgradeArtifactCounter> upgradeArtifactCounters = new();
    public TotalCollectArtifactCounter totalCollectArtifactCounter = new();
    public List<CollectArtifactCounter> collectArtifactCounters = new();
    public WinCounter winCounters = new();
    public AdsCounter adsCounters = new();
}
