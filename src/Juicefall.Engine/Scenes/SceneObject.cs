namespace Juicefall.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, an active flag, a parent and children, a <see cref="Transform"/>
/// and a list of <see cref="Behaviour"/> components. A new object joins the active scene of the current engine
/// as a root. Destroying an object destroys its children; destroyed objects are never reused.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<SceneObject> ChildList = new();
    readonly List<Behaviour> components = new();
    bool activeSelf = true;
    bool activeInHierarchy;
    bool held; // made while a template is being built: wakes once the copy is placed

    /// <summary>Creates an object in the active scene of the current engine.</summary>
    public SceneObject(string name, Transform? transform = null) : this(Engine.Current, name, transform) { }

    public SceneObject(Engine engine, string name, Transform? transform = null)
    {
        Engine = engine;
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        Scene = engine.SceneManager.ActiveScene;
        Scene.AddRoot(this);
        held = engine.SceneManager.Hold(this);
        activeInHierarchy = !held;
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics and query layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public Scene Scene { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Behaviour> Components => components;

    /// <summary>Bumped each time the object is destroyed or taken from a pool, so stale handles can tell.</summary>
    public int Generation { get; internal set; }

    public bool IsDestroyed { get; private set; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>Free slot for the pool that made this object (null for others).</summary>
    internal object? PoolTag { get; set; }

    public T AddComponent<T>() where T : Behaviour, new() => AddComponent(new T());

    public T AddComponent<T>(T behaviour) where T : Behaviour
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        if (behaviour.SceneObject != null) throw new InvalidOperationException("This component already belongs to an object.");
        behaviour.SceneObject = this;
        components.Add(behaviour);
        if (activeInHierarchy)
        {
            behaviour.Awoken = true;
            behaviour.Awake();
        }
        RefreshBehaviour(behaviour);
        return behaviour;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T found) return found;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T found) into.Add(found);
    }

    /// <summary>The first component of type T on this object or the nearest parent that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node != null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveForLookup) return null;
        var found = GetComponent<T>();
        if (found != null) return found;
        for (var i = 0; i < ChildList.Count; i++)
        {
            found = ChildList[i].GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveForLookup) return;
        GetComponents(into);
        for (var i = 0; i < ChildList.Count; i++) ChildList[i].GetComponentsInChildren(into, includeInactive);
    }

    public SceneObject? FindChild(string name)
    {
        for (var i = 0; i < ChildList.Count; i++)
            if (ChildList[i].Name == name) return ChildList[i];
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Places the object under a parent (null: a root of its scene), keeping its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        if (parent != null)
        {
            for (var node = parent; node != null; node = node.Parent)
                if (node == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        }
        var world = Transform.Position;
        if (Parent != null) Parent.ChildList.Remove(this);
        else Scene.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
        {
            parent.ChildList.Add(this);
            MoveToScene(parent.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }
        Transform.MarkDirty();
        if (keepWorldPosition) Transform.Position = world;
        UpdateActiveInHierarchy();
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        UpdateActiveInHierarchy();
    }

    /// <summary>Ends the object and its children: OnDisable, then OnDestroy, then it leaves its parent or scene.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (Parent != null) Parent.ChildList.Remove(this);
        else Scene.RemoveRoot(this);
        Parent = null;
        DestroyTree();
    }

    void DestroyTree()
    {
        for (var i = ChildList.Count - 1; i >= 0; i--) ChildList[i].DestroyTree();
        ChildList.Clear();
        var wasActive = activeInHierarchy;
        activeInHierarchy = false;
        if (wasActive)
            for (var i = 0; i < components.Count; i++) RefreshBehaviour(components[i]);
        IsDestroyed = true;
        Engine.DestroyedObjects++;
        Generation++;
        (PoolTag as Pooling.PoolEntry)?.Pool.MarkStale();
        for (var i = 0; i < components.Count; i++)
        {
            var behaviour = components[i];
            if (behaviour.Awoken) behaviour.OnDestroy();
        }
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        for (var i = 0; i < ChildList.Count; i++) ChildList[i].MoveToScene(scene);
    }

    internal void DetachFromSceneForMove()
    {
        Scene.RemoveRoot(this);
    }

    // A copy still asleep while its template builds counts as active for lookups, as it will be once it wakes.
    bool ActiveForLookup => activeInHierarchy || (!IsDestroyed && activeSelf && (Parent == null ? held : Parent.ActiveForLookup));

    internal void Unhold() => held = false;

    /// <summary>Wakes a copy that was held while its template was being built.</summary>
    internal void Wake() => UpdateActiveInHierarchy();

    void UpdateActiveInHierarchy()
    {
        var now = activeSelf && !held && !IsDestroyed && (Parent == null || Parent.activeInHierarchy);
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        if (now)
        {
            for (var i = 0; i < components.Count; i++)
            {
                var behaviour = components[i];
                if (!behaviour.Awoken)
                {
                    behaviour.Awoken = true;
                    behaviour.Awake();
                }
            }
        }
        for (var i = 0; i < components.Count; i++) RefreshBehaviour(components[i]);
        for (var i = 0; i < ChildList.Count; i++) ChildList[i].UpdateActiveInHierarchy();
    }

    /// <summary>Runs OnEnable / OnDisable and the frame-list membership after an enable or activity change.</summary>
    internal void RefreshBehaviour(Behaviour behaviour)
    {
        var shouldRun = behaviour.Enabled && activeInHierarchy && !IsDestroyed && behaviour.Awoken;
        if (shouldRun == behaviour.Running) return;
        behaviour.Running = shouldRun;
        if (shouldRun)
        {
            Engine.Behaviours.Register(behaviour);
            behaviour.OnEnable();
        }
        else
        {
            Engine.Behaviours.Unregister(behaviour);
            behaviour.OnDisable();
        }
    }

    public override string ToString() => Name;
}
