using Juicefall.Engine.Hosting;
using Juicefall.Game.Battle;

namespace Juicefall.Game.Simulation;

/// <summary>A battle running on a headless host, seen from its first frame: its host, its battle mode and the game seconds since.</summary>
public sealed class RunningBattle
{
    /// <summary>The battle on <paramref name="host"/>, whose first frame has just run.</summary>
    public RunningBattle(HeadlessHost host)
    {
        Host = host;
        StartTime = host.Engine.Time.Time;
    }

    public HeadlessHost Host { get; }

    public Juicefall.Engine.Engine Engine => Host.Engine;

    public ModeManager Mode => ModeManager.Instance;

    /// <summary>Game seconds at the stage's first frame.</summary>
    public double StartTime { get; }

    /// <summary>Game seconds since the stage started.</summary>
    public float Elapsed => (float)(Engine.Time.Time - StartTime);
}
