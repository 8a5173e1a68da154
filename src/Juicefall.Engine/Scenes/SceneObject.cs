namespace Juicefall.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, an active flag, a parent and children, a <see cref="Transform"/>
/// and a list of <see cref="Behaviour"/> components. A new object joins the active scene of the current engine
/// as a root. Destroying an object destroys its children; destroyed objects are never reused.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<SceneObject> ChildList = new();
    int layer;
    readonly List<Behaviour> components = new();
    bool activeSelf = true;
    bool activeInHierarchy;
    bool held; // made while a template is being built: wakes once the copy is placed
    SceneObject? parent;

    /// <summary>Creates an object in the active scene of the current engine.</summary>
    public SceneObject(string name, Transform? transform = null) : this(Engine.Current, name, transform) { }

    /// <summary>Creates an object as a root of <paramref name="engine"/>'s active scene, with a new plain transform unless one is given.</summary>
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

    /// <summary>The engine the object was made in.</summary>
    public Engine Engine { get; }

    /// <summary>Name for lookups (<see cref="FindChild"/>, <see cref="Scene.FindRoot"/>) and logs; not unique.</summary>
    public string Name { get; set; }

    /// <summary>Free label the game sorts objects by ("Player", "Enemy", …); "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics and query layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            Engine.Physics.LayerChanged(this);
        }
    }

    /// <summary>Position, rotation and scale relative to the parent; a <see cref="UI.RectTransform"/> for UI objects.</summary>
    public Transform Transform { get; }

    /// <summary>The object this one hangs under, or null for a root of its scene.</summary>
    public SceneObject? Parent
    {
        get => parent;
        private set
        {
            parent = value;
            Transform.HasParent = value != null;
        }
    }

    /// <summary>The scene the object belongs to (its root's scene).</summary>
    public Scene Scene { get; private set; }

    /// <summary>Direct children, in the order they were attached.</summary>
    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>The behaviours on this object, in the order they were added.</summary>
    public IReadOnlyList<Behaviour> Components => components;

    /// <summary>Bumped each time the object is destroyed or taken from a pool, so stale handles can tell.</summary>
    public int Generation { get; internal set; }

    /// <summary>True once <see cref="Destroy"/> has run on the object or on one of its parents.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own active flag, as last set by <see cref="SetActive"/>.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its parents are active and it is not destroyed: only then do its behaviours run.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>Free slot for the pool that made this object (null for others).</summary>
    internal object? PoolTag { get; set; }

    /// <summary>Creates a behaviour of type T and adds it (see <see cref="AddComponent{T}(T)"/>).</summary>
    public T AddComponent<T>() where T : Behaviour, new() => AddComponent(new T());

    /// <summary>
    /// Adds a behaviour that belongs to no object yet. On an object active in the hierarchy its Awake and OnEnable run
    /// before this returns; otherwise they wait until the object becomes active. Throws on a destroyed object.
    /// </summary>
    public T AddComponent<T>(T behaviour) where T : Behaviour
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        if (behaviour.SceneObject != null) throw new InvalidOperationException("This component already belongs to an object.");
        behaviour.SceneObject = this;
        components.Add(behaviour);
        if (activeInHierarchy) behaviour.Wake();
        RefreshBehaviour(behaviour);
        return behaviour;
    }

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T found) return found;
        return null;
    }

    /// <summary>True, with the component, when this object has one of type T.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Adds every component of type T on this object to <paramref name="into"/>, which is not cleared.</summary>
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

    /// <summary>
    /// Adds every component of type T on this object and its descendants, depth first, to <paramref name="into"/>
    /// (which is not cleared); inactive objects only with <paramref name="includeInactive"/>.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveForLookup) return;
        GetComponents(into);
        for (var i = 0; i < ChildList.Count; i++) ChildList[i].GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>The first direct child with this name, or null; grandchildren are not searched.</summary>
    public SceneObject? FindChild(string name)
    {
        for (var i = 0; i < ChildList.Count; i++)
            if (ChildList[i].Name == name) return ChildList[i];
        return null;
    }

    /// <summary>True when the object's <see cref="Tag"/> is exactly <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Places the object under a parent (null: a root of its scene), keeping its local values, or with
    /// <paramref name="keepWorldPosition"/> its world position. Throws when the parent is the object or below it.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        if (parent != null)
        {
            for (var node = parent; node != null; node = node.Parent)
                if (node == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        }
        var world = Transform.Position;
        Engine.Physics.ParentChanging(this);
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
        Engine.Physics.ParentChanged(this);
        if (keepWorldPosition) Transform.Position = world;
        UpdateActiveInHierarchy();
    }

    /// <summary>
    /// Sets the object's own active flag. Its behaviours, and those of its children, get OnDisable or (Awake and)
    /// OnEnable as their activity in the hierarchy changes. Ignored on a destroyed object.
    /// </summary>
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
                if (!behaviour.Awoken) behaviour.Wake();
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

    /// <summary>The object's name.</summary>
    public override string ToString() => Name;
}
