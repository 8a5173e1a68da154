using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Storage;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Simulation;

/// <summary>
/// The whole game on a headless engine at 1/60 s a frame, nothing drawn, over the shipped data, opened straight
/// into the battle of one stage. Without a folder the preferences stay in memory and the profile is a practice one
/// that can pay for anything and may be given artifacts; with a folder it is the player's profile as it is, which the
/// battle changes only as a player's would (its real rewards, a revive only with gems it holds). Before the battle the
/// day is prepared as the start sequence would (<see cref="SimulatedDay"/>) on the given clock put forward by the day
/// offset. With a strict log every warning the game logs throws.
/// </summary>
public sealed class HeadlessBattle : IDisposable
{
    public const float FrameTime = 1f / 60f;
    // Enough for any revive price.
    const long SpareGems = 100_000;

    readonly GameManager game;

    /// <param name="clock">The device's clock; null: the hand-set headless one.</param>
    /// <param name="dayOffset">Days the clock is put forward.</param>
    /// <param name="artifacts">Owned at their levels and equipped in this order; a practice profile only.</param>
    public HeadlessBattle(int world, int stage, int seed, string? dataDir = null, bool strictLog = false,
        ISystemClock? clock = null, int dayOffset = 0, IReadOnlyList<ArtifactChoice>? artifacts = null)
    {
        if (dataDir != null && artifacts is { Count: > 0 })
            throw new BattleDataException("Artifacts are given only to a practice profile, not to the one in a data folder.");
        var root = EngineOptions.DefaultResourceRoot();
        // Before the profile is touched: bad data must not cost stamina or pay rewards.
        GameDataCheck.Require(root);
        IPreferences preferences = dataDir != null ? new FilePreferences(dataDir) : new MemoryPreferences();
        var offset = TimeSpan.FromDays(dayOffset);
        var defaults = new EngineOptions();
        Host = new HeadlessHost(new EngineOptions
        {
            Seed = seed,
            Render = false,
            ResourceRoot = root,
            Preferences = preferences,
            StrictLog = strictLog,
            Clock = new OffsetClock(clock ?? defaults.Clock, offset),
        }, FrameTime);
        GameSetup.Register(Engine, new MemoryAnalyticsSink(), new MemoryAttributionSink(), new TrackingSettings());
        StageLookup.RequireExists(world, stage);
        game = GameManager.Instance!;
        game.LoadPlayerCreated();
        DayReset = SimulatedDay.Start(game, practice: dataDir == null, offset);
        if (dataDir == null)
        {
            game.SetFullStamina();
            ResourcesUtil.Instance!.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gem, SpareGems, false);
            ArtifactLoadout.Give(game, artifacts ?? []);
        }
        Artifacts = ArtifactLoadout.Equipped(game);
        GoalsBefore = new GoalSnapshot(game.dataCreatePlayer);
        DataSceneManager.Instance!.SaveStageSelected(world, stage);
        Engine.SceneManager.LoadScene(SceneLoader.SCENE_BATTLE);
        Host.RunFrames(1); // the stage starts on the scene's first frame
        Battle = new RunningBattle(Host);
    }

    public HeadlessHost Host { get; }

    /// <summary>The equipped artifacts the battle started with, in slot order.</summary>
    public IReadOnlyList<ArtifactChoice> Artifacts { get; }

    /// <summary>Whether the day check started a new day before the battle.</summary>
    public bool DayReset { get; }

    /// <summary>The quests' and achievements' progress just before the battle.</summary>
    public GoalSnapshot GoalsBefore { get; }

    /// <summary>The quests and achievements the battle has moved so far.</summary>
    public SimulationGoals GoalsMoved => GoalsBefore.MovedIn(game.dataCreatePlayer, DayReset);

    public Juicefall.Engine.Engine Engine => Host.Engine;

    public ModeManager Mode => ModeManager.Instance;

    /// <summary>The battle from its first frame.</summary>
    public RunningBattle Battle { get; }

    /// <summary>Game seconds since the stage started.</summary>
    public float Elapsed => Battle.Elapsed;

    /// <summary>Why the last save of the profile failed, or null; still known after the battle is disposed (its final save).</summary>
    public string? SaveProblem => game.SaveProblem;

    public void Dispose() => Host.Dispose();
}
