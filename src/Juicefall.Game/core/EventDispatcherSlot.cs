namespace Juicefall.Game.Core;

/// <summary>The engine's known event bus; kept per engine so engines can run side by side.</summary>
internal sealed class EventDispatcherSlot
{
    public EventDispatcher? Instance;

    public static EventDispatcherSlot Of(Juicefall.Engine.Engine engine) =>
        engine.GetOrAddService(static () => new EventDispatcherSlot());

    /// <summary>The known bus if it still lives in the active scene; a bus of an ended scene does not count.</summary>
    public EventDispatcher? Live(Juicefall.Engine.Engine engine)
    {
        var bus = Instance;
        if (bus == null) return null;
        var obj = bus.SceneObject;
        return obj is { IsDestroyed: false } && obj.Scene == engine.SceneManager.ActiveScene ? bus : null;
    }
}
