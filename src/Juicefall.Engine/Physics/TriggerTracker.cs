using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Diffs the trigger pairs of this step against the last: an enter for each pair that is new (or whose enter
/// never went out), an exit for each pair whose enter went out and that is gone. Exits go first. An enter is
/// skipped when one of its colliders was switched off by an earlier callback of the same step, and then no exit
/// follows. The lists and their indexes are kept between steps, so steady steps allocate nothing.
/// </summary>
internal sealed class TriggerTracker
{
    TrackedPair[] current = new TrackedPair[64];
    TrackedPair[] previous = new TrackedPair[64];
    int currentCount;
    int previousCount;
    PairSet currentIndex = new();
    PairSet previousIndex = new();
    // Room for a burst (a bomb landing in a crowd) from the start: growing them mid-battle allocates.
    int[] enters = new int[4096];
    int[] exits = new int[4096];
    int enterCount;
    int exitCount;

    public int Count => currentCount;

    public void BeginStep()
    {
        // Drop what the previous list still holds of two steps ago so dead colliders can be collected.
        Array.Clear(previous, 0, previousCount);
        (current, previous) = (previous, current);
        (currentIndex, previousIndex) = (previousIndex, currentIndex);
        previousCount = currentCount;
        currentCount = 0;
        currentIndex.Clear();
        enterCount = 0;
        exitCount = 0;
    }

    public void Add(Collider2D a, Collider2D b, long key)
    {
        if (!currentIndex.TryAdd(key, currentCount)) return;
        if (currentCount == current.Length) Array.Resize(ref current, current.Length * 2);
        current[currentCount++] = new TrackedPair { A = a, B = b, Key = key };
    }

    public void EndStep()
    {
        for (var i = 0; i < currentCount; i++)
        {
            ref var pair = ref current[i];
            if (previousIndex.TryGetValue(pair.Key, out var before))
            {
                ref var old = ref previous[before];
                old.Seen = true;
                if (old.Delivered)
                {
                    pair.Delivered = true;
                    continue;
                }
            }
            Push(ref enters, ref enterCount, i);
        }
        for (var i = 0; i < previousCount; i++)
        {
            ref var old = ref previous[i];
            if (!old.Seen && old.Delivered) Push(ref exits, ref exitCount, i);
        }
    }

    /// <summary>Sends the exits, then the enters, found by <see cref="EndStep"/>.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < exitCount; i++)
        {
            var pair = previous[exits[i]];
            Notify(pair.A, pair.B, enter: false);
            Notify(pair.B, pair.A, enter: false);
        }
        for (var i = 0; i < enterCount; i++)
        {
            ref var pair = ref current[enters[i]];
            if (!pair.A.IsRegistered || !pair.B.IsRegistered) continue;
            pair.Delivered = true;
            var a = pair.A;
            var b = pair.B;
            Notify(a, b, enter: true);
            Notify(b, a, enter: true);
        }
    }

    static void Notify(Collider2D self, Collider2D other, bool enter)
    {
        var obj = self.SceneObject;
        Call(obj, other, enter);
        var body = self.CachedBody?.SceneObject;
        if (body != null && body != obj) Call(body, other, enter);
    }

    static void Call(SceneObject obj, Collider2D other, bool enter)
    {
        if (obj.IsDestroyed) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerListener listener) continue;
            if (enter) listener.OnTriggerEnter2D(other);
            else listener.OnTriggerExit2D(other);
        }
    }

    static void Push(ref int[] list, ref int count, int value)
    {
        if (count == list.Length) Array.Resize(ref list, list.Length * 2);
        list[count++] = value;
    }
}
