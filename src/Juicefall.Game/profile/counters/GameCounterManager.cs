using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Profile.Counters;

/// <summary>
/// Turns what happens in the game into counts: the day's kill and pick counters, the daily quests and the
/// achievements. In battle it listens for kills and skill picks on the scene's bus and is told each second of the
/// clock and each win; elsewhere it is told of artifact upgrades and chest rewards, and hears every advertisement
/// counted by the ads facade. Battle counts do not save each time: the battle's own save moments keep them.
/// </summary>
public sealed class GameCounterManager : SingletonMonoDontDestroy<GameCounterManager>
{
    EventCallback? onKill;
    EventCallback? onPick;
    EventDispatcher? registeredOn;
    AdsManager? listened;

    static DataCreatePlayer? Profile => GameManager.Instance?.dataCreatePlayer;

    protected override void OnSingletonAwake()
    {
        onKill = (_, param) =>
        {
            if (param is BaseCharacter enemy) CountEnemyDie(enemy);
        };
        onPick = (_, param) =>
        {
            if (param is int skillId) SkillPickCounter(skillId);
        };
    }

    /// <summary>Starts listening to the ads facade; the start sequence calls it, and again on every return home.</summary>
    public void Init()
    {
        var ads = AdsManager.Instance;
        if (ads == null || ads == listened) return;
        if (listened != null) listened.AdsCounted -= CountAds;
        ads.AdsCounted += CountAds;
        listened = ads;
    }

    /// <summary>Listens for kills and skill picks on the battle scene's bus; once per bus, which ends with its scene.</summary>
    public void RegisterListener()
    {
        var bus = EventDispatcher.Instance;
        if (bus == registeredOn) return;
        registeredOn = bus;
        bus.Register(this, EventID.KillEnemy, onKill!);
        bus.Register(this, EventID.PickSkill, onPick!);
    }

    /// <summary>
    /// One kill of the enemy's kind for the day, the quests and the achievements. An enemy that left the battle for
    /// being far away posts the same event without having died; it is no kill.
    /// </summary>
    public void CountEnemyDie(BaseCharacter enemy)
    {
        if (!enemy.state.isDead || Profile is not { } profile) return;
        KeyedCounters.Of(profile.dataUserDaily.killFruits, enemy.id).Add(1);
        QuestManager.Instance?.AddValueToQuest(QuestType.KillFruit, 1);
        var achievements = AchievementManager.Instance;
        achievements?.AddValueCounter(QuestType.KillFruit, 1, enemy.id, save: false);
        achievements?.AddValueCounter(QuestType.TotalKillFruit, 1, save: false);
    }

    /// <summary>A skill gained or levelled from a card: the day's pick counter and the skill-pick quests (any skill counts).</summary>
    public void SkillPickCounter(int skillId)
    {
        if (Profile is not { } profile) return;
        KeyedCounters.Of(profile.dataUserDaily.skillPickCounters, skillId).Add(1);
        QuestManager.Instance?.AddValueToQuest(QuestType.PickRandomSkill, 1);
    }

    /// <summary>One second of the battle clock.</summary>
    public void CountSurviveTime() => AchievementManager.Instance?.AddValueCounter(QuestType.Survive, 1, save: false);

    /// <summary>A stage won: counted and saved.</summary>
    public void CountWin() => AchievementManager.Instance?.AddValueCounter(QuestType.Win, 1);

    public void CountUpgradeArtifact(int artifactId, int amount)
    {
        var achievements = AchievementManager.Instance;
        achievements?.AddValueCounter(QuestType.UpgradeArtifact, amount, artifactId);
        achievements?.AddValueCounter(QuestType.TotalUpgradeArtifact, amount);
    }

    /// <summary>A chest's rewards, in order: each artifact's fragments for it and in total. Currencies are no artifacts.</summary>
    public void CountCollectArtifact(IReadOnlyList<Item> items)
    {
        var achievements = AchievementManager.Instance;
        if (achievements == null) return;
        foreach (var item in items)
        {
            if (item.type != TypeResources.Artifact) continue;
            achievements.AddValueCounter(QuestType.CollectArtifact, item.value, item.id);
            achievements.AddValueCounter(QuestType.TotalCollectArtifact, item.value);
        }
    }

    /// <summary>An interstitial shown or a rewarded video watched to its end.</summary>
    public void CountAds() => AchievementManager.Instance?.AddValueCounter(QuestType.WatchAds, 1);

    protected override void OnDestroy()
    {
        if (listened != null) listened.AdsCounted -= CountAds;
        base.OnDestroy();
    }
}
