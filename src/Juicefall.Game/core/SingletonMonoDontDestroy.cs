using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Core;

/// <summary>
/// A single instance kept for the whole process: found in the scenes, or made on first use from the template
/// "Managers/" + the type's name, named "(singleton) " + the type's name and kept across scene loads.
/// Once its object has been destroyed (application end) <see cref="Instance"/> answers null for good.
/// </summary>
public abstract class SingletonMonoDontDestroy<T> : Behaviour where T : SingletonMonoDontDestroy<T>
{
    public static string TemplatePath => "Managers/" + typeof(T).Name;

    public static T? Instance
    {
        get
        {
            var engine = Juicefall.Engine.Engine.CurrentOrNull;
            if (engine == null || engine.IsShuttingDown) return null;
            if (LastInstance<T>.Of(engine) is { } last) return last;
            var found = Lookup(engine);
            return found == null ? null : LastInstance<T>.Remember(found);
        }
    }

    /// <summary>The instance when one has been made, never making one: for code that looks every frame in any scene.</summary>
    public static T? Existing
    {
        get
        {
            var engine = Juicefall.Engine.Engine.CurrentOrNull;
            if (engine == null || engine.IsShuttingDown) return null;
            if (LastInstance<T>.Of(engine) is { } last) return last;
            var registry = SingletonRegistry.Of(engine);
            lock (registry.Gate) return registry.Known(typeof(T)) as T;
        }
    }

    static T? Lookup(Juicefall.Engine.Engine engine)
    {
        var registry = SingletonRegistry.Of(engine);
        lock (registry.Gate)
        {
            if (registry.IsQuitting(typeof(T))) return null;
            if (registry.Known(typeof(T)) is T known) return known;
            var found = engine.SceneManager.PersistentScene.FindComponent<T>(includeInactive: true)
                        ?? engine.SceneManager.ActiveScene.FindComponent<T>(includeInactive: true);
            if (found != null)
            {
                registry.Set(typeof(T), found);
                return found;
            }
            var template = engine.Resources.Load<Template>(TemplatePath);
            if (template == null) return null;
            var obj = template.Instantiate(engine, Vector3.Zero);
            var made = obj.GetComponent<T>();
            if (made == null)
            {
                engine.Log.Error($"Template {TemplatePath} has no {typeof(T).Name}");
                obj.Destroy();
                return null;
            }
            obj.Name = "(singleton) " + typeof(T).Name;
            engine.SceneManager.DontDestroyOnLoad(obj);
            registry.Set(typeof(T), made);
            return made;
        }
    }

    protected override void Awake()
    {
        if (SingletonRegistry.Of(Engine).Claim(typeof(T), this)) OnSingletonAwake();
    }

    protected override void OnDestroy()
    {
        var registry = SingletonRegistry.Of(Engine);
        if (!registry.IsRecorded(typeof(T), this)) return; // a duplicate that gave way
        registry.Forget(typeof(T), this);
        registry.MarkQuitting(typeof(T));
    }

    /// <summary>Awake of the one instance that stays.</summary>
    protected virtual void OnSingletonAwake() { }
}
