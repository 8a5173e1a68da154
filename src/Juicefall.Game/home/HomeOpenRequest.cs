namespace Juicefall.Game.Home;

/// <summary>A home window asked for at start-up (the command line), opened once as soon as the home is ready.</summary>
public sealed class HomeOpenRequest
{
    HomeView? asked;

    HomeOpenRequest() { }

    public static HomeOpenRequest Of(Juicefall.Engine.Engine engine) => engine.GetOrAddService(static () => new HomeOpenRequest());

    public void Request(HomeView view) => asked = view;

    /// <summary>The view asked for, once; null when none was or it has been taken.</summary>
    public HomeView? Take()
    {
        var view = asked;
        asked = null;
        return view;
    }
}
