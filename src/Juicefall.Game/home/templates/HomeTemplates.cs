namespace Juicefall.Game.Home.Templates;

/// <summary>The home screens' templates.</summary>
public static class HomeTemplates
{
    public static void Register(Juicefall.Engine.Engine engine) =>
        engine.Resources.RegisterTemplate(HomeSummaryWindow.ScreenPath, HomeSummaryScreen.Build);
}
