namespace Juicefall.Game.Core;

/// <summary>The per-engine values behind <see cref="UtilityGame"/>'s pause flag and server clock.</summary>
internal sealed class UtilityGameState
{
    bool clockStarted;

    public bool IsGamePause;
    public DateTime CurrentTimeServerTimeZoneZero;
    public float timeGetServerTimeSinceLevelLoad;
    public bool haveTimeServer;

    public static UtilityGameState Of(Juicefall.Engine.Engine engine)
    {
        var state = engine.GetOrAddService(static () => new UtilityGameState());
        if (!state.clockStarted)
        {
            // The server clock starts on the device's clock as it reads at first use.
            state.CurrentTimeServerTimeZoneZero = engine.SystemClock.UtcNow;
            state.clockStarted = true;
        }
        return state;
    }
}
