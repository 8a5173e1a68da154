using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Core;

/// <summary>
/// A single instance that lives and dies with its scene: found in the scene or made there on first use.
/// A second object of the type that wakes while another is known destroys itself.
/// </summary>
public abstract class SingletonMono<T> : Behaviour where T : SingletonMono<T>, new()
{
    public static T Instance
    {
        get
        {
            var engine = Juicefall.Engine.Engine.Current;
            return LastInstance<T>.Of(engine) ?? LastInstance<T>.Remember(Lookup(engine));
        }
    }

    static T Lookup(Juicefall.Engine.Engine engine)
    {
        var registry = SingletonRegistry.Of(engine);
        lock (registry.Gate)
        {
            if (registry.Known(typeof(T)) is T known) return known;
            var found = engine.SceneManager.ActiveScene.FindComponent<T>(includeInactive: true)
                        ?? engine.SceneManager.PersistentScene.FindComponent<T>(includeInactive: true);
            if (found != null)
            {
                registry.Set(typeof(T), found);
                return found;
            }
            var made = new SceneObject(engine, typeof(T).Name).AddComponent<T>();
            registry.Set(typeof(T), made);
            return made;
        }
    }

    /// <summary>True when no live instance is known.</summary>
    public static bool IsNull
    {
        get
        {
            var engine = Juicefall.Engine.Engine.CurrentOrNull;
            return engine == null || SingletonRegistry.Of(engine).Known(typeof(T)) == null;
        }
    }

    protected override void Awake()
    {
        if (SingletonRegistry.Of(Engine).Claim(typeof(T), this)) OnSingletonAwake();
    }

    protected override void OnDestroy() => SingletonRegistry.Of(Engine).Forget(typeof(T), this);

    /// <summary>Awake of the one instance that stays.</summary>
    protected virtual void OnSingletonAwake() { }
}
