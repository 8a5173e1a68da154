using System.Diagnostics;
using System.Globalization;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Simulation;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// For measuring the window with a crowd (<c>--bench-enemies N</c>): in every battle, once the hero stands, a
/// <see cref="CrowdKeeper"/> holds N chasers around it; after the same warm-up as <c>bench battle</c>, every 5 s
/// of real time, and once more as the window closes, one JSON line gives the frames per second of the whole loop,
/// drawing and showing included, and the world sprites drawn and left out as hidden per frame.
/// </summary>
internal sealed class CrowdTrial : Behaviour
{
    const double WarmUpSeconds = 8;
    const double ReportSeconds = 5;

    int size;
    CrowdKeeper? keeper;
    double measureFrom;
    long windowStart;
    int frames;
    long drawn;
    long hidden;

    public static void Install(Engine.Engine engine, int size) =>
        engine.SceneManager.SceneLoaded += scene =>
        {
            if (scene.Name == SceneLoader.SCENE_BATTLE)
                new SceneObject(engine, nameof(CrowdTrial)).AddComponent(new CrowdTrial { size = size });
        };

    protected override void Update()
    {
        if (keeper == null)
        {
            if (ModeManager.IsNull || ModeManager.Instance.Player == null) return;
            keeper = new CrowdKeeper(Engine, size);
            measureFrom = Engine.Time.Time + WarmUpSeconds;
        }
        keeper.Refill();
        if (Engine.Time.Time < measureFrom) return;
        if (frames++ == 0) windowStart = Stopwatch.GetTimestamp();
        drawn += Engine.World.LastDrawn;
        hidden += Engine.World.LastHidden;
        if (Stopwatch.GetElapsedTime(windowStart).TotalSeconds >= ReportSeconds) Report();
    }

    // The last, shorter stretch is reported when the window closes.
    protected override void OnDestroy()
    {
        if (frames > 1) Report();
    }

    void Report()
    {
        var seconds = Stopwatch.GetElapsedTime(windowStart).TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"enemies\":{size},\"fps\":{(frames - 1) / seconds:0.0},\"frames\":{frames - 1},\"seconds\":{seconds:0.00},"
            + $"\"spritesDrawn\":{drawn / Math.Max(1, frames):0},\"spritesHidden\":{hidden / Math.Max(1, frames):0}}}"));
        frames = 0;
        drawn = 0;
        hidden = 0;
    }
}
