namespace Juicefall.Engine.Hosting;

/// <summary>
/// Runs an engine without a window: every frame is <see cref="FrameTime"/> seconds of real time, input comes
/// from the caller (scripted), nothing is drawn unless a renderer was given. Deterministic for a given seed.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Makes a new engine (the current one of the calling flow) to be stepped by <paramref name="frameTime"/> seconds a frame.</summary>
    public HeadlessHost(EngineOptions? options = null, float frameTime = 1f / 60f)
    {
        Engine = new Engine(options);
        FrameTime = frameTime;
    }

    /// <summary>The engine being run; set up its scenes and input through here.</summary>
    public Engine Engine { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; set; }

    /// <summary>Ticks <paramref name="frames"/> frames of <see cref="FrameTime"/> each.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Engine.Tick(FrameTime);
    }

    /// <summary>Ticks until the condition holds (checked after each frame); false if maxFrames ran out first.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Engine.Tick(FrameTime);
        }
        return condition();
    }

    /// <summary>Ticks for the given seconds of real time.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Disposes the engine: every object ends and every timer is cancelled.</summary>
    public void Dispose() => Engine.Dispose();
}
