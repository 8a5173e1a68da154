using Juicefall.Game.Core;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Profile.Counters;

/// <summary>
/// Turns what happens in the game into counts for the achievements. Advertisements: every rewarded video watched
/// to its reward and every interstitial shown counts one. Artifacts: each upgrade counts for its artifact and for
/// all upgrades; each artifact a chest gives counts its fragments for that artifact and for all collected.
/// </summary>
public sealed class GameCounterManager : SingletonMonoDontDestroy<GameCounterManager>
{
    AdsManager? listened;

    /// <summary>Starts listening to the ads facade; the start sequence calls it, and again on every return home.</summary>
    public void Init()
    {
        var ads = AdsManager.Instance;
        if (ads == null || ads == listened) return;
        if (listened != null) listened.AdsCounted -= CountAds;
        ads.AdsCounted += CountAds;
        listened = ads;
    }

    public void CountAds() => AchievementManager.Instance?.AddValueCounter(QuestType.WatchAds, 1);

    public void CountUpgradeArtifact(int artifactId, int amount)
    {
        var achievements = AchievementManager.Instance;
        achievements?.AddValueCounter(QuestType.UpgradeArtifact, amount, artifactId);
        achievements?.AddValueCounter(QuestType.TotalUpgradeArtifact, amount);
    }

    /// <summary>
    /// Counts a chest's rewards, in order. Only artifacts count: a currency's id would be taken for the artifact of
    /// the same number (gems for artifact 1).
    /// </summary>
    public void CountCollectArtifact(IReadOnlyList<Item> items)
    {
        var achievements = AchievementManager.Instance;
        foreach (var item in items)
        {
            if (item.type != TypeResources.Artifact) continue;
            achievements?.AddValueCounter(QuestType.CollectArtifact, item.value, item.id);
            achievements?.AddValueCounter(QuestType.TotalCollectArtifact, item.value);
        }
    }

    protected override void OnDestroy()
    {
        if (listened != null) listened.AdsCounted -= CountAds;
        base.OnDestroy();
    }
}
