using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Core;

/// <summary>
/// The callbacks of one event in registration order. A post calls the ones present when it began; removal
/// during a post only empties the slot, and the holes are closed once no post of this list is running.
/// </summary>
internal sealed class EventCallbackList
{
    struct Entry
    {
        public object? Listener;
        public EventCallback? Callback;
    }

    Entry[] entries = new Entry[4];
    int count; // slots in use, holes included
    int posting;

    public int LiveCount { get; private set; }

    public void Add(object? listener, EventCallback callback)
    {
        if (count == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        entries[count++] = new Entry { Listener = listener, Callback = callback };
        LiveCount++;
    }

    public void Post(object? sender, object? param)
    {
        var n = count;
        posting++;
        try
        {
            // Read the field each time: a callback may grow the array, which keeps the first n slots.
            for (var i = 0; i < n; i++) entries[i].Callback?.Invoke(sender, param);
        }
        finally
        {
            posting--;
            CompactIfIdle();
        }
    }

    /// <summary>Removes the first occurrence of the callback; false when it was not there.</summary>
    public bool Remove(EventCallback callback)
    {
        for (var i = 0; i < count; i++)
        {
            if (entries[i].Callback != callback) continue;
            Empty(i);
            CompactIfIdle();
            return true;
        }
        return false;
    }

    /// <summary>Removes callbacks whose listener or target object has been destroyed.</summary>
    public void RemoveGone()
    {
        for (var i = 0; i < count; i++)
        {
            var callback = entries[i].Callback;
            if (callback != null && (IsGone(entries[i].Listener) || IsGone(callback.Target))) Empty(i);
        }
        CompactIfIdle();
    }

    public void Clear()
    {
        for (var i = 0; i < count; i++) entries[i] = default;
        LiveCount = 0;
        CompactIfIdle();
    }

    static bool IsGone(object? owner) => owner switch
    {
        Behaviour behaviour => behaviour.SceneObject is not { IsDestroyed: false },
        SceneObject obj => obj.IsDestroyed,
        _ => false,
    };

    void Empty(int i)
    {
        entries[i] = default;
        LiveCount--;
    }

    void CompactIfIdle()
    {
        if (posting > 0 || LiveCount == count) return;
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            if (entries[read].Callback == null) continue;
            entries[write++] = entries[read];
        }
        Array.Clear(entries, write, count - write);
        count = write;
    }
}
