using System.Collections.Concurrent;

namespace Juicefall.Engine.Timing;

/// <summary>
/// Work handed to the main thread from any other thread (network completions). <see cref="Drain"/> runs once per
/// frame, at the start of the frame after input, on the main thread.
/// </summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> pending = new();

    /// <summary>Actions posted and not yet run.</summary>
    public int Count => pending.Count;

    /// <summary>Queues the action for the next drain; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        pending.Enqueue(action);
    }

    /// <summary>
    /// Runs, in order, the actions that were queued when the drain began; actions they post wait for the next
    /// drain, so a callback that posts again cannot hold the frame. If one throws, the rest stay queued.
    /// </summary>
    public void Drain()
    {
        for (var left = pending.Count; left > 0 && pending.TryDequeue(out var action); left--) action();
    }
}
