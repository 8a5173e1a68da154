using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Core;

/// <summary>
/// The game's event bus: per <see cref="EventID"/> an ordered list of callbacks. A scene singleton: found in
/// the active scene or made there on first use, and it ends with its scene together with every registration,
/// so no listener of an ended scene is called. A post calls the callbacks registered when it began, in order;
/// a callback removed during a post is not called afterwards and the others are not skipped.
/// </summary>
public sealed class EventDispatcher : Behaviour
{
    readonly Dictionary<EventID, EventCallbackList> lists = new();

    /// <summary>The bus of the current engine's active scene, made there when it has none.</summary>
    public static EventDispatcher Instance
    {
        get
        {
            var engine = Juicefall.Engine.Engine.Current;
            var slot = EventDispatcherSlot.Of(engine);
            var bus = slot.Live(engine);
            if (bus != null) return bus;
            bus = engine.SceneManager.ActiveScene.FindComponent<EventDispatcher>(includeInactive: true);
            if (bus != null)
            {
                slot.Instance = bus;
                return bus;
            }
            return new SceneObject(engine, nameof(EventDispatcher)).AddComponent<EventDispatcher>();
        }
    }

    /// <summary>True when the active scene has no live bus yet.</summary>
    public static bool IsNull
    {
        get
        {
            var engine = Juicefall.Engine.Engine.Current;
            return EventDispatcherSlot.Of(engine).Live(engine) == null;
        }
    }

    /// <summary>Number of events that have at least one callback.</summary>
    public int ListenedEventCount => lists.Count;

    protected override void Awake()
    {
        var slot = EventDispatcherSlot.Of(Engine);
        var known = slot.Live(Engine);
        if (known != null && known != this)
        {
            SceneObject.Destroy(); // a second bus in one scene gives way to the first
            return;
        }
        slot.Instance = this;
    }

    protected override void OnDestroy()
    {
        ClearAll();
        var slot = EventDispatcherSlot.Of(Engine);
        if (slot.Instance == this) slot.Instance = null;
    }

    /// <summary>Appends the callback to the event's list; registering it twice makes it run twice.</summary>
    public void Register(object? listener, EventID id, EventCallback callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (SceneObject.IsDestroyed) return; // its scene is over; nothing would post here again
        if (!lists.TryGetValue(id, out var list))
        {
            list = new EventCallbackList();
            lists.Add(id, list);
        }
        list.Add(listener, callback);
    }

    public void Post(object? sender, EventID id, object? param)
    {
        if (lists.TryGetValue(id, out var list)) list.Post(sender, param);
    }

    public void Post(object? sender, EventID id) => Post(sender, id, null);

    /// <summary>Removes the first occurrence of the callback; an event left without callbacks loses its list.</summary>
    public void Remove(EventID id, EventCallback callback)
    {
        if (!lists.TryGetValue(id, out var list) || !list.Remove(callback)) return;
        if (list.LiveCount == 0) lists.Remove(id);
    }

    public void ClearAll()
    {
        foreach (var list in lists.Values) list.Clear();
        lists.Clear();
    }

    /// <summary>Drops callbacks whose listener or target object has been destroyed.</summary>
    public void DropGoneCallbacks()
    {
        foreach (var (id, list) in lists)
        {
            list.RemoveGone();
            if (list.LiveCount == 0) lists.Remove(id);
        }
    }
}
