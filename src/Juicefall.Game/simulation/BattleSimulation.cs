using System.Diagnostics;
using Juicefall.Engine.Core;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Screens;

namespace Juicefall.Game.Simulation;

/// <summary>
/// Plays one stage headless as fast as it can: each frame the bot steers, the engine ticks 1/60 s, until the
/// stage is won, the end window opens after the last death, or the frame cap. Level-ups are answered with a card
/// and evolutions with an option (<see cref="CardBot"/>). At the revive offer the bot pays with gems when told to
/// revive, else it declines, as the window's buttons do. A save that failed is told in the result.
/// </summary>
public static class BattleSimulation
{
    /// <summary>Game seconds allowed beyond the stage clock before the run is cut off.</summary>
    public const float SpareSeconds = 120f;

    public static SimulationResult Run(SimulationOptions options)
    {
        var battle = new HeadlessBattle(options.World, options.Stage, options.Seed, options.DataDir, options.StrictLog,
            options.Clock ?? SystemClock.Shared, options.DayOffset, options.Artifacts);
        SimulationResult result;
        using (battle) result = Play(battle.Battle, options) with { Goals = battle.GoalsMoved };
        // Leaving the battle made the final save.
        return result with { SaveProblem = battle.SaveProblem, Artifacts = new IdLevels([.. battle.Artifacts.Select(static a => (a.Id, a.Level))]) };
    }

    /// <summary>Plays the battle running on its host to its end, as <see cref="Run"/> does; the host stays with the caller.</summary>
    public static SimulationResult Play(RunningBattle battle, SimulationOptions options)
    {
        var clock = Stopwatch.StartNew();
        var watch = new BattleWatch(battle);
        IBattleBot bot = options.Bot == BotKind.Kite ? new KiteBot() : new IdleBot();
        var mode = battle.Mode;
        var layer = ((UIManager)mode.hud!).uiFrame;
        var cards = new CardBot(layer, options.Cards, options.Seed);
        var stageSeconds = mode.StageData.spawnEnemyData.restrictTimeEnd;
        var cap = options.MaxFrames ?? (int)MathF.Ceiling((mode.timePlay + SpareSeconds) / HeadlessBattle.FrameTime);
        var frames = 1;
        var decided = false;
        var answered = false;
        for (; frames < cap && !decided; frames++)
        {
            bot.Drive(battle.Engine.Input, mode);
            battle.Host.RunFrames(1);
            watch.Observe();
            cards.Answer();
            // Once: the window stays visible while it closes.
            if (!answered && layer.GetScreen(BattleScreens.ReviveWindow) is ReviveWindowController { IsVisible: true } offer)
            {
                Answer(offer, options);
                answered = true;
            }
            decided = mode.IsWin || layer.IsVisible(BattleScreens.EndGameWindow);
        }
        var timePlayed = mode.IsWin || !decided ? battle.Elapsed : watch.LastDeathAt ?? battle.Elapsed;
        return new SimulationResult(mode.IsWin, !decided, timePlayed, watch.Kills, watch.ShownLevel, mode.IsRevive,
            watch.PeakEnemies, frames, watch.LevelUps, watch.FirstLevelUpAt, clock.Elapsed.TotalMilliseconds, OwnedSkills(mode))
        {
            StageSeconds = stageSeconds,
            ClearingSeconds = mode.IsWin && watch.ClockOutAt is { } clockOut ? MathF.Max(0f, timePlayed - clockOut) : null,
        };
    }

    static IdLevels OwnedSkills(ModeManager mode)
    {
        var owned = new List<(int, int)>();
        var skills = mode.Player?.GetComponent<Skills.PlayerSkillCollection>()?.GetListSkill();
        if (skills != null)
            foreach (var skill in skills) owned.Add((skill.Id, skill.level));
        return new IdLevels(owned);
    }

    static void Answer(ReviveWindowController offer, SimulationOptions options)
    {
        if (options.ReviveByAds && offer.reviveAds.IsInteractable) offer.reviveAds.Click();
        else if (options.Revive && offer.CanReviveGem) offer.reviveGem.Click();
        else offer.buttonNoRevive.Click();
    }
}
