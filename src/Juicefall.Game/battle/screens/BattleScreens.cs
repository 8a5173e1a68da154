/*
 * Keeps the battle windows' ids as compile-time constants, each a path under Prefabs/Screens;
 * other assemblies copy the text when compiled, so a changed value needs them rebuilt.
 */
namespace Juicefall.Game.Battle.Screens;

/// <summary>Screen ids of the battle's windows.</summary>
public static class BattleScreens
{
    public const string EndGameWindow = "Prefabs/Screens/EndGameWindow";
    public const string ReviveWindow = "Prefabs/Screens/ReviveWindow";
    public const string PauseWindow = "Prefabs/Screens/PauseWindow";
    public const string RunStatisticsWindow = "Prefabs/Screens/RunStatisticsWindow";
    public const string SelectCardWindow = "Prefabs/Screens/SelectCardWindow";
    public const string EvolveWindow = "Prefabs/Screens/EvolveWindow";
}
