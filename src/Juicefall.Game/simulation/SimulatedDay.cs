using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Profile.Time;

namespace Juicefall.Game.Simulation;

/// <summary>
/// What the start sequence does for the day, done before a headless battle: the day's quests, the first start of a
/// new profile, the achievements, the server time (no time host headless: the engine's clock, which the day offset
/// has put forward) and the day check, whose reset so runs first when a midnight lies between. A practice profile
/// entered its day the offset before that clock's now.
/// </summary>
internal static class SimulatedDay
{
    /// <summary>Prepares the day; true when the day check started a new one.</summary>
    public static bool Start(GameManager game, bool practice, TimeSpan offset)
    {
        var profile = game.dataCreatePlayer;
        if (practice) profile.lastTimeLogin = new TimeInGame(game.Engine.SystemClock.UtcNow - offset);
        QuestManager.Instance?.Init();
        game.RecordFirstStart();
        AchievementManager.Instance?.CheckNewAchievement();
        var started = false;
        ServerManager.Instance?.GetTimeFromServer(ok =>
        {
            if (ok) started = DayRollover.Check(game, UtilityGame.CurrentTimeServerNowTimeZoneZero).NewDayStarted;
        });
        return started;
    }
}
