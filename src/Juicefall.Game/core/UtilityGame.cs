using System.Globalization;
using System.Text;
using Juicefall.Engine.Net;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Core;

/// <summary>
/// Game-wide constants, the pause switch, the server clock and the shared text helpers. The pause flag and
/// the server-clock values belong to the current engine.
/// </summary>
public static class UtilityGame
{
    /// <summary>An enemy this far from the player or farther leaves the battle (world units).</summary>
    public const float MAX_DISTANCE_HIDDEN = 15f;
    /// <summary>A skill offers its evolve choice when its level + 1 is a whole multiple of this.</summary>
    public const float STEP_LEVEL_EVOLVE = 3f;
    /// <summary>A skill whose level is at least this is at its maximum (levels count from 0).</summary>
    public const float MAX_LEVEL_SKILL = 11f;
    public const int MAX_SLOT_EQUIP = 4;
    public const int MAX_STAMINA = 200;

    /// <summary>Preferences key of the saved profile.</summary>
    public const string DataCreatePlayerObscured = "dataCreatePlayerObscured";

    const string FormatErrorText = "Error Content!";

    static UtilityGameState State => UtilityGameState.Of(Juicefall.Engine.Engine.Current);

    public static bool IsGamePause => State.IsGamePause;

    /// <summary>The server's UTC time as last received; the device's UTC time at first use until then.</summary>
    public static DateTime CurrentTimeServerTimeZoneZero
    {
        get => State.CurrentTimeServerTimeZoneZero;
        set => State.CurrentTimeServerTimeZoneZero = value;
    }

    /// <summary>Real seconds since start-up at the moment the server time was received.</summary>
    public static float timeGetServerTimeSinceLevelLoad
    {
        get => State.timeGetServerTimeSinceLevelLoad;
        set => State.timeGetServerTimeSinceLevelLoad = value;
    }

    public static bool haveTimeServer
    {
        get => State.haveTimeServer;
        set => State.haveTimeServer = value;
    }

    /// <summary>The server time now: the last one received, advanced by the real time passed since.</summary>
    public static DateTime CurrentTimeServerNowTimeZoneZero
    {
        get
        {
            var engine = Juicefall.Engine.Engine.Current;
            var state = UtilityGameState.Of(engine);
            return state.CurrentTimeServerTimeZoneZero.AddSeconds(engine.Time.RealTime - state.timeGetServerTimeSinceLevelLoad);
        }
    }

    /// <summary>True when the device reports no network at all; an engine without a network service has none.</summary>
    public static bool IsNoneConnectInternet =>
        Juicefall.Engine.Engine.Current.Network is not { Reachability: not NetworkReachability.NotReachable };

    /// <summary>Stops game time (timers, routines, tweens, physics on game time); real time goes on.</summary>
    public static void PauseGame()
    {
        var engine = Juicefall.Engine.Engine.Current;
        engine.Time.TimeScale = 0f;
        UtilityGameState.Of(engine).IsGamePause = true;
    }

    public static void UnPauseGame()
    {
        var engine = Juicefall.Engine.Engine.Current;
        engine.Time.TimeScale = 1f;
        UtilityGameState.Of(engine).IsGamePause = false;
    }

    /// <summary>Reads "yyyyMMddHHmmss" as a UTC date-time; anything else throws <see cref="FormatException"/>.</summary>
    public static DateTime ConvertStringTime(string text)
    {
        if (text.Length < 14) throw new FormatException($"'{text}' is not a 14-digit time.");
        for (var i = 0; i < 14; i++)
            if (!char.IsAsciiDigit(text[i])) throw new FormatException($"'{text}' is not a 14-digit time.");
        try
        {
            return new DateTime(Digits(text, 0, 4), Digits(text, 4, 2), Digits(text, 6, 2),
                Digits(text, 8, 2), Digits(text, 10, 2), Digits(text, 12, 2), DateTimeKind.Utc);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new FormatException($"'{text}' is not a valid time.", e);
        }
    }

    static int Digits(string text, int start, int length) =>
        int.Parse(text.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>The stored profile, or a new one when none is stored or the stored one cannot be read (it is then kept aside).</summary>
    public static DataCreatePlayer LoadDataCreatePlayer() => ProfileStore.Of(Juicefall.Engine.Engine.Current).Load();

    /// <summary>Writes the whole profile under its key and flushes the store; throws an <see cref="IOException"/> when it cannot.</summary>
    public static void SaveUserData(DataCreatePlayer profile) => ProfileStore.Of(Juicefall.Engine.Engine.Current).Save(profile);

    /// <summary>The key of a completed stage in the profile.</summary>
    public static int GetStageId(int worldId, int stageId) => worldId * 1000 + stageId;

    public static int GetEnemyID(int id) => id + 1000;

    /// <summary>Items of a "~"-separated list in the item text form; an empty text holds none.</summary>
    public static List<Item> GetItemsFromString(string? text)
    {
        var items = new List<Item>();
        if (string.IsNullOrEmpty(text)) return items;
        foreach (var piece in text.Split('~')) items.Add(new Item(piece));
        return items;
    }

    /// <summary>Composite formatting that never fails: any error gives "Error Content!".</summary>
    public static string Format(string? format, params object?[] args)
    {
        try
        {
            return string.Format(GameNumberFormat.Instance, format!, args);
        }
        catch (Exception)
        {
            return FormatErrorText;
        }
    }

    /// <summary>A short text of a number: below 10 000 as it is, above that in K, M, B or T cut to one decimal.</summary>
    public static string ConvertKMT(float number)
    {
        if (!(number >= 10_000f)) return GameNumberFormat.Text(number);
        if (number < 1_000_000f) return CutToUnit(number, 100f, "K");
        if (number < 1_000_000_000f) return CutToUnit(number, 100_000f, "M");
        if (number < 1_000_000_000_000f) return CutToUnit(number, 100_000_000f, "B");
        return CutToUnit(number, 100_000_000_000f, "T");
    }

    static string CutToUnit(float number, float tenthOfUnit, string suffix)
    {
        // Whole tenths of the unit: divided in 32-bit floats, cut in 64-bit integers. Dividing the tenths by
        // ten equals (tenths × tenth) / unit and cannot overflow for the largest floats.
        var tenths = (long)(number / tenthOfUnit);
        return (tenths / 10.0).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }

    public static string DescStatsType(StatType type) => type switch
    {
        StatType.Attack => "ATK",
        StatType.AttackSpeed => "ATK Speed",
        StatType.MoveSpeed => "Move Speed",
        StatType.CritChance => "Crit Rate",
        StatType.CritDamage => "Crit DMG",
        StatType.Shield => "Shield",
        StatType.Health => "HP",
        StatType.FreezeChance => "Freeze Rate",
        StatType.BonusExp => "EXP",
        _ => string.Empty,
    };

    /// <summary>One line describing an artifact property at a level, with the per-level bonus unless at maximum.</summary>
    public static string FinalValueStats(float value, ModdifierType type, float bonusPerLevel, int level,
        StatType statType, bool isMaxLevel)
    {
        var atLevel = value + (level - 1) * bonusPerLevel;
        var name = DescStatsType(statType);
        string main, bonus;
        switch (type)
        {
            case ModdifierType.BasePercent:
                main = Format("+{0}% {1}", atLevel * 100f, name);
                bonus = Format("<color=green> (+{0}%)</color>", bonusPerLevel * 100f);
                break;
            case ModdifierType.TotalPercent:
                main = Format("+{0}% {1}", atLevel * 100f, name);
                bonus = Format("<color=green>(+{0}%)</color>", bonusPerLevel * 100f);
                break;
            case ModdifierType.BaseAdd:
            case ModdifierType.TotalAdd:
                main = Format("+{0} {1}", atLevel, name);
                bonus = Format("<color=green>(+{0})</color>", bonusPerLevel);
                break;
            default:
                return string.Empty;
        }
        return bonusPerLevel == 0f || isMaxLevel ? main : main + bonus;
    }

    /// <summary>
    /// One <see cref="FinalValueStats"/> line per property of the artifact, in table order, each ending in a line
    /// break. The caller says whether the level is the tier's maximum (the artifact logic knows the price table).
    /// </summary>
    public static string GetDescriptionStats(ArtifactData artifact, int level, bool isMaxLevel)
    {
        var text = new StringBuilder();
        foreach (var property in artifact.artifactProperties)
            text.Append(FinalValueStats(property.value, property.modifierType, property.bonusLevelUp, level,
                property.statType, isMaxLevel)).Append('\n');
        return text.ToString();
    }

    /// <summary>"+" and the text of each special line, each ending in a line break; empty lines are left out.</summary>
    public static string GetDescriptionSpecial(ArtifactData artifact)
    {
        var text = new StringBuilder();
        foreach (var line in artifact.descriptionSpecial)
            if (line.Length > 0) text.Append('+').Append(line).Append('\n');
        return text.ToString();
    }

    /// <summary>The stat lines followed by the special lines.</summary>
    public static string GetFullDescStatsArtifact(ArtifactData artifact, int level, bool isMaxLevel) =>
        GetDescriptionStats(artifact, level, isMaxLevel) + GetDescriptionSpecial(artifact);

    /// <summary>The stat lines at a level, whether it is the highest asked of the artifact rules.</summary>
    public static string GetDescriptionStats(ArtifactData artifact, int level) => GetDescriptionStats(artifact, level, IsMaxLevel(artifact, level));

    /// <summary>The stat lines at a level, then the special lines; whether it is the highest asked of the artifact rules.</summary>
    public static string GetFullDescStatsArtifact(ArtifactData artifact, int level) =>
        GetFullDescStatsArtifact(artifact, level, IsMaxLevel(artifact, level));

    static bool IsMaxLevel(ArtifactData artifact, int level) => GameManager.Instance?.IsArtifactMaxLevel(level, artifact.id) ?? false;
}
