using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI;

/// <summary>
/// Named signals between screens (e.g. "NavigateToWindowSignal" carrying a screen id). Handlers run at once, in
/// subscription order; handlers added during a dispatch first hear the next one, handlers removed during it
/// are skipped. A subscription with an owner ends by itself when that object is destroyed.
/// </summary>
public sealed class SignalBus
{
    readonly Dictionary<string, List<SignalSubscription>> byName = new(StringComparer.Ordinal);
    int dispatching;

    /// <summary>Calls <paramref name="handler"/> with the payload of every dispatch of <paramref name="name"/>.</summary>
    public SignalSubscription Subscribe(string name, Action<object?> handler, SceneObject? owner = null)
    {
        if (!byName.TryGetValue(name, out var list)) byName[name] = list = new List<SignalSubscription>();
        var subscription = new SignalSubscription(handler, owner);
        list.Add(subscription);
        return subscription;
    }

    /// <summary>Sends the signal to its live subscribers; ended ones are dropped on the way.</summary>
    public void Dispatch(string name, object? payload = null)
    {
        if (!byName.TryGetValue(name, out var list)) return;
        var count = list.Count;
        dispatching++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var subscription = list[i];
                if (subscription.IsActive) subscription.Handler(payload);
            }
        }
        finally
        {
            dispatching--;
        }
        // Compacting inside a nested dispatch would shift the outer loop's indices.
        if (dispatching == 0) list.RemoveAll(static s => !s.IsActive);
    }

    /// <summary>Live subscribers of a signal.</summary>
    public int SubscriberCount(string name)
    {
        if (!byName.TryGetValue(name, out var list)) return 0;
        var live = 0;
        for (var i = 0; i < list.Count; i++)
            if (list[i].IsActive) live++;
        return live;
    }
}
