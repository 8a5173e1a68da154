/*
 * Binds each battle window's path in BattleScreens to the static Build method that makes it.
 * Register passes the methods themselves without calling them, so no window is built by this code
 * directly.
 */
using Juicefall.Game.Battle.Screens;

namespace Juicefall.Game.Battle.Templates;

/// <summary>The battle's revive, end-of-stage, pause, level-up card and evolution windows.</summary>
public static class ScreenTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
        var resources = engine.Resources;
        resources.RegisterTemplate(BattleScreens.ReviveWindow, ReviveWindowScreen.Build);
        resources.RegisterTemplate(BattleScreens.EndGameWindow, EndGameWindowScreen.Build);
        resources.RegisterTemplate(BattleScreens.PauseWindow, PauseWindowScreen.Build);
        resources.RegisterTemplate(BattleScreens.RunStatisticsWindow, RunStatisticsWindowScreen.Build);
        resources.RegisterTemplate(BattleScreens.SelectCardWindow, SelectCardWindowScreen.Build);
        // The one pair whose names differ: the evolution window is made by
        // UpgradeCardWindowScreen.
        resources.RegisterTemplate(BattleScreens.EvolveWindow, UpgradeCardWindowScreen.Build);
    }
}
