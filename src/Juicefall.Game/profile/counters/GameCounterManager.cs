using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Profile.Counters;

/// <summary>
/// Turns what happens in the game into counts for the achievements. Advertisements: every rewarded video watched
/// to its reward and every interstitial shown adds one to the lifetime count and to each advertisement
/// achievement's progress, and saves.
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

    public void CountAds()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        var achievements = game.dataCreatePlayer.dataUserAchievement;
        achievements.adsCounters.Add(1);
        var table = ObjectDataManager.Instance?.AchievementData;
        foreach (var state in achievements.allAchievementState)
            if (table?.GetAchievementById(state.id)?.achievementType == QuestType.WatchAds) state.value += 1;
        game.SaveDataCreatePlayer();
    }

    protected override void OnDestroy()
    {
        if (listened != null) listened.AdsCounted -= CountAds;
        base.OnDestroy();
    }
}
