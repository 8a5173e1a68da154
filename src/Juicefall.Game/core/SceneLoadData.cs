using System.Collections;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Profile.Time;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Core;

/// <summary>
/// The start sequence of the "MainMenu" scene: it sets up the services one step per frame from the moment
/// this object is made, advancing the loading bar by 0.03 per step until it is full (34 steps). It runs
/// again each time the scene opens, so every step must bear repeating.
/// </summary>
public sealed class SceneLoadData : Behaviour
{
    const float Step = 0.03f;
    const int TrailingSteps = 5;

    /// <summary>Loading progress from 0 to 1 (the last step overshoots to 1.02).</summary>
    public float process;

    /// <summary>The pending day check.</summary>
    public ScheduleHandle newDayCheck;

    Action? checkNewDay;

    protected override void Awake() => Engine.Scheduler.StartRoutine(LoadResource(), SceneObject);

    IEnumerator LoadResource()
    {
        process = 0f;
        StartProfile();
        Progress();
        yield return null;

        AdvertisementManager.Instance?.Init();
        Progress();
        yield return null;

        AdsManager.Instance?.Init(AdsSource.SceneLoadData);
        Progress();
        yield return null;

        ObjectDataManager.Instance?.Init();
        Progress();
        yield return null;

        AudioManager.Instance?.Init();
        Options.OptionsManager.Instance?.Init();
        Progress();
        yield return null;

        AdvertisementManager.Instance?.LoadAds();
        Progress();
        yield return null;

        _ = ServerManager.Instance;
        Progress();
        yield return null;

        DataSceneManager.Instance?.Init();
        Progress();
        yield return null;

        QuestManager.Instance?.Init();
        Progress();
        yield return null;

        AchievementManager.Instance?.Init();
        Progress();
        yield return null;

        GameCounterManager.Instance?.Init();
        Progress();
        yield return null;

        FirstStart();
        yield return null;

        for (var i = 0; i < TrailingSteps; i++)
        {
            Progress();
            yield return null;
        }
        while (process < 1f)
        {
            Progress();
            yield return null;
        }
    }

    // Analytics starts before the profile is read, so the starting resources of a new profile are reported.
    static void StartProfile()
    {
        var game = GameManager.Instance;
        game?.Init();
        var tracking = BaseTracking.Instance;
        tracking?.Init();
        if (game == null) return;
        game.Tracking = tracking;
        game.LoadPlayerCreated();
    }

    // Then new achievements and the server time, whose arrival runs the day check.
    void FirstStart()
    {
        GameManager.Instance?.RecordFirstStart();
        AchievementManager.Instance?.CheckNewAchievement();
        ServerManager.Instance?.GetTimeFromServer(ok =>
        {
            if (ok) CheckNewDay();
        });
    }

    /// <summary>
    /// The day check: starts the new day when a midnight has passed since the profile entered its day, then waits in
    /// real time for the coming midnight to check again, for as long as this object lives. The answer of a time fetch
    /// that arrives after the scene has gone starts nothing.
    /// </summary>
    public void CheckNewDay()
    {
        if (SceneObject.IsDestroyed || GameManager.Instance is not { } game) return;
        var wait = DayRollover.Check(game, UtilityGame.CurrentTimeServerNowTimeZoneZero).Wait;
        newDayCheck.Cancel();
        NextDayCheckIn = wait;
        newDayCheck = Engine.Scheduler.After((float)wait.TotalSeconds, checkNewDay ??= CheckNewDay, SceneObject, TimeKind.Real);
    }

    /// <summary>How long the pending day check waited when it was set, or zero before the first check.</summary>
    public TimeSpan NextDayCheckIn { get; private set; }

    void Progress()
    {
        if (process >= 1f) return;
        process += Step;
        EventDispatcher.Instance.Post(this, EventID.UpdateSlideLoading, process);
    }
}
