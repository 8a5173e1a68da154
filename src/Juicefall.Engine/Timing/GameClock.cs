namespace Juicefall.Engine.Timing;

/// <summary>
/// Game time and real time of one engine. Game time advances by real time × <see cref="TimeScale"/>;
/// physics runs on fixed steps of <see cref="FixedDeltaTime"/> seconds of game time.
/// </summary>
public sealed class GameClock
{
    /// <summary>Length of one physics step, in seconds of game time.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A frame longer than this (seconds) is cut to it for game time, so a hitch does not tunnel physics.</summary>
    public const float MaxGameDelta = 0.25f;

    float timeScale = 1f;
    int holds;

    /// <summary>Multiplier from real to game time; 0 stops everything that runs on game time.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? 0f : value;
    }

    /// <summary>True while at least one <see cref="Hold"/> is kept: game time stands still.</summary>
    public bool IsHeld => holds > 0;

    /// <summary>
    /// Stops game time until the handle is disposed, whatever <see cref="TimeScale"/> is set to meanwhile: a screen
    /// that owns the game (an advertisement) keeps the battle still even when something below it resumes. Holds
    /// add up; disposing a handle twice releases it once.
    /// </summary>
    public IDisposable Hold()
    {
        holds++;
        return new HoldHandle(this);
    }

    /// <summary>Game seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Game seconds of the current frame (0 while paused).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the engine started; runs on while paused.</summary>
    public double RealTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float RealDeltaTime { get; private set; }

    /// <summary>Game seconds at the current fixed step (advances by <see cref="FixedDeltaTime"/>).</summary>
    public double FixedTime { get; private set; }

    /// <summary>Frames ticked so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Fixed steps run so far.</summary>
    public long FixedStepCount { get; private set; }

    /// <summary>True while inside the fixed-step phase of a frame.</summary>
    public bool InFixedStep { get; internal set; }

    double fixedAccumulator;

    internal void BeginFrame(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta)) realDelta = 0f;
        RealDeltaTime = realDelta;
        RealTime += realDelta;
        DeltaTime = holds > 0 ? 0f : Math.Min(realDelta, MaxGameDelta) * timeScale;
        Time += DeltaTime;
        fixedAccumulator += DeltaTime;
        FrameCount++;
    }

    /// <summary>True once per fixed step due in this frame.</summary>
    internal bool TakeFixedStep()
    {
        // A small epsilon keeps 0.02 s frames from drifting into a missed step through rounding.
        if (fixedAccumulator + 1e-9 < FixedDeltaTime) return false;
        fixedAccumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        FixedStepCount++;
        return true;
    }

    sealed class HoldHandle(GameClock clock) : IDisposable
    {
        bool released;

        public void Dispose()
        {
            if (released) return;
            released = true;
            clock.holds--;
        }
    }
}
