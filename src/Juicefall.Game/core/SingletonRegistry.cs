using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Core;

/// <summary>The known single instances of one engine, and which process singletons have ended.</summary>
internal sealed class SingletonRegistry
{
    readonly Dictionary<Type, Behaviour> instances = new();
    readonly HashSet<Type> quitting = new();

    public readonly object Gate = new();

    public static SingletonRegistry Of(Juicefall.Engine.Engine engine) =>
        engine.GetOrAddService(static () => new SingletonRegistry());

    public Behaviour? Known(Type type) =>
        instances.TryGetValue(type, out var found) && !found.SceneObject.IsDestroyed ? found : null;

    public void Set(Type type, Behaviour instance) => instances[type] = instance;

    /// <summary>
    /// Makes the waking object the instance of its type, unless another live one is known: then the newcomer
    /// destroys its own object and the answer is false.
    /// </summary>
    public bool Claim(Type type, Behaviour instance)
    {
        var known = Known(type);
        if (known != null && known != instance)
        {
            instance.SceneObject.Destroy();
            return false;
        }
        Set(type, instance);
        return true;
    }

    /// <summary>True when this very object is the one recorded, destroyed or not.</summary>
    public bool IsRecorded(Type type, Behaviour instance) => instances.TryGetValue(type, out var found) && found == instance;

    public void Forget(Type type, Behaviour instance)
    {
        if (instances.TryGetValue(type, out var found) && found == instance) instances.Remove(type);
    }

    public bool IsQuitting(Type type) => quitting.Contains(type);

    public void MarkQuitting(Type type) => quitting.Add(type);
}
