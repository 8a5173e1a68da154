/*
 * Loads the game data in an engine that does not render and lists the world and stage numbers
 * found there; BalanceReport crosses this list with bots and seeds to get its battles.
 */
using Juicefall.Engine;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Storage;
using Juicefall.Game.Data;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Simulation.Report;

/// <summary>Every stage of the shipped world collection, in world and stage order, read once on an engine of its own.</summary>
public static class StageCatalog
{
    public static IReadOnlyList<StageKey> All()
    {
        var root = EngineOptions.DefaultResourceRoot();
        GameDataCheck.Require(root);
        // Disposed on return; the list outlives it because StageKey holds just two numbers.
        using var host = new HeadlessHost(new EngineOptions { Render = false, ResourceRoot = root, Preferences = new MemoryPreferences() },
            HeadlessBattle.FrameTime);
        GameSetup.Register(host.Engine, new MemoryAnalyticsSink(), new MemoryAttributionSink(), new TrackingSettings());
        var stages = new List<StageKey>();
        // A missing manager, collection or world list gives an empty catalog, not an exception.
        foreach (var world in ObjectDataManager.Instance?.MapCollection?.mapDatas ?? [])
            foreach (var stage in world.stageDatas)
                stages.Add(new StageKey(world.mapId, stage.stageId));
        return stages.OrderBy(s => s.World).ThenBy(s => s.Stage).ToList();
    }
}
