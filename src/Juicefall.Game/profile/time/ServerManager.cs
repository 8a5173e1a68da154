using System.Globalization;
using System.Text;
using Juicefall.Engine.Net;
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;

namespace Juicefall.Game.Profile.Time;

/// <summary>
/// Sets the server clock (<see cref="UtilityGame.CurrentTimeServerNowTimeZoneZero"/>) once per start sequence. With a
/// time host configured it asks "/pvp/time" there; the request gives up after <see cref="RequestTimeout"/> and reads at
/// most <see cref="MaxAnswerBytes"/>, and whatever goes wrong (no answer, a slow or endless one, no JSON, a time that is
/// not 14 digits) is logged, leaves the clock where it was and is reported as a failure. Without a host, and in test
/// mode, the device's UTC clock is taken as the server time.
/// </summary>
public sealed class ServerManager : SingletonMonoDontDestroy<ServerManager>
{
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);
    public const int MaxAnswerBytes = 64 * 1024;
    const int TimeDigits = 14;
    // Enough of a bad answer to recognise it in the log, not enough to flood it.
    const int ShownCharacters = 40;

    public void Init() { }

    /// <summary>Takes the server time and sets the clock; <paramref name="onDone"/> hears whether it did, on the main thread.</summary>
    public void GetTimeFromServer(Action<bool> onDone)
    {
        if (GameManager.Instance?.isTest == true || !Config.Instance.HasTimeHost)
        {
            SetServerTime(Engine.SystemClock.UtcNow);
            onDone(true);
            return;
        }
        GetTime(text => onDone(TryTake(text)));
    }

    /// <summary>Asks the time service; <paramref name="onText"/> gets the raw time text, or the empty text when there is none.</summary>
    public void GetTime(Action<string> onText)
    {
        var address = Config.Instance.TimeAddress;
        var http = Engine.Http;
        if (http == null)
        {
            Skip(address, "this build makes no HTTP requests");
            onText("");
            return;
        }
        http.Get(address, RequestTimeout, MaxAnswerBytes, result => onText(ReadTime(result, address)));
    }

    string ReadTime(HttpResult result, string address)
    {
        if (!result.Success)
        {
            Skip(address, result.Error ?? "the request failed");
            return "";
        }
        if (!JsonRecords.TryDeserialize<TimeData>(result.Body, out var answer, out _))
        {
            Skip(address, $"the answer is no time record: '{Shown(result.Body)}'");
            return "";
        }
        if (answer.ti.Length == 0) Skip(address, "the answer holds no time");
        return answer.ti;
    }

    bool TryTake(string text)
    {
        if (text.Length == 0) return false;
        if (text.Length != TimeDigits)
        {
            Skip(Config.Instance.TimeAddress, $"the time '{Shown(text)}' is not {TimeDigits} digits");
            return false;
        }
        DateTime time;
        try
        {
            time = UtilityGame.ConvertStringTime(text);
        }
        catch (FormatException e)
        {
            Skip(Config.Instance.TimeAddress, e.Message.TrimEnd('.'));
            return false;
        }
        SetServerTime(time);
        Engine.Log.Info($"Server time: {time.ToString("u", CultureInfo.InvariantCulture)} from {Config.Instance.TimeAddress}.");
        return true;
    }

    void SetServerTime(DateTime utc)
    {
        UtilityGame.CurrentTimeServerTimeZoneZero = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        UtilityGame.timeGetServerTimeSinceLevelLoad = (float)Engine.Time.RealTime;
        UtilityGame.haveTimeServer = true;
    }

    void Skip(string address, string reason) =>
        Engine.Log.Warning($"Server time: no time from {address} ({reason}); the clock stays on "
                           + UtilityGame.CurrentTimeServerNowTimeZoneZero.ToString("u", CultureInfo.InvariantCulture) + ".");

    // Whatever a server sent, the log gets one short line of printable characters.
    static string Shown(string text)
    {
        var shown = new StringBuilder();
        foreach (var c in text.AsSpan(0, Math.Min(text.Length, ShownCharacters)))
            shown.Append(char.IsControl(c) ? '?' : c);
        if (text.Length > ShownCharacters) shown.Append('…');
        return shown.ToString();
    }
}
