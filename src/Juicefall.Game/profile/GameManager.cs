using Juicefall.Engine.Timing;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.World;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Profile;

/// <summary>
/// Owner of the profile for the whole process: loads it, saves it whole, keeps world and stage progress and
/// regenerates stamina on a one-second real-time timer. A save before the profile was loaded is refused, so a
/// blank profile never replaces a stored one.
/// </summary>
public sealed partial class GameManager : SingletonMonoDontDestroy<GameManager>
{
    public const string SCENE_BATTLE = SceneLoader.SCENE_BATTLE;
    public const string SCENE_MAIN_MENU = SceneLoader.SCENE_MAIN_MENU;
    public const string SourceRegen = "main_regen";

    /// <summary>The one profile in memory.</summary>
    public DataCreatePlayer dataCreatePlayer = new();

    /// <summary>Test mode: off at start, never saved; once on it stays on until the game ends.</summary>
    public bool isTest;

    /// <summary>The on-screen log viewer test mode shows, once made.</summary>
    public LogViewer? reporter;

    ScheduleHandle staminaTimer;
    bool profileLoaded;
    ProfileStore? store;

    IProfileTracking? tracking;

    /// <summary>Where analytics and attribution reports go: the tracking hub unless another was given.</summary>
    public IProfileTracking? Tracking
    {
        get => tracking ?? BaseTracking.Instance;
        set => tracking = value;
    }

    /// <summary>Analytics is sent only while this is false; it always is.</summary>
    public bool IsEditor => false;

    /// <summary>What the player must be told about the saved game, in plain words, or null.</summary>
    public string? PendingProfileNotice => Store.PendingNotice;

    /// <summary>The notice, once: the main menu shows what this returns, and it is gone afterwards.</summary>
    public string? TakeProfileNotice() => Store.TakeNotice();

    // Kept: the banner asks every frame, and the lookup makes a closure.
    ProfileStore Store => store ??= ProfileStore.Of(Engine);

    public void LoadScene(TypeScene type) => SceneLoader.LoadScene(type);

    /// <summary>(Re)starts the stamina timer: every real second, unaffected by pauses, for this manager's life.</summary>
    public void Init()
    {
        staminaTimer.Cancel();
        staminaTimer = Engine.Scheduler.Every(1f, CheckStamina, SceneObject, TimeKind.Real);
    }

    /// <summary>Loads the stored profile (or makes a new one) and binds the resource stores to it. Saves nothing.</summary>
    public void LoadPlayerCreated()
    {
        dataCreatePlayer = UtilityGame.LoadDataCreatePlayer();
        profileLoaded = true;
        ResourcesUtil.Instance?.InitResources();
    }

    /// <summary>
    /// Why the last save failed, in plain words for the player, or null when it worked (or none was made yet).
    /// The profile in memory is whole; the next save moment tries again.
    /// </summary>
    public string? SaveProblem { get; private set; }

    /// <summary>
    /// Writes the whole profile and flushes the store. A failed write leaves the previous text in place, is logged
    /// and kept as <see cref="SaveProblem"/> until a save works.
    /// </summary>
    public void SaveDataCreatePlayer()
    {
        if (!profileLoaded)
        {
            Engine.Log.Error("GameManager: save asked for before the profile was loaded; the stored profile is kept.");
            return;
        }
        try
        {
            UtilityGame.SaveUserData(dataCreatePlayer);
        }
        catch (IOException e)
        {
            Engine.Log.Error("GameManager: the profile could not be saved: " + e.Message);
            SaveProblem = "Your progress could not be saved: " + e.Message.TrimEnd('.')
                          + ". The game will try again at the next save; what was saved before is kept.";
            return;
        }
        if (SaveProblem == null) return;
        SaveProblem = null;
        Engine.Log.Info("GameManager: the profile is saved again.");
    }

    /// <summary>The first-start steps when the first start is not recorded yet; true when they ran (and saved).</summary>
    public bool RecordFirstStart()
    {
        var profile = dataCreatePlayer;
        if (profile.createdTimestamp > 0) return false;
        var utc = DateTime.SpecifyKind(Engine.SystemClock.UtcNow, DateTimeKind.Utc);
        profile.CreatedTimestamp = new DateTimeOffset(utc).ToUnixTimeSeconds();
        AchievementManager.Instance?.NewAchievement();
        // No advertisement offer starts in a waiting period.
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        profile.timeRewardVideoClaimChest = new TimeInGame(now);
        profile.timeRewardVideoClaimGem = new TimeInGame(now);
        profile.timeRewardVideoClaimGold = new TimeInGame(now);
        profile.timeRewardVideoClaimStamina = new TimeInGame(now);
        Tracking?.FirstOpen();
        SaveDataCreatePlayer();
        return true;
    }

    /// <summary>Turns test mode on and shows the log viewer over every scene.</summary>
    public void SetCheat()
    {
        isTest = true;
        reporter ??= LogViewer.Create(Engine);
    }

    /// <summary>
    /// The start of a new game day, the one reset every way in uses (the day check, the test mode button): the day's
    /// advertisement claims and counters start again at nothing, stamina is filled up to the ceiling, and the day's
    /// quests are drawn afresh, which saves. Achievements, artifacts, other currencies and the advertisement waiting
    /// periods are left alone.
    /// </summary>
    public void NewDay()
    {
        dataCreatePlayer.dataUserDaily.ResetNewDay();
        SetFullStamina();
        if (QuestManager.Instance is { } quests) quests.NewQuest();
        else SaveDataCreatePlayer();
    }

    /// <summary>Going to the background saves; coming back does not.</summary>
    public void OnApplicationPause(bool pause)
    {
        if (pause) SaveDataCreatePlayer();
    }

    protected override void OnDestroy()
    {
        // The engine ending is the application quitting.
        if (Engine.IsShuttingDown && profileLoaded) SaveDataCreatePlayer();
        staminaTimer.Cancel();
        base.OnDestroy();
    }

    #region Stages

    /// <summary>The stage's longest time survived so far, 0 when never played to its end.</summary>
    public float BestTime(int mapId, int stageId) => StageBest(UtilityGame.GetStageId(mapId, stageId))?.timeSurvived ?? 0f;

    /// <summary>Keeps the time when it beats the stage's best; does not save.</summary>
    public void RecordTime(int mapId, int stageId, float seconds)
    {
        if (!(seconds > 0f) || !float.IsFinite(seconds)) return;
        var key = UtilityGame.GetStageId(mapId, stageId);
        if (StageBest(key) is { } best) best.timeSurvived = MathF.Max(best.timeSurvived, seconds);
        else dataCreatePlayer.stageBest.Add(new DataStageBest { stageKey = key, timeSurvived = seconds });
    }

    DataStageBest? StageBest(int key)
    {
        foreach (var best in dataCreatePlayer.stageBest)
            if (best.stageKey == key) return best;
        return null;
    }

    /// <summary>Records a won stage once; does not save.</summary>
    public void AddStageComplete(int mapId, int stageId)
    {
        var key = UtilityGame.GetStageId(mapId, stageId);
        if (!dataCreatePlayer.stageComplete.Contains(key)) dataCreatePlayer.stageComplete.Add(key);
    }

    public bool IsCompleteStage(int mapId, int stageId) =>
        dataCreatePlayer.stageComplete.Contains(UtilityGame.GetStageId(mapId, stageId));

    /// <summary>Moves progress past the progress stage: the next stage of the world, else stage 1 of the next world. Does not save.</summary>
    public void SetProgressStage() => SetProgressStage(ObjectDataManager.Instance?.MapCollection);

    internal void SetProgressStage(MapCollection? worlds)
    {
        var world = worlds?.GetMapDataById(dataCreatePlayer.mapProgress);
        if (worlds == null || world == null)
        {
            Engine.Log.Error($"GameManager: no world {dataCreatePlayer.mapProgress} in the world collection; progress unchanged.");
            return;
        }
        if (world.maxStageId >= dataCreatePlayer.stageProgress + 1)
        {
            dataCreatePlayer.stageProgress++;
        }
        else if (worlds.maxMapId >= dataCreatePlayer.mapProgress + 1)
        {
            dataCreatePlayer.mapProgress++;
            dataCreatePlayer.stageProgress = 1;
        }
    }

    #endregion

    #region Stamina

    public bool IsFullStamina => Stamina >= UtilityGame.MAX_STAMINA;

    /// <summary>Tops stamina up to the ceiling; more than the ceiling is left as it is.</summary>
    public void SetFullStamina()
    {
        var stamina = Stamina;
        if (stamina < UtilityGame.MAX_STAMINA)
            ResourcesUtil.Instance?.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina,
                UtilityGame.MAX_STAMINA - stamina, SourceRegen, false, true);
    }

    /// <summary>One regeneration step of n whole units; the clock restarts now, dropping the rest of the elapsed time.</summary>
    public void UpdateStamina(long amount)
    {
        if (amount <= 0) return; // time keeps accumulating until a whole unit is due
        dataCreatePlayer.timeSaveStamina.SetTime(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        if (amount < UtilityGame.MAX_STAMINA - Stamina)
            ResourcesUtil.Instance?.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina,
                amount, SourceRegen, false, true);
        else
            SetFullStamina();
    }

    /// <summary>The timer's work: award the whole units due since the last step, while below the ceiling.</summary>
    public void CheckStamina()
    {
        var seconds = GetTimeCdStamina().Ticks / TimeSpan.TicksPerSecond;
        var rate = ObjectDataManager.Instance?.GeneralConfig?.staminaRegenPerSecond ?? 0f;
        var due = rate * seconds;
        if (due > 0f && Stamina <= UtilityGame.MAX_STAMINA - 1) UpdateStamina((long)due);
    }

    /// <summary>Time since the last regeneration step; when it was never set, a first step of 1 is taken and the answer is zero.</summary>
    public TimeSpan GetTimeCdStamina()
    {
        var last = dataCreatePlayer.timeSaveStamina;
        if (last.Year != 0 && last.Month != 0) return UtilityGame.CurrentTimeServerNowTimeZoneZero - last.DateTime;
        UpdateStamina(1);
        return TimeSpan.Zero;
    }

    static long Stamina => ResourcesUtil.Instance?.GetResourceStamina() ?? 0;

    #endregion
}
