using System.Globalization;
using Juicefall.Game.Profile.Items;
using static Juicefall.Game.Services.Analytics.ZestrunParamNames;

namespace Juicefall.Game.Services.Analytics;

/// <summary>
/// Builds the game's analytics events. Until the hub is ready, events wait in <see cref="listEventCache"/>;
/// user properties are sent only while it is ready, on the next frame. Main thread only.
/// </summary>
public sealed class AnalyticsReporter
{
    const int EquipSlots = 4;
    const int StatCount = 6;

    readonly BaseTracking hub;
    readonly IAnalyticsSink sink;
    readonly List<AnalyticsEvent> cache = new();

    /// <param name="waiting">Events an earlier reporter still held, waiting for the hub; they wait here now, first.</param>
    public AnalyticsReporter(BaseTracking hub, IAnalyticsSink sink, IEnumerable<AnalyticsEvent>? waiting = null)
    {
        this.hub = hub;
        this.sink = sink;
        if (waiting != null) cache.AddRange(waiting);
        sink.SetCollectionEnabled(true);
    }

    /// <summary>Events logged before the hub became ready, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> listEventCache => cache;

    public void TabToPlay(params (string Name, string Value)[] extra) =>
        Log(ZestrunEventName.TAB_TO_PLAY, Texts(extra, 0));

    public void ButtonClick(string category, string name) =>
        Log(ZestrunEventName.BUTTON_CLICK,
        [
            AnalyticsParameter.OfText(BaseParamNames.CATEGORY, category),
            AnalyticsParameter.OfText(BaseParamNames.NAME, name),
        ]);

    /// <summary>Artifacts are listed by equip slot from the first; missing slots report the empty text and level 0.</summary>
    public void StageStart(int stage, PlayerStatValues stats, IReadOnlyList<EquippedArtifact> artifacts)
    {
        const int names = 1 + StatCount, levels = names + EquipSlots;
        var parameters = new AnalyticsParameter[levels + EquipSlots];
        parameters[0] = AnalyticsParameter.OfInteger(STAGE, stage);
        WriteStats(parameters, 1, stats);
        for (var slot = 0; slot < EquipSlots; slot++)
        {
            var artifact = slot < artifacts.Count ? artifacts[slot] : default;
            parameters[names + slot] = AnalyticsParameter.OfText(ArtifactName(slot), artifact.Name);
            parameters[levels + slot] = AnalyticsParameter.OfInteger(ArtifactLevel(slot), artifact.Level);
        }
        Log(ZestrunEventName.STAGE_START, parameters);
    }

    public void StageEnd(int stage, bool revive, bool win, PlayerStatValues stats)
    {
        var parameters = new AnalyticsParameter[3 + StatCount];
        parameters[0] = AnalyticsParameter.OfInteger(STAGE, stage);
        parameters[1] = AnalyticsParameter.OfInteger(REVIVE, revive ? 1 : 0);
        parameters[2] = AnalyticsParameter.OfInteger(WIN, win ? 1 : 0);
        WriteStats(parameters, 3, stats);
        Log(ZestrunEventName.STAGE_END, parameters);
    }

    public void SkillPick(int stage, string skill) =>
        Log(ZestrunEventName.SKILL_PICK,
        [
            AnalyticsParameter.OfInteger(STAGE, stage),
            AnalyticsParameter.OfText(SKILL, skill),
        ]);

    /// <summary>"type" is the action's name, so a purchase reads "Buy" rather than passing for an earning.</summary>
    public void UpdateResource(string category, string name, string source, long value, TypeActionResouces action) =>
        Log(ZestrunEventName.UPDATE_RESOURCE,
        [
            AnalyticsParameter.OfText(ITEM_CATEGORY, category),
            AnalyticsParameter.OfText(ITEM_NAME, name),
            AnalyticsParameter.OfText(SOURCE, source),
            AnalyticsParameter.OfInteger(VALUE, value),
            AnalyticsParameter.OfText(TYPE, action.ToString()),
        ]);

    /// <summary>The category (the action, "show") and the success value are part of the call but not of the event.</summary>
    public void EventAdsImpression(string category, string adType, string source, int success,
        params (string Name, string Value)[] extra)
    {
        var parameters = Texts(extra, 2);
        parameters[0] = AnalyticsParameter.OfText(AD_TYPE, adType);
        parameters[1] = AnalyticsParameter.OfText(AD_LOCATION, source);
        Log(ZestrunEventName.ADS_IMPRESSION, parameters);
    }

    public void AdsComplete10() => Log(ZestrunEventName.ADS_COMPLETE_10, []);

    public void AdsComplete20() => Log(ZestrunEventName.ADS_COMPLETE_20, []);

    public void SetProperty_CreatedTimestamp(long value) => SetProperty(BasePropertyNames.CREATED_TIMESTAMP, value);

    public void SetProperty_RewardAdsWatchCount(int value) => SetProperty(BasePropertyNames.NUMBER_ADS, value);

    public void SetProperty_InterstitialAdsCount(int value) => SetProperty(BasePropertyNames.INTERSTITIAL_ADS, value);

    /// <summary>Sends the cached events in the order they were logged; the hub calls it once it is ready.</summary>
    internal void SendCache()
    {
        foreach (var cached in cache) sink.LogEvent(cached);
        cache.Clear();
    }

    void Log(string name, AnalyticsParameter[] parameters)
    {
        var analyticsEvent = new AnalyticsEvent(name, parameters);
        if (hub.IsReady) sink.LogEvent(analyticsEvent);
        else cache.Add(analyticsEvent);
    }

    void SetProperty(string name, long value)
    {
        if (!hub.IsReady) return;
        var key = name.ToLowerInvariant();
        var text = value.ToString(CultureInfo.InvariantCulture).ToLowerInvariant();
        // Drained at the start of the next frame, on the main thread.
        hub.Engine.MainThread.Post(() => sink.SetUserProperty(key, text));
    }

    static void WriteStats(AnalyticsParameter[] parameters, int at, PlayerStatValues stats)
    {
        parameters[at] = AnalyticsParameter.OfNumber(ATTACK, stats.Attack);
        parameters[at + 1] = AnalyticsParameter.OfNumber(HP, stats.Hp);
        parameters[at + 2] = AnalyticsParameter.OfNumber(MOVE_SPEED, stats.MoveSpeed);
        parameters[at + 3] = AnalyticsParameter.OfNumber(ATTACK_SPEED, stats.AttackSpeed);
        parameters[at + 4] = AnalyticsParameter.OfNumber(CRIT_CHANCE, stats.CritChance);
        parameters[at + 5] = AnalyticsParameter.OfNumber(CRIT_DAMAGE, stats.CritDamage);
    }

    /// <summary>The extra name-value texts after <paramref name="leading"/> free places.</summary>
    static AnalyticsParameter[] Texts((string Name, string Value)[] extra, int leading)
    {
        var parameters = new AnalyticsParameter[leading + extra.Length];
        for (var i = 0; i < extra.Length; i++)
            parameters[leading + i] = AnalyticsParameter.OfText(extra[i].Name, extra[i].Value);
        return parameters;
    }

    static string ArtifactName(int slot) => slot switch
    {
        0 => ARTIFACT_1,
        1 => ARTIFACT_2,
        2 => ARTIFACT_3,
        _ => ARTIFACT_4,
    };

    static string ArtifactLevel(int slot) => slot switch
    {
        0 => LEVEL_ARTIFACT_1,
        1 => LEVEL_ARTIFACT_2,
        2 => LEVEL_ARTIFACT_3,
        _ => LEVEL_ARTIFACT_4,
    };
}
