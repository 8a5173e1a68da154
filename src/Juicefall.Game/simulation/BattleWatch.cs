using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Core;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Simulation;

/// <summary>Counts, from the game's own notifications, what a headless battle reports: kills, level-ups, the last death.</summary>
public sealed class BattleWatch
{
    readonly RunningBattle battle;

    public BattleWatch(RunningBattle battle)
    {
        this.battle = battle;
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.EnemyDead, (_, param) =>
        {
            if (param is EnemyDeadPair { isDead: true }) Kills++;
        });
        bus.Register(this, EventID.PlayerDead, (_, _) => LastDeathAt = battle.Elapsed);
        if (Level != null) Level.OnEntityLevelUp += OnLevelUp;
    }

    public int Kills { get; private set; }

    public int LevelUps { get; private set; }

    /// <summary>Game seconds from the start to the first level-up; null before it.</summary>
    public float? FirstLevelUpAt { get; private set; }

    /// <summary>Game seconds from the start to the latest death; null while the player has not died.</summary>
    public float? LastDeathAt { get; private set; }

    /// <summary>Game seconds from the start to the frame the stage clock was first seen at zero; null before.</summary>
    public float? ClockOutAt { get; private set; }

    /// <summary>The most enemies alive at once while the player was standing: a crowd around a fallen hero shows nothing.</summary>
    public int PeakEnemies { get; private set; }

    PlayerLevel? Level => (battle.Mode.Player as PlayerController)?.playerLevel;

    /// <summary>The player's level as the screen shows it, from 1.</summary>
    public int ShownLevel => (Level?.Level ?? 0) + 1;

    /// <summary>Called once per frame.</summary>
    public void Observe()
    {
        if (ClockOutAt == null && battle.Mode.timePlay <= 0f) ClockOutAt = battle.Elapsed;
        if (battle.Mode.Player is { state.isDead: false }) PeakEnemies = Math.Max(PeakEnemies, battle.Mode.listEnemies.Count);
    }

    void OnLevelUp(object? sender, LevelChangeEventArgs args)
    {
        LevelUps++;
        FirstLevelUpAt ??= battle.Elapsed;
    }
}
