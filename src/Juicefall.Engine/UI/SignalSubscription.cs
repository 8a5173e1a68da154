using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI;

/// <summary>One handler of a signal; dispose it to stop listening. It also ends when its owner is destroyed.</summary>
public sealed class SignalSubscription : IDisposable
{
    readonly SceneObject? owner;
    readonly int ownerGeneration;
    bool disposed;

    internal SignalSubscription(Action<object?> handler, SceneObject? owner)
    {
        Handler = handler;
        this.owner = owner;
        ownerGeneration = owner?.Generation ?? 0;
    }

    internal Action<object?> Handler { get; }

    /// <summary>False once disposed or once the owner was destroyed (or taken again from its pool).</summary>
    public bool IsActive => !disposed && (owner == null || (!owner.IsDestroyed && owner.Generation == ownerGeneration));

    /// <summary>Stops the handler from being called; calling it again does nothing.</summary>
    public void Dispose() => disposed = true;
}
