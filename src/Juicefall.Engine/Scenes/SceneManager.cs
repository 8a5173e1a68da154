namespace Juicefall.Engine.Scenes;

/// <summary>
/// Builds scenes by name from registered builders. Loading ends every object of the old scene (with their
/// timers, routines and tweens) except those moved to the persistent scene by <see cref="DontDestroyOnLoad"/>,
/// builds the new one, then raises <see cref="SceneLoaded"/>. A load asked for during a frame happens at the end
/// of that frame; outside a frame it happens at once.
/// </summary>
public sealed class SceneManager
{
    readonly Engine engine;
    readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    string? pendingLoad;

    internal SceneManager(Engine engine)
    {
        this.engine = engine;
        ActiveScene = new Scene("Untitled", persistent: false);
        PersistentScene = new Scene("DontDestroyOnLoad", persistent: true);
    }

    /// <summary>The scene new objects join and the next load replaces.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene of objects kept across loads by <see cref="DontDestroyOnLoad"/>; ended only with the engine.</summary>
    public Scene PersistentScene { get; }

    /// <summary>Raised after a scene has been built.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised when a scene is about to be unloaded, before its objects end.</summary>
    public event Action<Scene>? SceneUnloading;

    /// <summary>Registers the builder that makes a scene's objects when it is loaded; a second builder for a name replaces the first.</summary>
    public void Register(string name, Action<Scene> builder) => builders[name] = builder;

    readonly Stack<List<SceneObject>> holds = new();

    /// <summary>
    /// From here until the matching <see cref="ReleaseHeld"/>, new objects are made asleep: no Awake or
    /// OnEnable until they are released, so a template's copy wakes already placed (and already known to its pool).
    /// </summary>
    internal void BeginHold() => holds.Push(new List<SceneObject>());

    internal bool Hold(SceneObject obj)
    {
        if (holds.Count == 0) return false;
        holds.Peek().Add(obj);
        return true;
    }

    /// <summary>Wakes, in the order they were made, the objects held since the matching <see cref="BeginHold"/>.</summary>
    internal void ReleaseHeld()
    {
        var held = holds.Pop();
        foreach (var obj in held) obj.Unhold();
        foreach (var obj in held) obj.Wake();
    }

    /// <summary>True when a builder is registered under this name.</summary>
    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>The name of a load waiting for the end of the frame, if any.</summary>
    public string? PendingLoad => pendingLoad;

    /// <summary>
    /// Replaces the active scene with a fresh one made by the builder registered under <paramref name="name"/>: at the
    /// end of the current frame when called during one, otherwise at once. Throws for a name nobody registered.
    /// </summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        if (engine.InFrame) pendingLoad = name;
        else Load(name);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj;
        while (root.Parent != null) root = root.Parent;
        if (root.Scene.IsPersistent) return;
        root.DetachFromSceneForMove();
        PersistentScene.AddRoot(root);
    }

    internal void ApplyPendingLoad()
    {
        if (pendingLoad == null) return;
        var name = pendingLoad;
        pendingLoad = null;
        Load(name);
    }

    void Load(string name)
    {
        var old = ActiveScene;
        SceneUnloading?.Invoke(old);
        old.DestroyAll();
        old.IsLoaded = false;
        var scene = new Scene(name, persistent: false);
        ActiveScene = scene;
        builders[name](scene);
        SceneLoaded?.Invoke(scene);
    }

    internal void DestroyEverything()
    {
        ActiveScene.DestroyAll();
        ActiveScene.IsLoaded = false;
        PersistentScene.DestroyAll();
    }
}
